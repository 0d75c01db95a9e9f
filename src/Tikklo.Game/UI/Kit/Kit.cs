namespace Tikklo.Game;

/// <summary>The common pieces that every template is built from.</summary>
/// <remarks>Each makes a new piece, centred on its parent unless it says otherwise, for the template to place and add.</remarks>
public static partial class Kit
{
    /// <summary>The gap that everything keeps from the edges of the screen and of its panel.</summary>
    public const float Margin = 24;

    /// <summary>The least width and height of anything that can be pressed.</summary>
    public const float SmallestTarget = 72;

    /// <summary>How far above a slab's centre its content sits, to be in the middle of the face.</summary>
    public const float FaceLift = Slab.EdgeThickness / 2;

    public const float PanelRadius = 40;

    public static Image Block(Slab slab, float width, float height, float radius = 20) =>
        Image.Of(slab.Sprite(radius)).Sized(width, height);

    public static Image Pill(Slab slab, float width, float height) => Block(slab, width, height, Slab.Round);

    /// <summary>A round slab with an icon on its face.</summary>
    public static Image Disc(Slab slab, float side, Image icon) => Pill(slab, side, side + FaceLift).Holding(icon.At(0, FaceLift));

    /// <summary>A pill with a label on its face: the title of a dialog, or the look of a button.</summary>
    public static Captioned LabelledPill(Slab slab, float width, float height, float fontSize)
    {
        var pill = Pill(slab, width, height);
        var label = pill.Add(Label(TextStyles.Title.OfSize(fontSize)).Sized(width - (height / 2), height).At(0, FaceLift));
        return new Captioned(pill, label);
    }

    /// <summary>The cream body of a dialog, which taps don't pass through.</summary>
    public static Image Panel(float width, float height) => Block(Slab.Cream, width, height, PanelRadius).Named("Panel").Catching();

    /// <summary>A flat rounded patch of one colour.</summary>
    public static Image Patch(Color color, float width, float height, float radius = Slab.Round) =>
        Image.Of(Shapes.Rounded(radius, color)).Sized(width, height);

    /// <summary>Dark glass, which makes white text readable over the landscape.</summary>
    public static Image Glass(float width, float height, float radius = Slab.Round) =>
        Patch(Palette.Glass, width, height, radius).Named("Glass");

    /// <summary>Gives a patch a pale edge, by which dark glass is still seen against a night sky.</summary>
    public static Image Edged(this Image patch, float radius = Slab.Round) =>
        patch.Holding(Image.Of(Shapes.Outline(radius, 2)).Named("Edge").Tinted(Palette.GlassEdge).Stretched());

    /// <summary>A sunken area on a panel, such as a row of a list.</summary>
    public static Image Well(float width, float height, float radius = 24) => Patch(Palette.Sand, width, height, radius).Named("Well");
}

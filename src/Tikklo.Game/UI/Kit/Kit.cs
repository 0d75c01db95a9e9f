namespace Tikklo.Game;

/// <summary>The common pieces that every template is built from.</summary>
public static partial class Kit
{
    /// <summary>The gap that everything keeps from the edges of the screen and of its panel.</summary>
    public const float Margin = 24;

    /// <summary>The least width and height of anything that can be pressed.</summary>
    public const float SmallestTarget = 72;

    /// <summary>How far above a slab's centre its content sits, to be in the middle of the face.</summary>
    public const float FaceLift = Slab.EdgeThickness / 2;

    public const float PanelRadius = 40;

    public static Sprite? Sprite(string name) => Resources.LoadSprite("DynamicImages/" + name);

    /// <summary>A packed picture, at its natural size.</summary>
    public static Image Picture(string name) => Image.Of(Sprite(name));

    /// <summary>A packed picture fitted into a square.</summary>
    public static Image Picture(string name, float side) => Picture(name).Sized(side).With(image => image.KeepAspect = true);

    /// <summary>A line icon, white unless it is given a colour.</summary>
    public static Image Icon(string name, float side = 44, Color? color = null) => Picture("icon_" + name, side).Tinted(color ?? Palette.White);

    /// <summary>A label whose text the window sets. Size it, and the text wraps or shrinks to stay inside.</summary>
    public static Label Label(TextStyle style, string text = "") => Stage.Label.Of(text, style);

    public static Image Block(Slab slab, float width, float height, float radius = 20) => Image.Of(slab.Sprite(radius)).Sized(width, height);

    public static Image Pill(Slab slab, float width, float height) => Block(slab, width, height, Slab.Round);

    /// <summary>The cream body of a dialog, which taps don't pass through.</summary>
    public static Image Panel(float width, float height) => Block(Slab.Cream, width, height, PanelRadius).Named("Panel").Catching();

    /// <summary>A flat rounded patch of one colour.</summary>
    public static Image Patch(Color color, float width, float height, float radius = Slab.Round) =>
        Image.Of(Shapes.Rounded(radius, color)).Sized(width, height);

    /// <summary>Dark glass, which makes white text readable over the landscape.</summary>
    public static Image Glass(float width, float height, float radius = Slab.Round) => Patch(Palette.Glass, width, height, radius).Named("Glass");

    /// <summary>A sunken area on a panel, such as a row of a list.</summary>
    public static Image Well(float width, float height, float radius = 24) => Patch(Palette.Sand, width, height, radius).Named("Well");

    /// <summary>A soft round light, to lie behind a prize.</summary>
    public static Image Halo(float side, Color? color = null) => Picture("glow", side).Tinted(color ?? Palette.Gold.WithAlpha(0.6f));

    /// <summary>A pill with a label on its face: the title of a dialog, or the look of a button.</summary>
    public static Captioned LabelledPill(Slab slab, float width, float height, float fontSize)
    {
        var pill = Pill(slab, width, height);
        var label = pill.Add(Label(TextStyles.Title.OfSize(fontSize)).Sized(width - (height / 2), height).At(0, FaceLift));
        return new Captioned(pill, label);
    }

    public static Captioned Ribbon(float width = 400) => LabelledPill(Slab.Other, width, 96, 46).Named("Ribbon");

    /// <summary>A round slab with an icon on its face.</summary>
    public static Image Disc(Slab slab, float side, Image icon) => Pill(slab, side, side + FaceLift).Holding(icon.At(0, FaceLift));

    /// <summary>A red counter for the corner of a button.</summary>
    public static Captioned Badge(string text = "", float side = 42)
    {
        var disc = Image.Of(Shapes.Rounded(Slab.Round, Palette.Coral, Palette.Red)).Named("Badge").Sized(side);
        return new Captioned(disc, disc.Add(Label(TextStyles.Tag.OfSize(26), text)));
    }

    /// <summary>A coin and a number, side by side and centred together.</summary>
    public static Captioned CoinAmount(TextStyle style, string text = "")
    {
        var row = LineLayout.Row(spacing: 8).Named("CoinAmount").With(layout => layout.FitsContent = true);
        var coin = row.Add(Picture(style.Size > 34 ? "item_coin_big" : "item_coin_small", style.Size * 1.25f));
        return new Captioned(coin, row.Add(Label(style with { Wrap = false }, text).Carrying(new FitToText())), row.Node);
    }

    /// <summary>A bar that fills, with a label in its middle.</summary>
    /// <param name="onPanel">Whether the track is sand for a panel, rather than glass for the landscape.</param>
    public static Meter Meter(Slab fill, float width, float height = 44, bool onPanel = false)
    {
        var track = Patch(onPanel ? Palette.DarkSand : Palette.DarkGlass, width, height).Named("Meter");
        var bar = track.Add(Image.Of(Shapes.Rounded(Slab.Round, fill.Top, fill.Bottom)).Named("Bar").Docked(Anchor.Left));
        var style = onPanel ? TextStyles.Row.OfSize(26) : TextStyles.Tag with { Size = 26, OutlineColor = Palette.Night, OutlineWidth = 2 };
        return track.Node.Attach(new Meter { Bar = bar, Label = track.Add(Label(style)) }).With(meter => meter.Value = 0);
    }
}

/// <summary>A piece of the kit that is a picture and a label; it is placed like a node.</summary>
public sealed record Captioned(Image Image, Label Label, Node Node) : IOnNode
{
    public Captioned(Image image, Label label)
        : this(image, label, image.Node)
    {
    }
}

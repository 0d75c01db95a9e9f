namespace Tikklo.Game;

// What the buttons and counters around the board share.
public static partial class Kit
{
    /// <summary>The width and height of the round buttons under the board.</summary>
    public const float BoardButtonSide = 112;

    public const float ScoreTabWidth = 157;

    /// <summary>Where the counter of a round board button sits.</summary>
    public static readonly Vector2 BoardBadgePlace = new(40, 42);

    /// <summary>A layer of a round board button in the chosen theme; it is larger than the button by its shadow.</summary>
    public static Image BoardDisc(string sprite = "gameplay_btn_circle") => Themed(sprite).Sized(136).normalImage;

    public static Node BoardButtonFace(Image? disc = null) => new Node("Face").Sized(BoardButtonSide).Holding(disc ?? BoardDisc());

    /// <summary>A picture on a board button, over a copy of itself that the theme tints into its shadow.</summary>
    public static (Node Node, Image Shadow) ShadowedPicture(string sprite, float side)
    {
        var node = new Node("Icon").Sized(side).At(0, FaceLift);
        var shadow = node.Add(Picture(sprite, side).Tinted(Palette.Shadow).At(0, -3));
        return (node.Holding(Picture(sprite, side)), shadow);
    }

    /// <summary>A sunflower and a number on glass, for the edge of the screen.</summary>
    public static Captioned ScoreTab()
    {
        var glass = Glass(ScoreTabWidth, 56).Named("ScoreTab");
        var flower = glass.Add(Picture("sunflower_head", 64).Anchored(Anchor.Left).At(32, 0));
        return new Captioned(flower, glass.Add(Label(TextStyles.Caption.OfSize(28), "0").Sized(84, 48).At(28, 0)), glass.Node);
    }
}

namespace Tikklo.Game;

/// <summary>The game's text styles. Each shrinks to fit a sized label, but never below <see cref="SmallestSize"/>.</summary>
public static class TextStyles
{
    public const float SmallestSize = 24;

    private const string Display = "Font/Display";
    private const string Reading = "Font/Reading";

    /// <summary>A golden cheer over the landscape, such as "Brilliant!", in a bronze outline.</summary>
    public static readonly TextStyle Hero = OverPicture(96) with
    {
        Color = Palette.Gold,
        OutlineColor = Palette.Bronze,
        OutlineWidth = 4,
        ShadowOffset = new(0, -6),
        ShadowBlur = 6,
    };

    /// <summary>A large white number or title over the landscape.</summary>
    public static readonly TextStyle Amount = OverPicture(60);

    /// <summary>White, for ribbons, buttons and headings over the landscape.</summary>
    public static readonly TextStyle Title = OverPicture(44);

    /// <summary>White, for counters and captions on glass or over the landscape.</summary>
    public static readonly TextStyle Caption = OverPicture(32);

    /// <summary>White, for badges, meters and price tags.</summary>
    public static readonly TextStyle Tag = OverPicture(SmallestSize) with { ShadowOffset = new(0, -1.5f), ShadowBlur = 1.5f };

    /// <summary>The letters of a card.</summary>
    public static readonly TextStyle Card = OnPanel(Display, 48);

    /// <summary>Ink, for headings and amounts on a panel.</summary>
    public static readonly TextStyle Heading = OnPanel(Display, 38);

    /// <summary>Ink, for the label of a row on a panel.</summary>
    public static readonly TextStyle Row = OnPanel(Display, 32);

    /// <summary>Sentences on a panel.</summary>
    public static readonly TextStyle Body = OnPanel(Reading, 32) with { Wrap = true, LineHeight = 1.32f };

    /// <summary>Small print on a panel.</summary>
    public static readonly TextStyle Note = Body with { Size = 26, Color = Palette.SoftInk };

    /// <summary>Sentences on glass or over the landscape.</summary>
    public static readonly TextStyle LightBody = OverPicture(32) with { Font = Reading, Wrap = true, LineHeight = 1.32f };

    /// <summary>Letters with a thick outline, which stand out from anything behind them.</summary>
    public static TextStyle Cheer(float size, Color color, Color outline) => OverPicture(size) with
    {
        Color = color,
        OutlineColor = outline,
        OutlineWidth = size / 13,
        ShadowOffset = new(0, -size / 14),
        ShadowBlur = 4,
    };

    extension(TextStyle style)
    {
        public TextStyle OfSize(float size) => style with { Size = size };

        public TextStyle In(Color color) => style with { Color = color };

        public TextStyle Aligned(Vector2 anchor) => style with { Align = anchor };
    }

    private static TextStyle OnPanel(string font, float size) => new(font, size, Palette.Ink) { MinSize = SmallestSize };

    private static TextStyle OverPicture(float size) => new(Display, size, Palette.White)
    {
        MinSize = SmallestSize,
        ShadowColor = Palette.Shadow,
        ShadowOffset = new(0, -2.5f),
        ShadowBlur = 2.5f,
    };
}

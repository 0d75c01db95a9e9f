namespace Tikklo.Game;

/// <summary>The game's colours. Templates take theirs from here and hold none of their own.</summary>
public static class Palette
{
    /// <summary>Text on cards and panels.</summary>
    public static readonly Color Ink = Color.Hex(0x46321e);

    /// <summary>Secondary text on panels.</summary>
    public static readonly Color SoftInk = Color.Hex(0x7a6040);

    /// <summary>The blue that glass, shadows and the dim mask are made of.</summary>
    public static readonly Color Night = Color.Hex(0x14204a);

    /// <summary>The near-black of the dim masks.</summary>
    public static readonly Color Dusk = Color.Hex(0x0b1028);

    /// <summary>The top of an evening sky.</summary>
    public static readonly Color Twilight = Color.Hex(0x2c2f86);

    /// <summary>The name of something that is still locked.</summary>
    public static readonly Color Silver = Color.Hex(0xbbbbbb);
    public static readonly Color White = Color.White;
    public static readonly Color Cream = Color.Hex(0xfffdf6);

    /// <summary>A sunken area on a panel.</summary>
    public static readonly Color Sand = Color.Hex(0xf1dcb2);

    /// <summary>Rules and empty tracks on a panel.</summary>
    public static readonly Color DarkSand = Color.Hex(0xd9bd8a);

    public static readonly Color Gold = Color.Hex(0xffd84d);

    public static readonly Color Amber = Color.Hex(0xffad1f);
    public static readonly Color Bronze = Color.Hex(0xc97a08);
    public static readonly Color Green = Color.Hex(0x35b24a);
    public static readonly Color Teal = Color.Hex(0x1fa98c);
    public static readonly Color Mint = Color.Hex(0x6fe3c1);
    public static readonly Color Indigo = Color.Hex(0x4a54c8);
    public static readonly Color Violet = Color.Hex(0x9a5cf0);
    public static readonly Color Mauve = Color.Hex(0x866d9f);
    public static readonly Color Sky = Color.Hex(0x8db8ff);
    public static readonly Color Frost = Color.Hex(0xa9dff7);

    /// <summary>Letters on ice.</summary>
    public static readonly Color FrostInk = Color.Hex(0x1d5680);

    public static readonly Color Red = Color.Hex(0xe5503f);
    public static readonly Color Coral = Color.Hex(0xff8571);
    public static readonly Color Blossom = Color.Hex(0xff9cc0);
    public static readonly Color PaleBlossom = Color.Hex(0xffe0ee);
    public static readonly Color Link = Color.Hex(0x3a45c0);

    /// <summary>The names of levels in the chapter list.</summary>
    public static readonly Color Slate = Color.Hex(0x515a7b);

    /// <summary>What deepens the landscape behind a celebration without greying it.</summary>
    public static readonly Color Veil = Color.Hex(0x0c1a66).WithAlpha(0.52f);

    public static readonly Color Shadow = Color.Hex(0x0a1030).WithAlpha(0.35f);
    public static readonly Color Glass = Night.WithAlpha(0.5f);
    public static readonly Color DarkGlass = Night.WithAlpha(0.68f);

    /// <summary>An empty place on glass, dark enough for a white letter.</summary>
    public static readonly Color Slot = Color.Hex(0x1b2960).WithAlpha(0.86f);

    /// <summary>The light on the edge of glass, which keeps its shape clear against a night sky.</summary>
    public static readonly Color GlassRim = Color.Hex(0xc4d8ff).WithAlpha(0.42f);
    public static readonly Color GlassEdge = GlassRim.WithAlpha(0.24f);
}

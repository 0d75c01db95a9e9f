/*
 * Draws the player's items and the shop's bundles, and provides Item, through which the other
 * sprite classes wrap their own painters. A painter is an action on an easel, so the same one
 * serves a big, a small and a shop sprite, and can be placed at a smaller scale inside a bundle.
 * Painters therefore keep to one common frame around the origin, whatever the sprite's size.
 */
using SkiaSharp;

namespace Tikklo.Content;

/// <summary>The items that a player can own, and the bundles that sell them.</summary>
internal static class ItemArt
{
    public static IEnumerable<SpriteDesign> Designs =>
    [
        .. BigAndSmall("coins", CoinArt.Handful),
        .. BigAndSmall("shuffle", Shuffle),
        .. BigAndSmall("bulb", Bulb),
        .. BigAndSmall("magnify", Magnifier),
        .. BigAndSmall("noads", NoAds),
        Item("shop_noads", 160, NoAds),
        Item("shop_bundle_1", 160, easel => Bundle(easel, CoinArt.Handful, Bulb)),
        Item("shop_bundle_2", 160, easel => Bundle(easel, CoinArt.Sack, Bulb, Magnifier)),
        Item("shop_bundle_3", 160, easel => Bundle(easel, CoinArt.Chest, Bulb, Magnifier, Shuffle)),
    ];

    /// <summary>A square sprite of an object that casts a small shadow.</summary>
    public static SpriteDesign Item(string name, float size, Action<Easel> paint) => SpriteDesign.Square(name, size, easel =>
    {
        using (easel.Lifted(1.8f))
        {
            paint(easel);
        }
    });

    private static SpriteDesign[] BigAndSmall(string item, Action<Easel> paint) =>
        [Item($"item_{item}_big", 160, paint), Item($"item_{item}_small", 72, paint)];

    private static void Shuffle(Easel easel)
    {
        // The head overlaps the end of the shaft and is joined to it, so one border runs round the
        // arrow. The same arrow, flipped top to bottom, makes the other one, and the lift casts
        // the front arrow's shadow on it where they cross.
        var head = Shape.Polygon((21, -37), (40, -21), (21, -5)).Grown(3.5f);
        var arrow = Shape.Drawn("M-37 21H-28C-4 21-10-21 14-21H22").Traced(15).Plus(head);
        easel.Solid(arrow.Scaled(1, -1), Ink.Down(0x62e0c8, 0x18a890), 2.4f, 0x0d7868);
        using (easel.Lifted(1.5f))
        {
            easel.Solid(arrow, Ink.Down(0x62b8ff, 0x2f76e8), 2.4f, 0x1d4cb0);
        }
    }

    private static void Bulb(Easel easel)
    {
        // The base is built from the bottom up: the socket, from 19 to 39, covers the top of the
        // cap, and the glass, down to 23, covers the top of the socket.
        easel.Paint(Shape.Box(0, 38, 15, 13, 6), 0x3d4670);
        easel.Paint(Shape.Box(0, 29, 26, 20, 6), Ink.Across(0x7c88b8, 0xdfe6f8, 0x9aa6d0, 0x626c9c));
        easel.Paint(Shape.Drawn("M-12 29L12 27M-12 35L12 33"), Ink.Of(0x565f90).Line(1.8f));
        var glass = Shape.Drawn("M-10 23Q-14 23-14 18C-15 7-31 2-31-16A31 30 0 0 1 31-16C31 2 15 7 14 18Q14 23 10 23Z");
        easel.Solid(glass, Ink.Down(0xffe45c, 0xffc21f, 0xffa812), 3, 0xe07f06);
        easel.Glow(0, -14, 30, 0xfffde0);
        easel.Paint(Shape.Drawn("M-5 21L-10-8Q-5 0 0-8Q5 0 10-8L5 21"), Ink.Of(0xe8860a).Line(3));
        easel.Paint(Shape.Drawn("M-22-19Q-20-33-7-37"), Ink.Of(Hue.White.Fade(0.9f)).Line(4.5f));
    }

    public static void Magnifier(Easel easel)
    {
        // The neck starts within the lens ring, which is painted later and hides that end.
        easel.Paint(Shape.Line((8, 8), (20, 20)), Ink.Of(0xd98e12).Line(10));
        easel.Solid(Shape.Line((22, 22), (36, 36)).Traced(17), Ink.Slant(0x8f6af0, 0x5a38c0), 2.4f, 0x38208a);
        using (easel.At(-11, -12))
        {
            easel.Solid(Shape.Circle(0, 0, 33), Ink.Slant(0xffdf5e, 0xf5a216), 2.2f, 0xbf7006);
            easel.Dot(0, 0, 25.5f, 0xbf7006);
            easel.Dot(0, 0, 24, Ink.Slant(0x2b9bf0, 0x58c8ff, 0xc4f2ff));
            easel.Paint(Shape.Drawn("M-16-2Q-15-14-3-16"), Ink.Of(Hue.White.Fade(0.9f)).Line(5));
            easel.Dot(-15, 7, 2.4f, Hue.White.Fade(0.8f));
        }
    }

    private static void NoAds(Easel easel)
    {
        easel.Dot(0, 0, 40, Ink.Down(0xffffff, 0xe4e8f8));
        easel.Paint(easel.Supplies.Lettering("ADS", 31), 0x2c3570);
        // The bar is 78 long and so ends at 39, in the middle of the ring's stroke. Joining them
        // gives the sign a single border.
        SKPath sign = Shape.Circle(0, 0, 39).Traced(10.5f).Plus(Shape.Box(0, 0, 78, 6.5f).Turned(-45));
        easel.Solid(sign, Ink.Down(0xff7562, 0xdf3d30), 1.8f, 0xa02218);
    }

    /// <summary>
    /// The treasure lies behind, and the items stand before it in the order given, the last in
    /// front. Zip stops at the shorter list, so a fourth item would be dropped without an error;
    /// add a place first. A lone item takes the left place, so the treasure moves 6 to the right,
    /// and three items shrink to 0.42 to fit.
    /// </summary>
    private static void Bundle(Easel easel, Action<Easel> treasure, params Action<Easel>[] items)
    {
        (float X, float Y, float Degrees)[] places = [(-26, 20, -12), (27, 23, 0), (0, 28, 0)];
        using (easel.At(items.Length == 1 ? 6 : 0, -6, 0.86f))
        {
            treasure(easel);
        }

        foreach (var (item, place) in items.Zip(places))
        {
            using (easel.At(place.X, place.Y, items.Length == 3 ? 0.42f : 0.5f, place.Degrees))
            using (easel.Lifted(3, 0.5f))
            {
                item(easel);
            }
        }
    }
}

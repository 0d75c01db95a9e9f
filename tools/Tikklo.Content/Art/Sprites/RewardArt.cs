/*
 * Draws the rewards: sunflower, stars, gift boxes and a framed picture. The gifts share GiftBody
 * and GiftLid, which take their colours from a Wrapping, so one drawing serves every colour, and
 * Gift and OpenGift only combine them. The sunflower's head is likewise a painter of its own, used
 * alone and on the stem. All painters work around the origin and rely on order, later shapes
 * covering the joints of earlier ones.
 */
namespace Tikklo.Content;

/// <summary>What a player is rewarded with: the sunflower, stars, gifts and the framed picture of a new theme.</summary>
internal static class RewardArt
{
    private static readonly Wrapping Festive = new(0xffd040, 0xf0454a);
    private static readonly Wrapping Blue = new(0x4aa8f8, 0xffcc38);
    private static readonly Wrapping Purple = new(0x9c68ec, 0x52dcb4);

    /// <summary>
    /// Three names share GoldStar and differ only in name or size. The empty star is made without
    /// Item, so it casts no shadow.
    /// </summary>
    public static IEnumerable<SpriteDesign> Designs =>
    [
        ItemArt.Item("sunflower", 240, Sunflower),
        ItemArt.Item("sunflower_head", 128, SunflowerHead),
        ItemArt.Item("bonus_star", 72, GoldStar),
        ItemArt.Item("star_gold", 128, GoldStar),
        ItemArt.Item("DailyPuzzleMap_Sprite_DailyStarLight", 128, GoldStar),
        SpriteDesign.Square("star_empty", 128, EmptyStar),
        .. GiftParts("gift_box", Festive),
        .. GiftParts("gift_box_blue", Blue),
        .. GiftParts("gift_box_purple", Purple),
        ItemArt.Item("gift_box_open", 200, OpenGift),
        ItemArt.Item("theme_frame", 128, FramedPicture),
    ];

    /// <summary>A gift box whole, and its body and lid apart in the same frame.</summary>
    private static SpriteDesign[] GiftParts(string name, Wrapping wrapping) =>
    [
        ItemArt.Item(name, 200, easel => Gift(easel, wrapping)),
        ItemArt.Item(name + "_body", 200, easel => GiftBody(easel, wrapping)),
        ItemArt.Item(name + "_lid", 200, easel => GiftLid(easel, wrapping)),
    ];

    private static void Sunflower(Easel easel)
    {
        easel.Paint(Shape.Drawn("M0 0Q-3 24 0 44"), Ink.Across(0x5cc040, 0x2f8f2c).Line(5));
        foreach (int side in (int[])[-1, 1])
        {
            // The easel is moved to the foot of the stem and turned 64 degrees to either side, so
            // one upright leaf serves for both.
            using (easel.At(0, 43, degrees: side * 64))
            {
                easel.Solid(Shape.Leaf(32, 16), Ink.Down(0x7ed957, 0x35a038), 1.2f, 0x1f7428);
                easel.Paint(Shape.Line((0, -2), (0, -24)), Ink.Of(0x2a8a30).Line(0.9f));
            }
        }

        // At this scale the seed disc reaches down to about 2, just covering the stem's top at 0.
        using (easel.At(0, -14, 0.74f))
        {
            SunflowerHead(easel);
        }
    }

    private static void SunflowerHead(Easel easel)
    {
        const int Petals = 14;
        const int Seeds = 90;
        const float GoldenAngle = 137.508f;
        // The darker ring goes first, turned by half a step: 14 petals stand 25.7 degrees apart,
        // so its tips show in the gaps of the bright ring, 12.9 degrees aside.
        foreach (var (offset, tip, root) in (ReadOnlySpan<(float, Hue, Hue)>)[(0.5f, 0xffb81c, 0xd97406), (0, 0xffe85e, 0xffae14)])
        {
            for (int i = 0; i < Petals; i++)
            {
                using (easel.At(0, 0, degrees: (i + offset) * 360 / Petals))
                {
                    var petal = Shape.Leaf(32, 14.5f).Moved(0, -14);
                    // The blurred darker copy parts each petal from the one it overlaps.
                    easel.Paint(petal, Ink.Of(root.Darker(0.2f).Fade(0.5f)).Soft(0.8f));
                    easel.Paint(petal, Ink.Down(tip, tip.Mix(root, 0.3f), root));
                    easel.Paint(Shape.Line((0, -22), (0, -36)), Ink.Of(root.Fade(0.55f)).Line(0.8f));
                }
            }
        }

        easel.Dot(0, 1, 22.5f, Ink.Of(0xb85c04).Soft(1.2f));
        easel.Dot(0, 0, 21.5f, Ink.Slant(0x8c5226, 0x4c2610));
        for (int i = 1; i <= Seeds; i++)
        {
            // The square root gives each seed the same area, so they do not crowd the centre: seed
            // 10 lies at a third of the radius, 6.2, and seed 90 at the full 18.5. The cast
            // matters, as whole-number division would give 0 for all but the last. The golden
            // angle keeps seeds from lining up in spokes.
            float reach = MathF.Sqrt(i / (float)Seeds);
            var (x, y) = Shape.Polar(i * GoldenAngle, reach * 18.5f);
            // Seeds grow outwards from about 0.9 to 1.5. Their colour runs from light at the upper
            // left to dark at the lower right, like the disc; the position passed to Along ranges
            // from about -0.02 to 1.02.
            easel.Dot(x, y, 0.8f + reach * 0.7f, Hue.Along([0xdc9c48, 0x7c461e], 0.5f + (x + y) / 50));
        }
    }

    private static void GoldStar(Easel easel)
    {
        var star = Shape.PlumpStar(47).Moved(0, 1);
        // A dark copy 4 lower shows below the star as its thickness.
        easel.Paint(star.Moved(0, 4), 0xc97a08);
        easel.Solid(star, Ink.Down(0xffe96e, 0xffb01c), 2.6f, 0xf0920c);
        easel.Paint(Shape.PlumpStar(27).Moved(0, 1), Ink.Down(Hue.White.Fade(0.6f), Hue.White.Clear).Soft(1.5f));
    }

    private static void EmptyStar(Easel easel)
    {
        Hue glass = 0x14204a;
        var star = Shape.PlumpStar(46).Moved(0, 3);
        easel.Paint(star, Ink.Down(glass.Fade(0.55f), glass.Fade(0.35f)));
        easel.Paint(star, Ink.Of(Hue.White.Fade(0.35f)).Line(2));
    }

    private static void Gift(Easel easel, Wrapping wrapping)
    {
        GiftBody(easel, wrapping);
        // This is the lid's shadow on the box. It spans -5 to 5 and the lid ends at -2.5, so only
        // the lower part shows. It belongs to neither part, so the separate body sprite has none.
        easel.Paint(Shape.Box(0, 0, 66, 10), Ink.Down(wrapping.Shade.Fade(0.9f), wrapping.Shade.Clear));
        GiftLid(easel, wrapping);
    }

    private static void GiftBody(Easel easel, Wrapping wrapping)
    {
        // The body starts at -9, well under the lid's lower edge, so no gap opens between them.
        var body = Shape.Box(0, 17, 66, 52, 6);
        easel.Solid(body, Ink.Slant(wrapping.Paper.Lighter(0.15f), wrapping.Paper.Mix(wrapping.Shade, 0.35f)), 2, wrapping.Shade);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-24, 9), (-15, 20), (-24, 31), (24, 9), (15, 20), (24, 31)])
        {
            easel.Dot(x, y, 3, Hue.White.Fade(0.45f));
        }

        // The ribbon is 7.5 wide on each side, which leaves the nearest dots, starting at 12,
        // untouched.
        easel.Paint(Shape.Box(0, 17, 15, 52), wrapping.Band);
    }

    private static void GiftLid(Easel easel, Wrapping wrapping)
    {
        Hue fold = wrapping.Ribbon.Darker(0.35f);
        foreach (int side in (int[])[-1, 1])
        {
            // Mirrored loops make the bow. Their ends meet at (0, -20), where the lid and then the
            // knot cover them, so both must follow.
            var loop = Shape.Drawn("M0-20C4-44 30-50 30-33C30-22 14-19 0-20Z").Scaled(side, 1);
            easel.Solid(loop, Ink.Down(wrapping.Ribbon.Lighter(0.2f), wrapping.Ribbon), 1.8f, fold);
            easel.Paint(Shape.Drawn("M4-22C10-33 21-36 21-30C21-25 12-22 4-22Z").Scaled(side, 1), fold);
        }

        easel.Solid(Shape.Box(0, -12, 78, 19, 5), Ink.Down(wrapping.Paper.Lighter(0.35f), wrapping.Paper), 1.6f, wrapping.Shade);
        easel.Paint(Shape.Box(0, -12, 17, 19), wrapping.Band);
        easel.Solid(Shape.Box(0, -24, 14, 12, 5), wrapping.Ribbon, 1.5f, fold);
    }

    private static void OpenGift(Easel easel)
    {
        easel.Glow(0, -12, 46, 36, 0xfff0a0);
        GiftBody(easel, Festive);
        // A bright strip over the body's top edge reads as light from inside, and the lid, smaller
        // and tilted by 18 degrees, floats above it.
        easel.Paint(Shape.Box(0, -7, 62, 5, 2.5f), 0xfffbe0);
        using (easel.At(8, -14, 0.74f, 18))
        {
            GiftLid(easel, Festive);
        }

        easel.Glint(-28, -26, 9);
        easel.Glint(-14, -16, 5);
    }

    private static void FramedPicture(Easel easel)
    {
        easel.Solid(Shape.Box(0, 0, 88, 82, 10), Ink.Slant(0xffdc68, 0xe0901a), 2.2f, 0xa8620a);
        var view = Shape.Box(0, 0, 68, 62, 4);
        // Sun, mountain and hills run past the view and are cut by the clip. The inner border is
        // painted after it ends, so its full width covers the cut edge.
        using (easel.Inside(view))
        {
            easel.Paint(view, Ink.Down(0x3f9cf0, 0xcdf0ff));
            easel.Dot(17, -15, 8, 0xfff2a0);
            easel.Paint(Shape.Polygon((-44, 22), (-11, -17), (24, 24)), 0x6f84d0);
            easel.Paint(Shape.Polygon((-21, -5), (-11, -17), (-1, -5), (-7, -7), (-11, -2), (-15, -7)), Hue.White);
            easel.Paint(Shape.Oval(24, 30, 44, 22), 0x86d85c);
            easel.Paint(Shape.Oval(-22, 36, 46, 20), 0x38a850);
        }

        easel.Paint(view, Ink.Of(0xa8620a).Line(2));
    }

    /// <summary>
    /// Only paper and ribbon are chosen; shadow and band colours follow from them. For the festive
    /// paper, green 0.82 squares to 0.67 and blue 0.25 to 0.06 while red stays 1, a deeper orange
    /// before it is darkened.
    /// </summary>
    private sealed record Wrapping(Hue Paper, Hue Ribbon)
    {
        /// <summary>Squaring the channels deepens a colour without making it muddy.</summary>
        public Hue Shade => new Hue(Paper.Red * Paper.Red, Paper.Green * Paper.Green, Paper.Blue * Paper.Blue).Darker(0.18f);

        /// <summary>
        /// The light middle between two darker sides makes the flat band look rounded.
        /// </summary>
        public Ink Band => Ink.Across(Ribbon.Darker(0.08f), Ribbon.Lighter(0.2f), Ribbon.Darker(0.14f));
    }
}

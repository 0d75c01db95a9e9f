/*
 * Draws the pointing hand, the arrow and the stretchable outline of a card. Each painter lays a
 * wide line first and the finished shape over it, so only the outer part of the line remains as a
 * border.
 */
namespace Tikklo.Content;

/// <summary>What points at things: the tutorial's hand and arrow, and the outline of a marked card.</summary>
internal static class GuideArt
{
    /// <summary>
    /// The card outline leaves 20 around the card of 194 by 95 for its glow. A slice of 44 holds
    /// that margin and the corner of 18, so stretching does not bend the corners.
    /// </summary>
    public static IEnumerable<SpriteDesign> Designs =>
    [
        ItemArt.Item("guide_hand", 128, Hand),
        ItemArt.Item("guide_arrow", 96, Arrow),
        new("card_outline", 234, 135, CardOutline) { Slices = "44 44 44 44" },
    ];

    private static void Hand(Easel easel)
    {
        Hue seam = 0x323a96;
        // The fingers, palm and thumb are joined into one shape, so the border runs round the
        // whole glove and not across it.
        var glove = Shape.Box(-10, -16, 16, 56, 8).Plus(
            Shape.Box(4, -2, 15, 30, 7.5f),
            Shape.Box(17, 1, 14, 28, 7),
            Shape.Box(28, 5, 13, 26, 6.5f),
            Shape.Drawn("M-18 0H34.5V12Q34 26 25 34H-8Q-18 26-18 16Z"),
            Shape.Line((-28, 4), (-9, 25)).Traced(16));
        easel.Paint(glove, Ink.Of(seam).Line(4.5f));
        easel.Solid(glove, Ink.Down(0xffffff, 0xf0f2ff), 3, 0xb4bcec);
        easel.Paint(Shape.Drawn("M-2-12V1M11-9V3M23-5V5M-18 3V11"), Ink.Of(seam.Fade(0.75f)).Line(1.8f));
        var cuff = Shape.Box(8.5f, 37, 42, 11, 5);
        easel.Paint(cuff, Ink.Of(seam).Line(4.5f));
        easel.Paint(cuff, Ink.Down(0x8f9cff, 0x5a66dc));
    }

    private static void Arrow(Easel easel)
    {
        var arrow = Shape.Polygon((-10, -36), (10, -36), (10, 0), (30, 0), (0, 35), (-30, 0), (-10, 0)).Grown(5);
        easel.Paint(arrow, Ink.Of(Hue.White).Line(7));
        easel.Solid(arrow, Ink.Down(0xffe25e, 0xffa414), 2.6f, 0xd97c08);
    }

    private static void CardOutline(Easel easel)
    {
        easel.Paint(CardFormat.Outline, Ink.Of(Hue.White).Line(10).Soft(5));
        easel.Paint(CardFormat.Outline, Ink.Of(Hue.White).Line(5));
    }
}

/*
 * Draws the ice in layers that the card formats keep in register: a see-through cover, a complete
 * frozen card, two stages of cracks, and the shards and snowflake. Cover and FrozenCard differ
 * only in what lies beneath, as both finish with Frosting. All but the shards and snowflake use
 * CardFormat.Design and its outline, so they can lie over any card without shifting.
 */
namespace Tikklo.Content;

/// <summary>The ice on a frozen card, whole, cracked and in pieces.</summary>
internal static class IceArt
{
    private const string FirstCracks =
        "M12-46L4-28L14-14L2 2L10 20L0 44M14-14L38-8L52-20M2 2L-22-4L-36 10";

    /// <summary>
    /// These branches start at points of the first cracks, such as 52 -20 and 10 20. The second
    /// stage draws both strings joined, so the first cracks stay in place as the ice breaks
    /// further. The leading M keeps the joined path valid.
    /// </summary>
    private const string LaterCracks =
        "M52-20L74-16L94-28M38-8L48 14L70 22L78 44M-36 10L-62 4L-94 18M-22-4L-38-24L-34-46M-38-24L-68-30M10 20L32 30M-36 10L-42 44";

    private static readonly Hue Blue = 0x6cc8f5;

    /// <summary>
    /// The position gives the sprite its number, from ice_shard_1.
    /// </summary>
    private static readonly string[] Shards =
        ["M-8-42L30-6L8 42L-28 10Z", "M-34-26L38-14L-6 38Z", "M-20-34L18-38L36 8L2 36L-32 12Z", "M4-44L20 18L-2 42L-18-2Z"];

    public static IEnumerable<SpriteDesign> Designs =>
    [
        CardFormat.Design("ice_cover", Cover),
        CardFormat.Design("ice_card", FrozenCard),
        CardFormat.Design("ice_cracks_1", easel => Cracks(easel, FirstCracks)),
        CardFormat.Design("ice_cracks_2", easel => Cracks(easel, FirstCracks + LaterCracks)),
        ItemArt.Item("ice_snowflake", 128, Snowflake),
        .. Shards.Select((outline, index) => SpriteDesign.Square($"ice_shard_{index + 1}", 48, easel => Shard(easel, outline))),
    ];

    private static void FrozenCard(Easel easel)
    {
        SlabPaint.Frost.PaintCard(easel);
        Frosting(easel);
    }

    /// <summary>Thick at the rim and nearly clear in the middle, where the letters must show through.</summary>
    private static void Cover(Easel easel)
    {
        var outline = CardFormat.Outline;
        // The clip keeps the inner half of the line of 24, a soft rim about 12 deep. Taking away
        // the outline moved up leaves a strip along the bottom, as high as the slab is thick.
        using (easel.Inside(outline))
        {
            easel.Paint(outline, Ink.Down(Blue.Fade(0.22f), Blue.Fade(0.28f)));
            easel.Paint(outline, Ink.Down(0x9fe0ff, Blue).Line(24).Soft(5.5f));
            easel.Paint(outline.Minus(outline.Moved(0, -SlabPaint.Thickness)), SlabPaint.Frost.Edge);
        }

        Frosting(easel);
    }

    private static void Frosting(Easel easel)
    {
        using (easel.Inside(CardFormat.Outline))
        {
            easel.Paint(Shape.Drawn("M-84-48H-68L-97 6V-24ZM-63-48H-58L-97 24V15ZM97-6V14L82 41H71Z"), Hue.White.Fade(0.42f));
        }

        easel.Paint(CardFormat.Outline, Ink.Down(Hue.White, 0xcdeeff, SlabPaint.Frost.Edge).Line(2.5f));
        // The snow is painted outside the clip because it hangs over the card: it reaches 100
        // sideways and 50 up, where the card ends at 97 and 47.5. The sprite's margin of 12 has
        // room for it.
        var snow = Shape.Drawn(
            "M-98-28Q-100-50-78-50H78Q100-50 98-30Q92-24 88-36Q74-34 62-40Q40-36 22-41Q0-37-20-41Q-40-36-56-39"
            + "Q-60-24-65-37Q-72-35-76-34Q-80-10-85-32Q-92-20-98-28Z");
        easel.Paint(snow.Moved(0, 1.5f), SlabPaint.Frost.Edge.Fade(0.55f));
        easel.Paint(snow, Ink.Down(Hue.White, 0xeaf8ff));
        easel.Dot(83, -34, 16, Ink.Down(0x6cc8f5, 0x3a9ad8));
        easel.Dot(83, -34, 16, Ink.Of(Hue.White).Line(2));
        easel.Paint(easel.Supplies.Emblem("snowflake-bold", 25).Moved(83, -34), Hue.White);
        easel.Glint(-80, 26, 7);
    }

    private static void Cracks(Easel easel, string lines)
    {
        using (easel.Inside(CardFormat.Outline))
        {
            // A blue copy, one to the right and down, gives the white crack depth.
            easel.Paint(Shape.Drawn(lines).Moved(1, 1), Ink.Of(0x3f8fc4).Line(2.4f));
            easel.Paint(Shape.Drawn(lines), Ink.Of(Hue.White).Line(2));
        }
    }

    private static void Shard(Easel easel, string outline)
    {
        var shard = Shape.Drawn(outline);
        easel.Paint(shard, Ink.Slant(0xeafaff, Blue));
        // Two facets meet at the centre and run past the shard, so they need the clip. The white
        // border follows outside it to keep its full width.
        using (easel.Inside(shard))
        {
            easel.Paint(Shape.Polygon((0, 0), (-10, -50), (-50, -50), (-50, 20)), Hue.White.Fade(0.55f));
            easel.Paint(Shape.Polygon((0, 0), (50, -10), (50, 50), (8, 50)), SlabPaint.Frost.Edge.Fade(0.45f));
        }

        easel.Paint(shard, Ink.Of(Hue.White).Line(3));
    }

    private static void Snowflake(Easel easel) =>
        easel.Solid(easel.Supplies.Emblem("snowflake-bold", 104), Ink.Down(0xc4efff, 0x4cb2ee), 1.6f, 0x2a80c4);
}

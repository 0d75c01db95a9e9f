/*
 * Draws a cup for each pairing of a month with a metal, and one medal for each metal. Designs
 * crosses the two tables and binds each pair to Trophy or Medal. Trophy works from back to front:
 * the month's figure, then Cup, then Plinth, each covering the lower end of what came before, so
 * their order cannot change. Metal carries the tones that these methods share, and its Won flag
 * decides whether the piece gets its own colours and glints or stays dull.
 */
using SkiaSharp;

namespace Tikklo.Content;

/// <summary>The daily puzzle's medals, and its cups: one figure for each month, in four metals.</summary>
internal static class TrophyArt
{
    /// <summary>
    /// Kept in calendar order, because the position plus one is the month number in the sprite's
    /// name: "OCT" is tenth and gives Sprite_Trophy_10_Gold.
    /// </summary>
    private static readonly (string Label, string Figure, Hue Enamel)[] Months =
    [
        ("JAN", "snowman-without-snow", 0x3f8fe0), ("FEB", "sparkling-heart", 0xe0457c), ("MAR", "four-leaf-clover", 0x2fa85a),
        ("APR", "tulip", 0xa05ad8), ("MAY", "butterfly", 0x1fa8a0), ("JUN", "sun-with-face", 0xf0782a),
        ("JUL", "palm-tree", 0x2a6fd8), ("AUG", "spiral-shell", 0x14a0c8), ("SEP", "green-apple", 0xd8403c),
        ("OCT", "jack-o-lantern", 0x6a44c0), ("NOV", "maple-leaf", 0xb8481f), ("DEC", "christmas-tree", 0x1c8050),
    ];

    /// <summary>Big enough that the month still reads at 24 units on the smallest cup that the game shows.</summary>
    private const float PlaqueLettering = 39;

    /// <summary>
    /// The cup and the medal of a metal can be named differently: the unwon one gives
    /// Sprite_Trophy_1_Fail but Sprite_Medal_Gray.
    /// </summary>
    private static readonly Metal[] Metals =
    [
        new("Fail", "Gray", 0x565d78, 0x838aa3, 0xaab0c4, Won: false),
        new("Bronze", "Bronze", 0x7c3a18, 0xd4844a, 0xffd6ac),
        new("Silver", "Silver", 0x62749c, 0xc2d0e6, 0xffffff),
        new("Gold", "Gold", 0xb86606, 0xffc428, 0xfff6b8),
    ];

    public static IEnumerable<SpriteDesign> Designs =>
    [
        .. from metal in Metals
           from month in Enumerable.Range(1, Months.Length)
           select new SpriteDesign($"Sprite_Trophy_{month}_{metal.CupName}", 280, 320, easel => Trophy(easel, month, metal)),
        .. Metals.Select(metal => ItemArt.Item($"Sprite_Medal_{metal.MedalName}", 136, easel => Medal(easel, metal))),
    ];

    private static void Trophy(Easel easel, int month, Metal metal)
    {
        var (label, figure, colour) = Months[month - 1];
        // An unwon cup loses the month's colour too, on the band as well as on the plinth, whose
        // stone is mixed from it.
        Hue enamel = metal.Won ? colour : metal.Dark;
        easel.Glow(0, 148, 110, 11, Hue.Black.Fade(0.5f));
        easel.Paint(Shape.Oval(0, -34, 74, 11), metal.Dark);
        using (easel.At(0, -86))
        using (easel.Toned([metal.Dark.Darker(0.5f), metal.Dark, metal.Body, metal.Body.Mix(metal.Shine, 0.35f), metal.Shine]))
        using (easel.Rounded(5, Hue.Black.Fade(0.5f), Shape.Box(0, 0, 110, 110).Bounds))
        {
            // At 146 units about y -86 the figure reaches down to y -13, below the rim of the
            // bowl, so Cup has to be painted afterwards for it to seem to stand inside.
            easel.Icon("fluent-emoji-flat:" + figure, 146);
            var sheen = Ink.Slant(Hue.White.Fade(0.3f), Hue.White.Fade(0.4f), Hue.White.Clear, Hue.Black.Fade(0.15f));
            // SrcATop keeps the alpha that is already there, so the square of sheen tints the
            // figure alone; painted plainly, it would show as a square.
            easel.Paint(Shape.Box(0, 0, 146, 146), sheen.Blend(SKBlendMode.SrcATop));
        }

        Cup(easel, metal, enamel);
        Plinth(easel, metal, enamel, label);
        if (metal.Won)
        {
            easel.Glint(-52, -26, 15);
            easel.Glint(62, 40, 9);
        }
    }

    private static void Cup(Easel easel, Metal metal, Hue enamel)
    {
        // The handle is drawn for the right and mirrored by a scale of -1 for the left. Both come
        // before the bowl, which hides their inner ends.
        foreach (int side in (int[])[-1, 1])
        {
            var handle = Shape.Drawn("M66-10C84-36 122-26 112 4C106 24 84 36 50 42").Scaled(side, 1);
            easel.Paint(handle, Ink.Of(metal.Dark).Line(14));
            // The bright line is 4.5 narrower than the dark one and 1.5 higher, so more of the
            // dark shows below it, as shade.
            easel.Paint(handle.Moved(0, -1.5f), Ink.Down(metal.Shine, metal.Body, metal.Body).Line(9.5f));
        }

        easel.Paint(Shape.Drawn("M-13 56C-9 84-16 92-42 98V106H42V98C16 92 9 84 13 56Z"), metal.Polish);
        var bowl = Shape.Drawn("M-72-28Q0-14 72-28C72 30 48 66 0 66C-48 66-72 30-72-28Z");
        easel.Paint(bowl, metal.Polish);
        // The band runs from x -80 to 80, wider than the bowl, and relies on this clip to end at
        // the bowl's sides.
        using (easel.Inside(bowl))
        {
            easel.Paint(bowl, Ink.Down(metal.Dark.Clear, metal.Dark.Clear, metal.Dark.Fade(0.45f)));
            var band = Shape.Drawn("M-80 0Q0 18 80 0V24Q0 44-80 24Z");
            easel.Paint(band, Ink.Across(enamel.Darker(0.3f), enamel.Lighter(0.25f), enamel, enamel.Darker(0.4f)));
            easel.Paint(band, Ink.Of(metal.Shine).Line(2));
        }

        // The outer stars sit 3 higher to follow the band's curve: at x 0 the band spans y 9 to
        // 34, so its middle is near 22, while at x 38 it is near 19.
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-38, 19, 7), (0, 22, 10.5f), (38, 19, 7)])
        {
            easel.Paint(Shape.PlumpStar(size).Moved(x, y), metal.Shine);
        }

        var lip = Shape.Drawn("M-74-31Q0-15 74-31");
        easel.Paint(lip.Moved(0, 2.5f), Ink.Of(metal.Dark).Line(11));
        easel.Paint(lip, Ink.Across(metal.Body, metal.Shine, metal.Body, metal.Body).Line(11));
        // The collar covers y 66 to 78 and hides the joint where the bowl ends and the stem comes
        // out.
        easel.Paint(Shape.Box(0, 72, 40, 12, 6), metal.Polish);
    }

    private static void Plinth(Easel easel, Metal metal, Hue enamel, string label)
    {
        Hue stone = enamel.Mix(0x1c1838, 0.55f);
        // The top edge is at y 100, so the plinth overlaps the last 6 units of the cup's foot,
        // which ends at 106.
        easel.Paint(Shape.Box(0, 126, 148, 52, 8), Ink.Across(stone, stone.Lighter(0.2f), stone, stone.Darker(0.25f)));
        easel.Paint(Shape.Box(0, 152, 164, 12, 6), metal.Polish);
        easel.Paint(Shape.Box(0, 124, 116, 42, 8), Ink.Down(metal.Shine, metal.Body));
        easel.Paint(easel.Supplies.Lettering(label, PlaqueLettering).Moved(0, 124), metal.Dark.Darker(0.4f));
    }

    private static void Medal(Easel easel, Metal metal)
    {
        foreach (int side in (int[])[-1, 1])
        {
            Hue ribbon = metal.Won ? 0xe5503f : metal.Dark;
            var tail = Shape.Polygon((2, 20), (14, 47), (21, 38), (33, 40), (22, 12));
            easel.Paint(tail.Scaled(side, 1), Ink.Down(ribbon.Darker(0.4f), ribbon));
        }

        using (easel.At(0, -6))
        {
            easel.Solid(Shape.Star(14, 37, 33).Grown(3), Ink.Slant(metal.Shine, metal.Body, metal.Body), 1.8f, metal.Dark);
            easel.Dot(0, 0, 28.5f, Ink.Down(metal.Dark, metal.Shine));
            // Two units smaller than the disc below, which stays visible as a rim shaded the
            // opposite way.
            easel.Dot(0, 0, 26.5f, Ink.Down(metal.Body.Mix(metal.Dark, 0.45f), metal.Body));
            easel.Paint(Shape.PlumpStar(20).Moved(0, 3), metal.Dark);
            easel.Paint(Shape.PlumpStar(20).Moved(0, 1), Ink.Down(metal.Shine, metal.Shine.Mix(metal.Body, 0.5f)));
        }
    }

    private sealed record Metal(string CupName, string MedalName, Hue Dark, Hue Body, Hue Shine, bool Won = true)
    {
        /// <summary>
        /// The shine is the third of seven stops and the last stop is the darkest, so curved parts
        /// look lit from the left.
        /// </summary>
        public Ink Polish => Ink.Across(Body.Mix(Dark, 0.4f), Body, Shine, Body, Body, Body.Mix(Dark, 0.4f), Body.Mix(Dark, 0.8f));
    }
}

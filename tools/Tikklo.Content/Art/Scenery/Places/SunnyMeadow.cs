/*
 * Paints a summer landscape from back to front: sky with clouds and a balloon, mountains,
 * Pastures, then Foreground. Pastures layers three hills, each covering the foot of the one
 * behind, and puts the mill, house, lane and trees on them. Foreground adds the near bank with
 * grass and flowers, and sunflowers that rise from below the picture. Strew supplies positions and
 * a nearness that sets the size of plants.
 */
namespace Tikklo.Content;

/// <summary>A summer morning over rolling pasture, with a windmill and sunflowers.</summary>
internal sealed class SunnyMeadow(Easel easel) : Landscape(easel, seed: 11)
{
    private static readonly Hue[] Leaves = [0x1c6648, 0x2f8c48, 0x6cbc48, 0xc8e868];
    /// <summary>
    /// Ordered from light to dark because Foreground uses nearness as the position, which makes
    /// near tufts darker.
    /// </summary>
    private static readonly Hue[] Grass = [0x68bc4c, 0x34944a, 0x14583c];
    private static readonly Hue[] Specks = [0xfffbe0, 0xffe45c];
    private static readonly (Hue Petal, Hue Heart, int Petals) Daisy = (0xffffff, 0xffc428, 9);
    private static readonly (Hue Petal, Hue Heart, int Petals) Poppy = (0xf8644c, 0x702028, 5);

    protected override float LightSide => -1;

    public override void Paint()
    {
        Sky(800, 0x1d62c4, 0x2a80dc, 0x4aa6ec, 0x8fd2f4, 0xe4f6ec);
        Wisps(150, 560, 0.16f, Hue.White.Fade(0.15f), Hue.White.Fade(0.55f));
        Sun(120, 570, 40, 0xfff4c4);
        Sunbeams(120, 570, 520, Hue.White.Fade(0.12f));
        Cloud(650, 745, 420, 160, 0xfffdf4, 0x9cc2ec);
        Cloud(50, 745, 340, 105, 0xfffdf0, 0xbcdcf2);
        Cloud(370, 625, 110, 34, 0xffffff, 0xbcdcf6);
        Balloon(684, 490, 0.62f);
        Birds(215, 545, 3, 0x2f6cb0);
        Mountains(new(830, 0x9cc6e0, 0x74a4d4, 0xc4e6e4, (90, 95), (290, 140), (450, 100), (700, 80)) { Spread = 1.9f, Ruggedness = 0.6f });
        Pastures();
        Foreground();
    }

    private void Pastures()
    {
        var far = Through(822, 800, 826, 842, 812, 800);
        Hill(far, 110, 0xd4f0b4, 0x98d4a4, 0x7cc4a0);
        // The trees are strewn along the same contour as their hill, so a change to it moves both.
        Strew(26, far, 40, (x, y, near) => Foliage(x, y, 12 + near * 10, 8 + near * 5, 2.4f, [0x5aa890, 0x74bc90, 0xa4d89c]));

        var millHill = Through(905, 915, 912, 880, 848, 862);
        Hill(millHill, 170, 0xe4f490, 0x9cd868, 0x54b068);
        Windmill(622, 858);
        House(535, 884, 44, 0xfff4dc, 0xd8604a, 0x5a78a8);
        Tree(712, 872, 62, 0x4c5a48, Leaves);

        var oakHill = Through(925, 932, 972, 1004, 1010, 985);
        Hill(oakHill, 240, 0xd8f070, 0x84cc4c, 0x3c9c50);
        var lane = Shape.Drawn("M0 0C-68 21-76 35-28 61C32 95-28 125-138 165H2C92 115 72 81 2 51C-42 33-28 19 16 2Z");
        // The lane widens from a point to 140 at its lower end. That end lies at 1005 + 165 =
        // 1170, below the heights given for the bank, so Foreground hides the cut.
        Easel.Paint(lane.Moved(468, 1005), Ink.Down(0xf4eab0, 0xd8c486));
        Strew(260, oakHill, 170, (x, y, near) => Easel.Dab(x, y + 14, 1 + near * 1.6f, 0.8f + near, Scatter.Pick(Specks)));
        Tree(70, 958, 235, 0x54432f, Leaves);
    }

    private void Foreground()
    {
        var bank = Through(1092, 1106, 1142, 1150, 1126, 1078);
        Hill(bank, 260, 0x9cdc54, 0x4cac48, 0x2a8848, 0x186444);
        Strew(330, bank, 270, (x, y, near) => Tuft(x, y + 6, 16 + near * 44, Hue.Along(Grass, near + Scatter.Around(0.2f))));
        Strew(64, bank, 200, (x, y, near) =>
        {
            // About seven flowers in ten are daisies. They are strewn after the grass, so tufts
            // don't cover them.
            var (petal, heart, petals) = Scatter.Next() < 0.7f ? Daisy : Poppy;
            Flower(x, y + 10, 4 + near * 8, petals, petal, heart);
        });
        // The shade goes on before the sunflowers, which therefore keep their full colour.
        ShadeFoot(Hue.Of(0x0c4c44, 0.6f));
        (float, float, float)[] sunflowers = [(722, 1050, 40), (664, 1110, 30), (738, 1150, 30), (26, 1105, 34)];
        foreach (var (x, y, radius) in sunflowers)
        {
            // The stem starts 60 below the picture, so no end shows, and it runs up to the
            // flower's centre, where the head covers it.
            Limb((x + 8, Height + 60), (x + 16, y + 90), (x, y), 12, 0x2c8438);
            Easel.Paint(Shape.Leaf(62, 30).Turned(-58).Moved(x + 8, y + 96), Ink.Down(0x6cc44c, 0x24783c));
            Easel.Paint(Shape.Leaf(54, 26).Turned(54).Moved(x + 8, y + 126), Ink.Down(0x54b048, 0x1c6c3c));
            Flower(x, y, radius, 15, 0xffd22e, 0x6c3a18);
        }
    }

    private void Windmill(float x, float y)
    {
        using (Easel.At(x, y))
        {
            Easel.Paint(Shape.Drawn("M-25 2L-15-76H15L25 2Q0 7-25 2Z"), Ink.Across(0xfffaea, 0xf8ecd4, 0xb4b4c4));
            Easel.Paint(Shape.Drawn("M-19-74Q-16-98 0-102Q16-98 19-74Z"), Ink.Across(0xf07858, 0xb04440));
            Easel.Paint(Shape.Drawn("M-8 4V-10A6 6 0 0 1 4-10V4ZM-5-36V-46H2V-36Z"), 0x6c5450);
        }

        for (int sail = 0; sail < 4; sail++)
        {
            // Each sail gets its own frame at the hub on the cap, turned 28, 118, 208 or 298
            // degrees, so one upright drawing serves all four.
            using (Easel.At(x - 3, y - 82, 1, 28 + sail * 90))
            {
                // The cloth covers x 0.5 to 15.5 and y -68 to -16, matching the lattice drawn over
                // it; change both together.
                Easel.Paint(Shape.Box(8, -42, 15, 52), Hue.White.Fade(0.92f));
                Easel.Paint(Shape.Drawn("M0 0V-70M0-68H15V-16H0M0-55H15M0-42H15M0-29H15"), Ink.Of(0x8c6448).Line(1.4f));
            }
        }
    }

    private void Balloon(float x, float y, float scale)
    {
        var envelope = Shape.Drawn("M-10 48C-22 30-44 16-44-10A44 44 0 0 1 44-10C44 16 22 30 10 48Z");
        using (Easel.At(x, y, scale))
        {
            Easel.Paint(Shape.Drawn("M-9 48L-6 62M9 48L6 62"), Ink.Of(0x6c5450).Line(1.4f));
            Easel.Paint(Shape.Box(0, 66, 16, 12, 3), 0x9c6838);
            Easel.Paint(envelope, 0xf4604c);
            // Narrower copies keep the full height and make upright stripes: the half-width of 44
            // becomes about 29, then 11. The shading covers all three, so it has to come last.
            Easel.Paint(envelope.Scaled(0.66f, 1), 0xfff4dc);
            Easel.Paint(envelope.Scaled(0.26f, 1), 0xffc030);
            Easel.Paint(envelope, Ink.Across(Hue.White.Fade(0.2f), Hue.White.Clear, Hue.Of(0x282880, 0.35f)));
        }
    }
}

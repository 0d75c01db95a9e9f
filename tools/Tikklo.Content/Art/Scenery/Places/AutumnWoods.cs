/*
 * Paints a wood in layers from back to front. Four calls to Stand bring rows of trees closer, then
 * Floor lays the ground, path and leaves, and two large trunks frame the view. The sunbeams come
 * after these so that they fall across them, and Canopy then closes the top. ShadeFoot darkens the
 * bottom before the fronds and toadstools, which therefore keep their full colour.
 */
namespace Tikklo.Content;

/// <summary>A path into a wood of red and gold, with sunbeams slanting through the haze.</summary>
internal sealed class AutumnWoods(Easel easel) : Landscape(easel, seed: 6)
{
    private static readonly Hue Haze = 0xfcc878;
    /// <summary>
    /// Ordered from dark to light, which Floor relies on when it picks a hue by its place along the
    /// row.
    /// </summary>
    private static readonly Hue[] Fallen = [0x8c2c1c, 0xc8481c, 0xec8424, 0xfcc040];

    protected override float LightSide => 1;

    public override void Paint()
    {
        Sky(940, 0x8c3018, 0xc8601c, 0xe89038, 0xf8bc64, 0xfccc80);
        Easel.Glow(440, 560, 380, 460, 0xfff0c0);
        Stand(880, 0.07f, 7, [200, 262, 322, 356, 452, 478, 524, 580]);
        Stand(900, 0.2f, 11, [40, 95, 170, 235, 290, 500, 545, 610, 690]);
        Stand(940, 0.42f, 19, [10, 130, 212, 566, 650, 735]);
        Stand(1000, 0.68f, 32, [92, 618]);
        Floor();
        Trunk(14, 1190, 82, 0x42201c);
        Trunk(728, 1150, 70, 0x48221c);
        Sunbeams(520, 330, 900, Hue.Of(0xfff0b8, 0.3f));
        Canopy();
        ShadeFoot(Hue.Of(0x401418, 0.65f));
        Frond(-10, 1340, 35, 190, 0x4c3818, 0xa87c24);
        Frond(760, 1345, -40, 180, 0x4c3818, 0xa87c24);
        Toadstool(96, 1216, 1);
        Toadstool(138, 1228, 0.6f);
        Toadstool(660, 1186, 0.75f);
    }

    /// <summary>A row of trees with their crowns and undergrowth; the less near, the more the haze takes them.</summary>
    private void Stand(float ground, float near, float girth, float[] places)
    {
        // At a near of 0.07 a tone keeps 22% of its own colour, and at 0.68 it keeps 83%.
        Hue[] tones = [.. Fallen.Select(tone => Haze.Mix(tone, near + 0.15f))];
        // The ground is higher at both sides than in the middle, where the path runs.
        var line = Through(ground - 24, ground - 10, ground + 6, ground + 6, ground - 8, ground - 28);
        Land(line, 120, Haze.Mix(0xd87828, near + 0.1f), Haze.Mix(0xe89838, near));
        foreach (float x in places)
        {
            Trunk(x, line(x) + 14, girth * Scatter.Between(0.8f, 1.2f), Haze.Mix(0x642818, near));
        }

        // A second loop, so that crowns and undergrowth cover the trunks of the whole row, not
        // just their own.
        foreach (float x in places)
        {
            // Crowns arch over x 400, hanging 125 units higher there than at 150 or 650, which
            // leaves an opening for the light.
            Foliage(x + Scatter.Around(30), 560 - near * 260 - (250 - MathF.Abs(x - 400)) * 0.5f, 90 + near * 80, 90, 5 + near * 4, tones);
            Foliage(x + Scatter.Around(40), line(x) + 4, 34 + near * 50, 14 + near * 30, 3 + near * 2, tones);
        }
    }

    private void Trunk(float x, float ground, float girth, Hue bark)
    {
        float lean = Scatter.Around(22);
        // Limbs come before the trunk so that it hides where they join.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            float fork = Scatter.Between(470, 660);
            Limb((x + lean * 0.3f, fork), (x + side * 70, fork - 70), (x + side * 110, fork - 260), girth * 0.4f, bark);
        }

        // The shape is 100 units tall, so scaling by ground / 100 makes it reach the top of the
        // picture from any ground. It is turned before it is moved, and so pivots on its foot.
        var trunk = Shape.Drawn("M-10 0Q-5-2-5-12Q-5.5-50-3-100H3Q3.6-50 5-12Q5-2 11 0Q0 1.2-10 0Z").Scaled(girth / 10, ground / 100);
        Easel.Paint(trunk.Turned(lean / 16).Moved(x, ground), Ink.Across(bark, bark, bark, bark.Mix(0xffa848, 0.35f), bark));
    }

    private void Floor()
    {
        var floor = Through(1010, 1022, 1034, 1034, 1020, 1004);
        Hill(floor, 320, 0xfcb848, 0xe08430, 0xa8441c, 0x6c2818);
        var path = Shape.Drawn("M4 0C-50 35 40 65-20 115C-100 185-180 275-230 435H190C100 295 50 205 70 125C90 65-16 35 14 0Z");
        Easel.Paint(path.Moved(400, 905), Ink.Down(0xffecb4, 0xfcd080, 0xd89450, 0xa86438).Soft(4));
        Strew(2300, floor, 330, (x, y, near) =>
        {
            // The bare strip widens and drifts left as it nears: halfway down it runs from x 270
            // to 520. Only about one leaf in seven is kept there.
            bool onPath = MathF.Abs(x - 420 + near * 50) < 40 + near * 170;
            if (!onPath || Scatter.Next() < 0.14f)
            {
                Hue hue = Hue.Along(Fallen, Scatter.Between(0.3f, 1.1f) - near * 0.4f);
                Easel.Dab(x, y + 4, 3 + near * 8, 1.2f + near * 3.6f, hue, Scatter.Around(30));
            }
        });
    }

    private void Canopy()
    {
        Hue[] bright = [0x9c3018, 0xc84c18, 0xe87c20, 0xf8ac30];
        Hue[] deep = [0x541818, 0x7c2018, 0xa83418, 0xcc541c];
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(10, 400), (745, 380), (170, 250), (590, 240), (380, 190)])
        {
            Foliage(x, y, 170, 130, 8, bright);
        }

        // This veil dims the bright clumps behind it before the deep ones go on top, which sets
        // the two layers apart.
        Easel.Paint(Strip(0, 300), Ink.Down(deep[1], deep[1].Fade(0.85f), deep[1].Clear));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0, 220), (750, 200), (130, 60), (620, 50), (375, 20)])
        {
            Foliage(x, y, 200, 140, 10, deep);
        }

        Easel.Paint(Strip(0, 520), Ink.Down(deep[0].Fade(0.55f), deep[0].Fade(0.35f), deep[0].Clear));
    }

    private void Toadstool(float x, float y, float scale)
    {
        using (Easel.At(x, y, scale))
        {
            Easel.Paint(Shape.Drawn("M-9 0Q-5-16-6-32H6Q6-16 10 0Q0 5-9 0Z"), Ink.Across(0xb89478, 0xfce8c4));
            Easel.Solid(Shape.Drawn("M-30-28C-26-62 26-62 30-28Q0-20-30-28Z"), Ink.Down(0xf4543c, 0xb82824), 2, 0x7c1818);
            Easel.Paint(Shape.Oval(-14, -36, 4, 3).Plus(Shape.Oval(2, -45, 5, 3), Shape.Oval(16, -34, 4, 3)), 0xfff0d8);
        }
    }
}

/*
 * Paints a camp at night from back to front: sky, Milky Way and stars, mountains, a misty valley,
 * then the dark hilltop with its tent and fire. GalaxyAt gives the centre line that both the glow
 * and the fine stars of MilkyWay follow. Firelight tints the ground, tent and fire alike, and the
 * pool of light is laid before the things that stand in it.
 */
namespace Tikklo.Content;

/// <summary>A tent and a fire on a hilltop, under the Milky Way.</summary>
internal sealed class StarryCamp(Easel easel) : Landscape(easel, seed: 9)
{
    private static readonly Hue Firelight = 0xffa040;

    protected override float LightSide => -1;

    public override void Paint()
    {
        Sky(940, 0x090c30, 0x121850, 0x20286c, 0x383c88, 0x7060a8);
        MilkyWay();
        Stars(900, 980);
        Crescent(100, 540, 36);
        Mountains(new(960, 0x5860a8, 0x30347c, 0x504c98, (60, 150), (250, 110), (520, 135), (720, 190))
        {
            Spread = 1.6f,
            Ruggedness = 0.8f,
        });

        var valley = Roughened(Through(968, 984, 1000, 990, 972, 960), 8);
        FirLine(valley, 44, 0x282c6c);
        Land(valley, 130, 0x282c6c, 0x3c3c84);
        Mist(1040, 50, Hue.Of(0x5858a4, 0.6f));
        var hilltop = Through(1090, 1108, 1118, 1100, 1078, 1070);
        FirLine(hilltop, 120, 0x181e50, 0, 170);
        FirLine(hilltop, 150, 0x181e50, 600);
        Hill(hilltop, 260, 0x384c8c, 0x1c2c60, 0x0e1438);
        Easel.Glow(510, 1186, 280, 90, Firelight.Fade(0.55f));
        Tent(612, 1170);
        Campfire(462, 1196);
        Fir(24, 1290, 400, 0x0c1434, 0x1c2858);
        Strew(110, _ => 1240, 110, (x, y, near) => Tuft(x, y, 20 + near * 30, Hue.Along([0x1c2450, 0x080c28], near)));
    }

    /// <summary>
    /// Gives the band's centre x for a height: 720 at y = 0, sloping left to about 194 at y = 940.
    /// </summary>
    private static float GalaxyAt(float y) => 720 - y * 0.56f;

    private void MilkyWay()
    {
        Easel.Wash(Band(0, 940), 0.7f, (x, y) =>
        {
            // Signed distance from the centre, measured in band widths that grow from 105 at the
            // top to 152 at y = 940. The noise bends the edges.
            float aside = (x - GalaxyAt(y) + Fractal.Rough(x / 160, y / 160, 3) * 50) / (105 + y * 0.05f);
            float band = MathF.Exp(-aside * aside) * (0.75f + Fractal.Rough(x / 70, y / 70, 5) * 0.55f);
            // The dust lane is darkest where this distance is 0, a little right of centre at about
            // 0.1, and ends at 0.42.
            float dust = Fractal.Ramp(0.42f, 0, MathF.Abs(aside - 0.1f + Fractal.Rough(x / 46 + 9, y / 60, 5) * 0.7f));
            float glow = band * (1 - dust * 0.6f) * (0.55f + Fractal.Ramp(100, 700, y) * 0.45f);
            // One value sets both hue and opacity, so faint parts are blue and thin while bright
            // ones are pale and dense.
            return Hue.Along([0x3050c8, 0x7c5cd8, 0xd08cdc, 0xffdce0], glow).Fade(glow * 0.85f);
        });
        for (int i = 0; i < 2200; i++)
        {
            float y = Scatter.Next() * 900;
            // Adding two scatters makes small offsets more likely than large ones, so the dots
            // thicken towards the centre and stay within 180 of it.
            Easel.Dab(GalaxyAt(y) + Scatter.Around(90) + Scatter.Around(90), y, 0.55f, 0.55f, Hue.White.Fade(Scatter.Between(0.15f, 0.7f)));
        }
    }

    private void Tent(float x, float y)
    {
        using (Easel.At(x, y))
        {
            Easel.Glow(0, -36, 150, 110, Firelight.Fade(0.35f));
            Easel.Paint(Shape.Drawn("M-24-96Q20-84 62-88Q80-40 112-8L34 4Z"), Ink.Slant(0xf8903c, 0xb04438));
            // The front shares the edge from (-24, -96) to (34, 4) with the side painted before
            // it, so the two must change together.
            Easel.Paint(Shape.Drawn("M-24-96Q-46-40-84 0L34 4Q-6-44-24-96Z"), Ink.Down(0xffa848, 0xffc860));
            Easel.Paint(Shape.Drawn("M-24-76Q-30-30-52 1L2 3Q-18-30-24-76Z"), Ink.Down(0xffe498, 0xfffadc));
            Easel.Paint(Shape.Drawn("M-24-104V-94L-108 4M62-88L134-6"), Ink.Of(Hue.Of(0xffd8a0, 0.6f)).Line(1.2f));
        }
    }

    private void Campfire(float x, float y)
    {
        var flame = Shape.Drawn("M0 0C-24-2-20-24-12-34Q-10-26-6-26Q-8-44 4-58Q4-42 13-32C24-18 20-2 0 0Z");
        using (Easel.At(x, y))
        {
            Easel.Glow(0, -20, 100, Firelight.Fade(0.7f));
            Easel.Paint(Shape.Drawn("M-24 6L22-4M-22-4L24 6"), Ink.Of(0x5c2c20).Line(8));
            Easel.Paint(flame, Ink.Down(0xff6428, 0xffb030));
            // The flame's foot is at the origin, so the smaller copy stays on the same spot. The
            // negative width mirrors it, so the two outlines differ.
            Easel.Paint(flame.Scaled(-0.58f, 0.6f), Ink.Down(0xffd850, 0xfffbd8));
        }

        for (int stone = -2; stone <= 2; stone++)
        {
            // The frame has closed, so these are picture coordinates. The square bends the row
            // into an arc: the middle stone is 18 below y, the outer ones 10.
            Rock(x + stone * 16, y + 18 - stone * stone * 2, 17, 0xc88058, 0x383054);
        }
    }
}

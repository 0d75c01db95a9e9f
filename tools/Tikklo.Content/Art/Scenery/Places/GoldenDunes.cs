/*
 * Paints a desert sunset from back to front, so each call covers part of what came before it: sky
 * and sun, three mesas growing in scale, then dunes with cacti and rocks on them. Mesa and Dune
 * clip to an outline and work out a colour for each point in a wash. Cactus instead strokes a few
 * curves inside a moved and scaled frame.
 */
namespace Tikklo.Content;

/// <summary>A huge low sun behind table mountains, and wind-carved dunes with cacti.</summary>
internal sealed class GoldenDunes(Easel easel) : Landscape(easel, seed: 4)
{
    /// <summary>
    /// The foot lies at y 0 and the top near -100, so Mesa can scale it first and then move its
    /// foot to (x, y).
    /// </summary>
    private const string Butte = "M-100 0L-58-34L-50-40L-47-92L-40-100H-6L-2-94L4-99L30-97L35-88L37-58L43-60L45-84L52-84L56-38L110 0Z";

    protected override float LightSide => -1;

    public override void Paint()
    {
        Sky(810, 0x55245c, 0x8c2f5c, 0xcc4c50, 0xf4844c, 0xffb85c, 0xffe098);
        Stars(40, 220);
        Sun(250, 690, 88, 0xffd070);
        Wisps(200, 720, -0.06f, Hue.Of(0xe86c64, 0.6f), Hue.Of(0xffb870, 0.8f), Hue.Of(0xf89058, 0.9f));
        Land(Roughened(Through(800, 806, 800, 808), 8), 60, 0xf8b068, 0xffcc84);
        Mesa(410, 826, 0.62f, 0xf4a468, 0xe48c64);
        Mesa(50, 850, 1.35f, 0xec8c54, 0xc06054);
        Mesa(630, 866, 2.35f, 0xe87c48, 0x9c4450);
        Mist(850, 56, Hue.Of(0xffcc88, 0.6f));
        Land(Through(838, 846, 858, 850, 836, 846), 50, 0xfcc47c, 0xf0a868);
        Birds(360, 560, 3, 0x9c3c44);

        Dune(Through(880, 856, 884, 900, 876, 890), 150, 0xffcc80, 0xe49460);
        Dune(Through(960, 968, 950, 918, 908, 944), 545, 0xffbc68, 0xcc7454);
        Cactus(650, 968, 0.42f, 0x7c6c4c);
        Dune(Through(1010, 984, 1020, 1064, 1076, 1060), 135, 0xfcac58, 0xb05850);
        Dune(Through(1190, 1186, 1160, 1122, 1104, 1140), 580, 0xf09448, 0x8c404c);
        ShadeFoot(Hue.Of(0x5c2448, 0.7f));
        Cactus(64, 1240, 1.45f, 0x3c6c50);
        Cactus(706, 1270, 0.8f, 0x345c4c);
        Rock(128, 1256, 62, 0xd4784c, 0x6c3044);
        Rock(650, 1290, 48, 0xc46c48, 0x642c44);
        Strew(9, _ => 1230, 100, (x, y, near) => Tuft(x, y, 22 + near * 20, 0x6c3840));
    }

    private void Mesa(float x, float y, float scale, Hue lit, Hue shaded)
    {
        var outline = Shape.Drawn(Butte).Scaled(scale).Moved(x, y);
        using (Easel.Inside(outline))
        {
            Easel.Wash(outline.Bounds, 1.5f, (px, py) =>
            {
                // Undoes the placement, so the numbers below hold at any scale: at 2.35, a point
                // 235 above the foot has v = -100.
                var (u, v) = ((px - x) / scale, (py - y) / scale);
                // Grooves run straight down the cliff and fan out over the slope below v = -38; at
                // v = -4 the divisor is 2, so they are twice as wide.
                float flute = u / (1 + Math.Max(0, v + 38) / 34);
                float light = Fractal.Ramp(-0.06f, 0.06f, Fractal.Rough(flute / 11, v / 140, 3) - (flute + 22) / 90);
                float strata = Fractal.Rough(u / 160, v / 4, 2) * 0.07f;
                return shaded.Mix(lit, light * 0.85f).Darker(strata).Mix(0xffbc78, Fractal.Ramp(-70, 20, v) * 0.6f);
            });
        }
    }

    /// <summary>A dune whose sharp crest winds down from its summit and parts light from shade.</summary>
    private void Dune(Contour line, float summit, Hue lit, Hue shaded)
    {
        float top = line(summit);
        using (Easel.Inside(Below(line)))
        {
            // Colour ends 260 below the summit, so a later layer has to cover the ground beneath
            // that.
            Easel.Wash(Band(top - 12, Math.Min(Height, top + 260)), 1.25f, (x, y) =>
            {
                // Clamped because the band starts above the summit, and a negative number raised
                // to 0.8 is NaN.
                float down = Math.Max(0, y - top);
                // Signed distance to the crest, which swings wider as it drifts left. With down =
                // 100 the sine gives about -70 and the drift -50, so the crest lies 120 left of
                // the summit.
                float past = x - summit - MathF.Sin(MathF.Pow(down, 0.8f) / 9.5f) * (26 + down * 0.55f) + down * 0.5f;
                float shade = Fractal.Ramp(-1.5f, 1.5f, past) * Fractal.Ramp(620, 40, past);
                // Lower dunes look nearer and get wider ripples: about 5 apart for a top of 900,
                // 7.6 for 1150. The top has to stay greater than 400.
                float ripple = MathF.Sin((y - line(x) * 0.7f + x * 0.16f + Fractal.Swell(x / 60, y / 40) * 8) * 620 / (top - 400));
                return lit.Mix(shaded, shade * 0.8f + down / 900 + ripple * Fractal.Ramp(880, 1300, y) * 0.09f);
            });
        }
    }

    private void Cactus(float x, float y, float scale, Hue green)
    {
        using (Easel.At(x, y, scale))
        {
            Easel.Glow(50, 2, 100, 12, Hue.Of(0x5c2448, 0.6f));
            (string, float)[] stems = [("M0-70Q-36-66-36-96V-130", 19), ("M0-96Q34-92 34-120V-152", 18), ("M0-8V-186", 28)];
            foreach (var (stem, width) in stems)
            {
                var spine = Shape.Drawn(stem);
                // The pale stroke is 3 wider than the green one, which is shifted 1.5 right, so
                // the whole rim shows on the lit left side.
                Easel.Paint(spine, Ink.Of(green.Mix(0xffc870, 0.55f)).Line(width));
                Easel.Paint(spine.Moved(1.5f, 0.5f), Ink.Down(green, green.Mix(0x402040, 0.45f)).Line(width - 3));
                Easel.Paint(spine.Moved(-width * 0.14f, 0), Ink.Of(Hue.Of(0xffe0a0, 0.18f)).Line(1.6f));
                Easel.Paint(spine.Moved(width * 0.18f, 0), Ink.Of(Hue.Black.Fade(0.16f)).Line(1.6f));
            }

            Flower(6, -198, 9, 6, 0xff7c9c, 0xffe070);
        }
    }
}

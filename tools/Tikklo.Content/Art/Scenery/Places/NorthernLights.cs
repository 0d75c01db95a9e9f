/*
 * Paints a polar night from back to front: sky and stars, three curtains of light, mountains over
 * their lower parts, water with ice floes, then the snowy shore with its igloo. Curtain computes
 * light for each point and blends it with Screen, which can brighten the sky but not darken it.
 * Floe and Igloo build solid shapes from flat outlines.
 */
using SkiaSharp;

namespace Tikklo.Content;

/// <summary>Curtains of green light over an icy fjord, and an igloo glowing on its shore.</summary>
internal sealed class NorthernLights(Easel easel) : Landscape(easel, seed: 10)
{
    private const float Shore = 900;

    protected override float LightSide => 1;

    public override void Paint()
    {
        Sky(Shore, 0x050c28, 0x081c40, 0x0c3454, 0x145468, 0x2c8884);
        Stars(520, 860);
        Curtain(Through(330, 400, 350, 250, 270, 180), 190, 0.4f);
        Curtain(Through(470, 590, 620, 520, 440, 480), 270, 0.95f);
        Curtain(Through(740, 700, 730, 720, 640, 600), 150, 0.6f);
        Mountains(new(Shore, 0x3c7488, 0x16345c, 0x2c6c80, (30, 230), (190, 150), (400, 70), (590, 150), (740, 215))
        {
            SnowLine = 70,
            LitSnow = 0xa8ecdc,
            ShadedSnow = 0x386494,
        });
        Mirror(Shore, 8, Hue.Of(0x0c3858, 0.45f), Hue.Of(0x061838, 0.45f));
        Mist(Shore, 18, Hue.Of(0x78d8c8, 0.45f));
        Strew(13, _ => Shore + 20, 240, (x, y, near) => Floe(x, y, (12 + near * 38) * Scatter.Between(0.6f, 1.2f)));

        Hill(Through(1150, 1176, 1210, 1196, 1146, 1126), 220, 0x98e4d8, 0x4c8cac, 0x1c3868);
        Igloo(622, 1200);
        Hill(Through(1250, 1244, 1280, 1304, 1300, 1280), 110, 0x68b4c0, 0x305c8c, 0x18305c);
        Fir(100, 1262, 170, 0x142c54, 0x5c9cb4);
        Fir(28, 1290, 280, 0x142c54, 0x5c9cb4);
    }

    /// <summary>Rays that stand on a bright hem and fade upwards from green to violet.</summary>
    private void Curtain(Contour hem, float height, float strength)
    {
        // The band has to hold all the light. Below the hem the spill ends at 90 and the wobble
        // adds about 14, which fits within 110.
        var area = Band(Math.Max(0, Points(hem).Min(point => point.Y) - height * 1.8f), Points(hem).Max(point => point.Y) + 110);
        Easel.Wash(area, 0.6f, (x, y) =>
        {
            // Points with equal ray values lie on one ray, and rays draw together upwards: 120
            // apart at y = 600 becomes 100 at y = 80.
            float ray = x + (x - Middle) * (600 - y) / 2600 + y * 0.1f;
            float rise = hem(x) + Fractal.Rough(ray / 70, height, 2) * 14 - y;
            // Runs from 0 at the hem to 1 at the tip of a ray whose length varies with noise.
            // Using height as a noise coordinate gives each curtain its own pattern.
            float up = rise / (height * (1 + Fractal.Rough(ray / 30, height + 0.5f, 3) * 0.45f));
            float folds = 0.78f + Fractal.Rough(ray / 46, y / 900 + height, 4) * 0.45f;
            // Light starts sharply over 28 at the hem, decays upwards and is gone at up = 1.3.
            // Without the clamp the exponential would grow below the hem.
            float light = Fractal.Ramp(-16, 12, rise) * MathF.Exp(-Math.Max(0, up) * 1.7f) * Fractal.Ramp(1.3f, 0.7f, up) * folds;
            float spill = Fractal.Ramp(90, 0, MathF.Abs(rise)) * 0.16f;
            return Hue.Along([0x8cffc0, 0x30e8a0, 0x28b8c8, 0x8c64f0, 0xd050d8], up).Fade((light + spill) * strength);
        }, SKBlendMode.Screen);
    }

    private void Floe(float x, float y, float radius)
    {
        // Seven steps of 51 degrees nearly close the circle, and a scatter of 16 is too small to
        // swap neighbours. The query is lazy, so reading it twice would give different corners.
        var corners = Enumerable.Range(0, 7).Select(i => Shape.Polar(i * 51 + Scatter.Around(16), radius * Scatter.Between(0.7f, 1.2f)));
        var floe = Shape.Polygon(corners).Scaled(1, 0.2f).Moved(x, y);
        Easel.Paint(floe.Moved(0, radius * 0.09f), 0x245480);
        Easel.Paint(floe, Ink.Across(0x5c98b4, 0x90d4d0));
    }

    private void Igloo(float x, float y)
    {
        Hue lamplight = 0xffc468;
        var dome = Shape.Drawn("M-70 0C-70-96 74-96 74 0Q0 16-70 0Z");
        using (Easel.At(x, y))
        {
            Easel.Glow(-64, 18, 130, 34, lamplight.Fade(0.75f));
            Easel.Paint(dome, Ink.Across(0x6898c0, 0xa4d4e0, 0xc8f8ec));
            // Courses run out to x = 80 on both sides, beyond the dome, and are cut to its edge
            // here.
            using (Easel.Inside(dome))
            {
                const string Courses = "M-80-22Q0-4 80-22M-80-46Q0-26 80-46M-60-64Q0-48 60-64";
                const string Joints = "M20 8V-13M52 4L50-17M2-13V-36M36-15L32-37M62-19L54-41M-22-37L-16-57M16-36L13-56M-50-41L-40-60";
                Easel.Paint(Shape.Drawn(Courses + Joints), Ink.Of(0x5c8cb4).Line(1.4f));
            }

            // The entrance covers the dome's joints, the doorway goes on top of it, and the last
            // glow spills over both.
            Easel.Paint(Shape.Drawn("M-70 10C-72-46-4-50-4 12Q-36 16-70 10Z"), Ink.Across(0x98bcd4, 0xc4e8ec));
            Easel.Paint(Shape.Drawn("M-60 11C-60-30-20-32-20 13Z"), Ink.Down(0xffa840, 0xfff0b8));
            Easel.Glow(-40, -2, 56, lamplight.Fade(0.5f));
        }
    }
}

/*
 * Paints what hangs in the air, from sky colour, sun, moon and stars to cloud, mist and birds.
 * Every brush draws straight onto the shared Easel, so a place calls them from the farthest thing
 * to the nearest. Flat shapes go through Paint, while soft ones give Wash a function from a point
 * to a colour. Stars, Cloud and Birds also draw on the seeded Scatter, so adding, dropping or
 * moving such a call changes the numbers that later brushes get.
 */
using SkiaSharp;

namespace Tikklo.Content;

internal abstract partial class Landscape
{
    protected void Sky(float horizon, params Hue[] hues) => Easel.Paint(Strip(0, Height), Ink.Between(0, horizon, hues));

    protected void Sun(float x, float y, float radius, Hue halo)
    {
        Easel.Glow(x, y, 520, 400, halo.Fade(0.75f));
        Easel.Glow(x, y, radius * 3.6f, halo.Lighter(0.6f));
        Easel.Dot(x, y, radius, Ink.Down(0xfffef4, halo.Lighter(0.8f)).Soft(1.2f));
    }

    protected void Crescent(float x, float y, float radius)
    {
        Hue pale = 0xfff6d8;
        Easel.Glow(x, y, radius * 6, pale.Mix(0x9ab4ff, 0.6f).Fade(0.4f));
        Easel.Dot(x, y, radius, pale.Fade(0.08f));
        // The bite is a circle of 0.92 radii moved up and to the left, which leaves the crescent
        // thickest at the lower right. The whole disc was dabbed in faintly first, so the dark
        // part still shows.
        Easel.Paint(Shape.Circle(x, y, radius).Minus(Shape.Circle(x - radius * 0.42f, y - radius * 0.26f, radius * 0.92f)), pale);
    }

    protected void Sunbeams(float x, float y, float reach, Hue light)
    {
        var area = SKRect.Intersect(new SKRect(x - reach, y - reach, x + reach, y + reach), Band(0, Height));
        Easel.Wash(area, 0.4f, (px, py) =>
        {
            // The added 1 keeps the divisions below from failing at the source itself.
            float distance = float.Hypot(px - x, py - y) + 1;
            // Noise is read by direction alone, so its value hardly changes along a ray and forms
            // a beam: straight to the right it is read at about 13.98 both 300 and 600 units out.
            float beam = Fractal.Ramp(-0.1f, 0.6f, Fractal.Rough((px - x) / distance * 5 + 9, (py - y) / distance * 5, 2));
            return light.Fade(beam * Fractal.Ramp(reach, 0, distance) * Fractal.Ramp(0, 120, distance));
        });
    }

    /// <summary>Stars that thin out towards a height.</summary>
    protected void Stars(int count, float lowest)
    {
        for (int i = 0; i < count; i++)
        {
            var (x, y) = (Scatter.Next() * Width, Scatter.Next() * lowest);
            // The sixth power keeps nearly all stars close to 0.5: a draw of 0.5 gives 0.52.
            // Passing 1.66, which earns a glow and a glint, takes a draw above about 0.98.
            float size = 0.5f + MathF.Pow(Scatter.Next(), 6) * 1.3f;
            Hue hue = Hue.Along([0xb8ccff, 0xffffff, 0xffe6c4], Scatter.Next()).Fade(Fractal.Ramp(lowest, lowest * 0.4f, y));
            Easel.Dab(x, y, size, size, hue.Fade(Scatter.Between(0.35f, 1)));
            if (size > 1.66f)
            {
                Easel.Glow(x, y, 12, hue.Fade(0.35f));
                Easel.Paint(Shape.Glint(6).Moved(x, y), hue);
            }
        }
    }

    /// <summary>High, thin cloud drawn out by the wind, coloured from its top to its bottom.</summary>
    protected void Wisps(float top, float bottom, float slant, params Hue[] hues) => Easel.Wash(Band(top, bottom), 0.8f, (x, y) =>
    {
        float share = (y - top) / (bottom - top);
        // A positive slant makes the streaks climb to the right, by 75 units across the picture at
        // 0.1. The noise is then stretched nearly nine times wider than high, and adding top gives
        // bands at different heights different patterns.
        float along = y + x * slant + Fractal.Rough(x / 120, y / 60, 3) * 14;
        float density = Fractal.Ramp(0.02f, 0.6f, Fractal.Rough(x / 420 + top, along / 48, 5));
        return Hue.Along(hues, share).Fade(density * MathF.Sin(share * MathF.PI));
    });

    protected void Mist(float y, float reach, Hue hue) => Easel.Wash(Band(y - reach, y + reach), 0.3f, (px, py) =>
        hue.Fade(Fractal.Ramp(reach, 0, MathF.Abs(py - y)) * (0.7f + Fractal.Rough(px / 220 + y, py / 36, 3) * 0.6f)));

    /// <summary>A heaped cloud on a flat base: puffs laid from the top down, each lit on the side of the sun.</summary>
    protected void Cloud(float x, float baseY, float width, float height, Hue lit, Hue shaded)
    {
        const int PuffCount = 64;
        const float GoldenRatio = 0.618f;
        var puffs = new (float X, float Y, float Radius)[PuffCount];
        for (int i = 0; i < PuffCount; i++)
        {
            // Golden ratio steps spread the puffs evenly across the width without a random draw:
            // -1, 0.24, -0.53, 0.71 and so on.
            float aside = i * GoldenRatio % 1 * 2 - 1;
            float crown = (1 - aside * aside) * (0.76f + 0.24f * MathF.Sin(aside * 7 + x));
            // The first thirteen puffs sit on the crown line; the rest sink steadily until the
            // last lies on the base.
            float rise = crown * Math.Min(1, 1.25f * (1 - i / (PuffCount - 1f)));
            float radius = height * Scatter.Between(0.17f, 0.36f) * (1.05f - MathF.Abs(aside) * 0.4f);
            puffs[i] = (x + aside * width / 2, baseY - rise * height * 0.85f - radius * 0.3f, radius);
        }

        var area = new SKRect(x - width / 2 - height * 0.4f, baseY - height * 1.4f, x + width / 2 + height * 0.4f, baseY + height * 0.2f);
        Easel.Wash(SKRect.Intersect(area, Band(0, Height)), 1.2f, (px, py) =>
        {
            float billow = Fractal.Crests(px / (height * 0.24f), py / (height * 0.24f), 3) + 0.4f;
            var (cover, light) = (0f, 0.6f);
            foreach (var puff in puffs)
            {
                var (dx, dy) = ((px - puff.X) / puff.Radius, (py - puff.Y) / puff.Radius * 1.15f);
                if (dx * dx + dy * dy < 1.6f)
                {
                    float inside = Fractal.Ramp(1, 0.9f, MathF.Sqrt(dx * dx + dy * dy) + billow * 0.24f);
                    float facing = dx * LightSide * 0.5f - dy * 0.85f;
                    // Cover must be read here before it is raised below. On bare sky a puff sets
                    // the light fully, but over earlier puffs it counts only where it faces up or
                    // towards the sun, so lower heaps stand out by their bright tops.
                    float standsOut = float.Lerp(1, Fractal.Ramp(-0.7f, 0.9f, facing) * 0.6f, cover);
                    light = float.Lerp(light, 0.5f + facing * 0.55f, inside * standsOut);
                    cover = Math.Max(cover, inside);
                }
            }

            float above = (baseY - py) / height;
            return shaded.Mix(lit, Math.Clamp(light * 0.9f + above * 0.42f - 0.06f, 0, 1)).Fade(cover * Fractal.Ramp(-0.12f, 0.14f, above));
        });
    }

    protected void Birds(float x, float y, int count, Hue hue)
    {
        for (int i = 0; i < count; i++)
        {
            var (birdX, birdY) = (x + i * 24 + Scatter.Around(10), y - i * 7 + Scatter.Around(22));
            using (Easel.At(birdX, birdY, Scatter.Between(0.6f, 1.1f), Scatter.Around(18)))
            {
                Easel.Paint(Shape.Drawn("M-13-3Q-5-8 0 0Q5-9 13-5Q5-5 0 3Q-5-4-13-3Z"), hue);
            }
        }
    }
}

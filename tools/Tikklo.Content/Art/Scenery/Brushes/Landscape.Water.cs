/*
 * Paints water and what lies on or beside it. Mirror reads back the picture as painted so far, so
 * whatever should be reflected must be on the easel before it, and things painted later cast no
 * reflection. Ripples and Glitter scatter dabs that thicken towards the viewer, Beach washes
 * shallows, foam and sand along a contour, and Sailboat is built from flat shapes.
 */
using SkiaSharp;

namespace Tikklo.Content;

internal abstract partial class Landscape
{
    /// <summary>Water that mirrors all that stands above its far shore, seen through its own colours.</summary>
    protected void Mirror(float shore, float choppiness, params Hue[] tints)
    {
        using var snapshot = Easel.Snapshot();
        using var above = SKBitmap.FromImage(snapshot);
        // The pixels are fetched once, outside the function, because the property builds a new
        // array at each read.
        var (pixels, columns) = (above.Pixels, above.Width);
        Easel.Wash(Band(shore, Height), 1.25f, (x, y) =>
        {
            float near = (y - shore) / (Height - shore);
            // Waves widen from 30 to 120 units towards the viewer, and the root spaces them out
            // downwards too.
            float wave = Fractal.Swell(x / (30 + near * 90), MathF.Sqrt(y - shore + 8) * 7) * choppiness * (0.25f + near);
            int column = Math.Clamp((int)((x + wave) * Easel.PixelsPerUnit), 0, columns - 1);
            // A point is mirrored about the shore: with the shore at 960, y 1060 reads 860. The
            // clamp stops a wave from fetching a colour at or below the shoreline.
            int row = (int)(Math.Clamp(2 * shore - y + wave, 0, shore - 1) * Easel.PixelsPerUnit);
            Hue seen = (int)(uint)pixels[row * columns + column];
            Hue tint = Hue.Along(tints, near);
            // The tint's alpha serves as the share of the mix, so 0.35 keeps 65% of the
            // reflection; the tint itself is made opaque first.
            return seen.Mix(tint with { Alpha = 1 }, tint.Alpha);
        });
    }

    /// <summary>Streaks of light on water, longer as they come nearer.</summary>
    protected void Ripples(float top, float bottom, int count, Hue light)
    {
        for (int i = 0; i < count; i++)
        {
            float near = MathF.Pow(Scatter.Next(), 1.7f);
            float length = Scatter.Between(6, 18) * (1 + near * 2.5f);
            Easel.Dab(Scatter.Next() * Width, float.Lerp(top, bottom, near), length, 0.4f + near, light.Fade(Scatter.Between(0.3f, 1)));
        }
    }

    /// <summary>The path that a low light lays over water.</summary>
    protected void Glitter(float x, float top, float bottom, Hue light)
    {
        Easel.Glow(x, float.Lerp(top, bottom, 0.3f), 110, (bottom - top) * 0.5f, light.Fade(0.35f));
        for (int i = 0; i < 260; i++)
        {
            float near = MathF.Pow(Scatter.Next(), 1.6f);
            // Two draws added together fall near the middle more often than far out, so the path
            // is dense at its centre and frays at its sides.
            float aside = (Scatter.Around(1) + Scatter.Around(1)) * (26 + near * 60);
            Easel.Dab(x + aside, float.Lerp(top, bottom, near), Scatter.Between(3, 15), 0.5f + near, light.Fade((1 - near) * 0.8f));
        }
    }

    /// <summary>Shallows, a line of foam and the sand that it runs up on.</summary>
    protected void Beach(Contour shore, Hue shallows, Hue wetSand, Hue drySand)
    {
        float top = Points(shore).Min(point => point.Y) - 170;
        Easel.Wash(Band(top, Height), 1.25f, (x, y) =>
        {
            // Positive values lie on the sand, below the line in the picture, and negative ones in
            // the water; the noise frays the edge.
            float ashore = y - shore(x) + Fractal.Rough(x / 70, y / 60, 3) * 12;
            Hue sand = wetSand.Mix(drySand, Fractal.Ramp(14, 46, ashore)).Darker(Fractal.Swell(x * 0.7f, y * 0.7f) * 0.025f);
            Hue water = shallows.Mix(wetSand, Fractal.Ramp(-70, 10, ashore) * 0.6f).Fade(Fractal.Ramp(-160, -30, ashore));
            float lace = Fractal.Ramp(-0.24f, -0.06f, Fractal.Crests(x / 46, ashore / 15, 2)) * Fractal.Ramp(-80, 0, ashore);
            float edge = Fractal.Ramp(-15, -5, ashore);
            // A breaker that builds up over 22 units and ends within 3, so its shoreward side is
            // sharp.
            float swell = Fractal.Ramp(-84, -62, ashore) * Fractal.Ramp(-59, -62, ashore) * (0.4f + Fractal.Swell(x / 130, 0.5f) * 0.4f);
            return water.Mix(Hue.White, Math.Min(0.92f, lace * 0.7f + edge + swell)).Mix(sand, Fractal.Ramp(0, 1.5f, ashore));
        });
    }

    protected void Sailboat(float x, float y, float size, Hue hull)
    {
        using (Easel.At(x, y, size / 100))
        {
            Easel.Glow(0, 14, 46, 22, Hue.White.Fade(0.35f));
            Easel.Paint(Shape.Drawn("M2-100Q34-60 40-16H2Z"), Ink.Across(0xffffff, 0xd8e4f4));
            Easel.Paint(Shape.Drawn("M-3-88Q-30-54-36-16H-3Z"), 0xfff4e0);
            Easel.Paint(Shape.Drawn("M-42-12H46Q40 2 28 3H-28Q-38 0-42-12Z"), hull);
        }
    }
}

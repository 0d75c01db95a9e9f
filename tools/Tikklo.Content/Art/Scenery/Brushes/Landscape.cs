using SkiaSharp;

namespace Tikklo.Content;

/// <summary>A painted place that fills the screen, and the brushes that all places share; y runs down from the top.</summary>
internal abstract partial class Landscape(Easel easel, int seed)
{
    public const float Width = 750;
    public const float Height = 1334;

    protected const float Middle = Width / 2;

    /// <summary>The height in the picture of a line of land, at each x.</summary>
    protected delegate float Contour(float x);

    protected Easel Easel { get; } = easel;

    protected Scatter Scatter { get; } = new(seed);

    /// <summary>-1 when the light comes from the left, 1 when from the right.</summary>
    protected abstract float LightSide { get; }

    public abstract void Paint();

    protected static SKRect Band(float top, float bottom) => new(0, top, Width, bottom);

    protected static SKPath Strip(float top, float bottom) => Shape.Box(Middle, (top + bottom) / 2, Width, bottom - top);

    /// <summary>A smooth line through heights that are spaced evenly from the left edge to the right.</summary>
    protected static Contour Through(params float[] heights) => x =>
    {
        float place = Math.Clamp(x / Width, 0, 1) * (heights.Length - 1);
        int index = (int)place;
        float t = place - index;
        float At(int offset) => heights[Math.Clamp(index + offset, 0, heights.Length - 1)];
        float bend = 2 * At(-1) - 5 * At(0) + 4 * At(1) - At(2);
        float twist = 3 * (At(0) - At(1)) + At(2) - At(-1);
        return At(0) + t * (At(1) - At(-1) + t * (bend + t * twist)) / 2;
    };

    protected static Contour Roughened(Contour line, float amount) => x => line(x) + Fractal.Rough(x / 70, line(0)) * amount;

    protected static IEnumerable<(float X, float Y)> Points(Contour line) =>
        Enumerable.Range(-2, 255).Select(i => (i * 3f, line(i * 3f)));

    protected static SKPath Below(Contour line, float bottom = Height) =>
        Shape.Polygon([.. Points(line), (Width + 6, bottom), (-6, bottom)]);

    protected void Mountains(MountainRange range) => range.Paint(Easel, LightSide);

    /// <summary>Land under a line, changing colour over a depth; only that much is painted, as nearer land hides the rest.</summary>
    protected void Land(Contour line, float depth, params Hue[] hues)
    {
        float top = Points(line).Min(point => point.Y);
        float bottom = Math.Min(Height, Points(line).Max(point => point.Y) + depth + 120);
        Easel.Paint(Below(line, bottom), Ink.Between(top, top + depth, hues));
    }

    /// <summary>Land whose crest catches the light and whose slope is dappled.</summary>
    protected void Hill(Contour line, float depth, Hue crest, params Hue[] hues)
    {
        Land(line, depth, hues);
        float top = Points(line).Min(point => point.Y);
        float bottom = Math.Min(Height, Points(line).Max(point => point.Y) + depth);
        using (Easel.Inside(Below(line)))
        {
            Easel.Wash(Band(top, bottom), 0.4f, (x, y) =>
            {
                float down = y - line(x);
                float lean = (line(x + 10) - line(x - 10)) / 20 * LightSide;
                float rim = MathF.Exp(-Math.Max(0, down) / (depth * 0.12f)) * Math.Clamp(0.6f + lean * 2, 0.15f, 1);
                float patches = Fractal.Ramp(0, 0.5f, Fractal.Rough(x / 170, down / (depth * 0.12f) + top));
                return crest.Fade((rim + patches * 0.22f) * Fractal.Ramp(depth, 0, down));
            });
        }
    }

    /// <summary>Places things over an area from the back to the front, telling each how near it is from 0 to 1.</summary>
    protected void Strew(int count, Contour from, float depth, Action<float, float, float> paint)
    {
        for (int i = 0; i < count; i++)
        {
            float near = (i + 0.5f) / count;
            float x = Scatter.Between(-10, Width + 10);
            paint(x, from(x) + near * depth, near);
        }
    }

    /// <summary>Deepens the foot of the picture, where buttons stand.</summary>
    protected void ShadeFoot(Hue shade) => Easel.Paint(Strip(1090, Height), Ink.Down(shade.Clear, shade.Fade(0.35f), shade));

    protected void Rock(float x, float y, float size, Hue lit, Hue shaded)
    {
        using (Easel.At(x, y, size / 100))
        using (Easel.Stretched(-LightSide * Scatter.Between(0.9f, 1.2f), Scatter.Between(0.8f, 1.1f)))
        {
            Easel.Paint(Shape.Drawn("M-52 0L-42-32L-14-54L20-48L42-26L54 0Q0 10-52 0Z"), Ink.Down(shaded.Mix(lit, 0.25f), shaded));
            Easel.Paint(Shape.Drawn("M-52 0L-42-32L-14-54L20-48L4-30L-18-22L-26 3Z"), Ink.Down(lit, lit.Mix(shaded, 0.7f)));
        }
    }

    /// <summary>A small house with its gable towards the light, standing on the point given.</summary>
    protected void House(float x, float y, float size, Hue wall, Hue roof, Hue window)
    {
        Hue shaded = wall.Mix(0x2a2450, 0.35f);
        using (Easel.At(x, y, size / 100))
        using (Easel.Stretched(-LightSide, 1))
        {
            Easel.Paint(Shape.Drawn("M0 0V-38H56V-2Z"), shaded);
            Easel.Paint(Shape.Drawn("M-52-1V-38L-26-64L0-38V0Z"), wall);
            Easel.Paint(Shape.Box(24, -68, 9, 22, 1), shaded);
            Easel.Paint(Shape.Drawn("M-26-68L36-65L62-34L3-32Z").Grown(1.5f), Ink.Down(roof, roof.Mix(shaded, 0.25f)));
            Easel.Paint(Shape.Drawn("M-57-34L-26-67"), Ink.Of(roof).Line(5));
            Easel.Paint(Shape.Box(-26, -13, 13, 25, 2), shaded.Darker(0.35f));
            foreach (var (paneX, paneY) in (ReadOnlySpan<(float, float)>)[(-26, -42), (16, -18), (40, -19)])
            {
                Easel.Paint(Shape.Box(paneX, paneY, 11, 13, 1), window);
                Easel.Paint(Shape.Drawn("M0-6V6M-5 0H5").Moved(paneX, paneY), Ink.Of(shaded).Line(1.2f));
            }
        }
    }
}

/*
 * Models a group of peaks as heights over a ground plan and projects them onto a grid of pixels.
 * Paint takes one Slice per unit of depth, sampled through HeightAt, and remembers for each column
 * the highest row reached, so a slice shows only where it rises above those in front. Surface
 * colours that stretch, Raise writes it, and the grid is placed on the easel once at the end.
 * Heights count up from Foot, rows count down, and negative depth is nearer the viewer.
 */
using SkiaSharp;

namespace Tikklo.Content;

/// <summary>Mountains modelled as a relief and lit from one side, so that their ridges and shadows agree.</summary>
internal sealed record MountainRange(float Foot, Hue Lit, Hue Shaded, Hue Haze, params (float X, float Height)[] Peaks)
{
    private const float Step = 1 / Easel.PixelsPerUnit;
    private const int Columns = (int)(Landscape.Width * Easel.PixelsPerUnit);
    /// <summary>
    /// Lifts farther ground in the picture as if seen from slightly above: 100 units of depth raise
    /// it by 22.
    /// </summary>
    private const float Tilt = 0.22f;
    private const float Behind = 50;
    private const float Buried = -40;

    /// <summary>The height above the foot at which snow begins.</summary>
    public float SnowLine { get; init; } = 10000;

    public Hue LitSnow { get; init; } = Hue.White;

    public Hue ShadedSnow { get; init; } = 0xa8bce8;

    /// <summary>
    /// Scales both the sideways bend of the slopes and the relief on them, so 0 would leave smooth
    /// cones.
    /// </summary>
    public float Ruggedness { get; init; } = 1;

    /// <summary>How far a slope runs sideways for each unit that it falls.</summary>
    public float Spread { get; init; } = 1.15f;

    /// <summary>Paints slice by slice from the front, each slice only where it rises above those before it.</summary>
    public void Paint(Easel easel, float lightSide)
    {
        // Peaks needs at least one entry, as Max throws on an empty list.
        float tallest = Peaks.Max(peak => peak.Height);
        float top = Foot - tallest - 60;
        var area = new SKRect(0, top, Landscape.Width, Foot + 40);
        int rows = (int)(area.Height / Step);
        var pixels = new SKColor[Columns * rows];
        float[] skyline = [.. Enumerable.Repeat((float)rows, Columns)];
        // One slice ahead of the first, so that the first also has a neighbour to measure its
        // steepness against.
        float[] before = Slice(-tallest * Spread - 1);
        for (float depth = -tallest * Spread; depth < Behind; depth++)
        {
            float[] slice = Slice(depth);
            for (int column = 0; column < Columns; column++)
            {
                float reach = Math.Max(0, (Foot - slice[column] - depth * Tilt - top) / Step);
                if (reach < skyline[column])
                {
                    // The clamp keeps both samples inside the slice at the edges, still two
                    // columns apart as the division below expects.
                    int left = Math.Clamp(column - 1, 0, Columns - 3);
                    float facing = (slice[left] - slice[left + 2]) / (2 * Step) * lightSide;
                    Hue hue = Surface(column * Step, depth, slice[column], facing, slice[column] - before[column], tallest);
                    Raise(pixels, column, skyline[column], reach, hue);
                    skyline[column] = reach;
                }
            }

            before = slice;
        }

        easel.Place(pixels, Columns, area);
    }

    private static void Raise(SKColor[] pixels, int column, float from, float to, Hue hue)
    {
        var colour = hue.ToSkia();
        // Going from 10 to 7.4 fills rows 9 and 8 and gives row 7 an alpha of 0.6. A later slice
        // starts again at row 7, so the soft edge stays only on the final skyline.
        for (int row = (int)MathF.Ceiling(from) - 1; row >= (int)to; row--)
        {
            pixels[row * Columns + column] = colour.WithAlpha((byte)(Math.Min(1, row + 1 - to) * 255));
        }
    }

    private float[] Slice(float depth)
    {
        float[] heights = new float[Columns];
        for (int column = 0; column < Columns; column += 2)
        {
            heights[column] = HeightAt(column * Step, depth);
        }

        // Odd columns are averaged from their neighbours, which halves the costly height samples.
        for (int column = 1; column < Columns; column += 2)
        {
            heights[column] = (heights[column - 1] + heights[Math.Min(column + 1, Columns - 2)]) / 2;
        }

        return heights;
    }

    private float HeightAt(float x, float depth)
    {
        float bend = Fractal.Swell(x / 130 + Foot, depth / 70) * 20 * Ruggedness;
        float height = Buried;
        foreach (var peak in Peaks)
        {
            float aside = MathF.Abs(x + bend - peak.X);
            // Blends round and diamond-shaped distance, which gives the cones slight edges: 30
            // aside and 40 deep count as 52.5 before Spread divides them.
            float fall = (MathF.Sqrt(aside * aside + depth * depth) * 0.7f + (aside + MathF.Abs(depth)) * 0.25f) / Spread;
            height = Math.Max(height, peak.Height - fall);
        }

        if (height <= Buried)
        {
            return Buried;
        }

        float relief = Fractal.Crests((x + bend) / 105 + Foot, depth / 150 + 0.4f, 4) + 0.4f;
        return height + relief * Ruggedness * 42;
    }

    private Hue Surface(float x, float depth, float height, float facing, float steepness, float tallest)
    {
        float light = Fractal.Ramp(-0.12f, 0.1f, facing) * 0.7f + Fractal.Ramp(-1.6f, 1.6f, facing) * 0.3f;
        // Steep ground sheds snow: a steepness of 1.2 lowers the height tested against SnowLine by
        // 30.
        float drift = Fractal.Rough(x / 22, depth / 70, 2) * 34 - (steepness - 0.7f) * 60;
        float snow = Fractal.Ramp(-3, 3, height + drift - SnowLine);
        Hue hue = Shaded.Mix(Lit, light).Mix(ShadedSnow.Mix(LitSnow, light), snow);
        return hue.Mix(Haze, Fractal.Ramp(tallest * 0.8f, -20, height + depth * Tilt));
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Tikklo.Stage;

/// <summary>Paints a tint into a copy of a picture, straight in memory.</summary>
/// <remarks>
/// A glow or a set of rays that holds a tint is painted in it at each new size, and Skia's filters take 10 to 14 ns a pixel
/// on the processor: over 6 ms for rays the width of the screen. Here a plain tint of the same rays takes a fifth of a
/// millisecond, on pages already touched.
/// </remarks>
internal static unsafe class Tinting
{
    private const int Lanes = 8;

    /// <summary>Whether premultiplied pixels of this kind can be tinted here; the others are left to Skia.</summary>
    public static bool Handles(SKColorType type) => type is SKColorType.Bgra8888 or SKColorType.Rgba8888;

    /// <summary>Writes <paramref name="source"/> in <paramref name="shade"/> onto <paramref name="target"/>, a picture of the same size or the source itself.</summary>
    public static void Apply(Pixels source, Pixels target, Shade shade, SKColorType order)
    {
        // The shade works on red, green and blue; in memory the first byte of a pixel is blue on most machines.
        var (first, third) = order == SKColorType.Bgra8888 ? (shade.Tint.B, shade.Tint.R) : (shade.Tint.R, shade.Tint.B);
        var channels = new Vector3(first, shade.Tint.G, third);
        for (int y = 0; y < source.Height; y++)
        {
            uint* from = (uint*)source.Address + ((long)y * source.Stride);
            uint* to = (uint*)target.Address + ((long)y * target.Stride);
            if (shade is { Light: 0, Greyed: false })
            {
                Modulate(from, to, source.Width, channels);
            }
            else
            {
                Transform(from, to, source.Width, channels, shade, redIsFirst: order == SKColorType.Rgba8888);
            }
        }
    }

    /// <summary>Multiplies each channel by the tint's: in premultiplied pixels as in plain ones, as the alpha stays.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Modulate(uint* from, uint* to, int count, Vector3 channels)
    {
        var (a, b, c) = (Share(channels.X), Share(channels.Y), Share(channels.Z));
        var even = Vector256.Create(a, c, a, c, a, c, a, c, a, c, a, c, a, c, a, c);
        var odd = Vector256.Create(b, 256, b, 256, b, 256, b, 256, b, 256, b, 256, b, 256, b, 256);
        var low = Vector256.Create((ushort)0xFF);
        var half = Vector256.Create((ushort)128);
        int x = 0;
        for (; x + Lanes <= count; x += Lanes)
        {
            var pixels = Vector256.Load(from + x).AsUInt16();
            var evens = (((pixels & low) * even) + half) >> 8;
            var odds = ((((pixels >> 8) & low) * odd) + half) >> 8;
            (evens | (odds << 8)).AsUInt32().Store(to + x);
        }

        for (; x < count; x++)
        {
            uint pixel = from[x];
            to[x] = Times(pixel, 0, a) | Times(pixel, 8, b) | Times(pixel, 16, c) | (pixel & 0xFF000000);
        }
    }

    /// <summary>A tint with light added or greyed: Skia's colour matrix, worked on premultiplied channels.</summary>
    private static void Transform(uint* from, uint* to, int count, Vector3 channels, Shade shade, bool redIsFirst)
    {
        // The weights of red, green and blue in a grey, in the order the channels lie in memory.
        var luma = redIsFirst ? new Vector3(0.3f, 0.59f, 0.11f) : new Vector3(0.11f, 0.59f, 0.3f);
        for (int x = 0; x < count; x++)
        {
            uint pixel = from[x];
            float alpha = pixel >> 24;
            var color = new Vector3(pixel & 0xFF, (pixel >> 8) & 0xFF, (pixel >> 16) & 0xFF) * channels;
            var result = (shade.Greyed ? new Vector3(Vector3.Dot(color, luma)) : color) + new Vector3(shade.Light * alpha);
            result = Vector3.Clamp(result + new Vector3(0.5f), Vector3.Zero, new Vector3(alpha));
            to[x] = (uint)result.X | ((uint)result.Y << 8) | ((uint)result.Z << 16) | (pixel & 0xFF000000);
        }
    }

    /// <summary>A share of 0 to 1 in 256ths.</summary>
    private static ushort Share(float share) => (ushort)((Math.Clamp(share, 0, 1) * 256) + 0.5f);

    private static uint Times(uint pixel, int shift, ushort share) => ((((pixel >> shift) & 0xFF) * share) + 128) >> 8 << shift;
}

using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Tikklo.Stage;

/// <summary>A block of premultiplied pixels in memory, with alpha in the last of their four bytes.</summary>
internal readonly record struct Pixels(nint Address, int Width, int Height, int Stride)
{
    public static Pixels Of(SKPixmap pixmap) => new(pixmap.GetPixels(), pixmap.Width, pixmap.Height, pixmap.RowBytes / sizeof(uint));
}

/// <summary>Draws a turned, stretched or additive picture straight into memory, with bilinear sampling.</summary>
/// <remarks>
/// On the processor Skia takes up to 30 ns a pixel for these, and everything that moves in the game is one of them.
/// This takes a tenth of that, and next to nothing where the picture is transparent.
/// </remarks>
internal static unsafe class Warp
{
    /// <summary>Places in the source are stepped in fixed point, with this many bits after the point.</summary>
    private const int FractionBits = 16;
    private const float One = 1 << FractionBits;

    /// <param name="placement">From the source's pixels to the target's.</param>
    /// <param name="clip">The part of the target that may be drawn on, with corners rounded by <paramref name="cornerRadius"/>.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Draw(Pixels source, Pixels target, Matrix3x2 placement, SKRectI clip, float cornerRadius, float alpha, bool additive)
    {
        if (!Matrix3x2.Invert(placement, out var inverse))
        {
            return;
        }

        var reach = new Rect(-1, -1, source.Width + 2, source.Height + 2).Transform(placement);
        int firstRow = (int)Math.Clamp(reach.Min.Y, clip.Top, clip.Bottom);
        int endRow = (int)Math.Clamp(reach.Max.Y + 1, clip.Top, clip.Bottom);
        var step = new Vector2(inverse.M11, inverse.M12);
        for (int y = firstRow; y < endRow; y++)
        {
            var origin = Vector2.Transform(new Vector2(0.5f, y + 0.5f), inverse) - new Vector2(0.5f);
            float inset = CornerInset(Math.Min(y - clip.Top, clip.Bottom - 1 - y) + 0.5f, cornerRadius);
            var span = (From: clip.Left + inset, To: clip.Right - inset);
            span = Narrow(span, origin.X, step.X, source.Width);
            span = Narrow(span, origin.Y, step.Y, source.Height);
            if (span.From < span.To)
            {
                int x = (int)span.From;
                uint* row = (uint*)target.Address + ((long)y * target.Stride);
                DrawRow(source, row + x, (int)MathF.Ceiling(span.To) - x, origin + (step * x), step, (ushort)((alpha * 256) + 0.5f), additive);
            }
        }
    }

    private static float CornerInset(float fromEdge, float radius) =>
        fromEdge >= radius ? 0 : radius - MathF.Sqrt((radius * radius) - ((radius - fromEdge) * (radius - fromEdge)));

    /// <summary>Cuts a run of target pixels down to those that fall on the source along one of its axes.</summary>
    private static (float From, float To) Narrow((float From, float To) span, float origin, float step, int length)
    {
        if (Math.Abs(step) < 1e-6f)
        {
            return origin > -1 && origin < length ? span : default;
        }

        var (a, b) = ((-1 - origin) / step, (length - origin) / step);
        return (Math.Max(span.From, Math.Min(a, b)), Math.Min(span.To, Math.Max(a, b)));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DrawRow(Pixels source, uint* target, int count, Vector2 start, Vector2 step, ushort alpha, bool additive)
    {
        var (u, v, stepU, stepV) = ((int)(start.X * One), (int)(start.Y * One), (int)(step.X * One), (int)(step.Y * One));
        var (pixels, stride, lastX, lastY) = (source.Address, source.Stride, (uint)source.Width - 1, (uint)source.Height - 1);
        var strength = Vector128.Create(alpha);
        var covers = Vector128.Create((ushort)(additive ? 0 : ushort.MaxValue));
        for (uint* end = target + count; target < end; target++, u += stepU, v += stepV)
        {
            var (x, y) = (u >> FractionBits, v >> FractionBits);
            ulong upper, lower;
            if ((uint)x < lastX && (uint)y < lastY)
            {
                uint* at = (uint*)pixels + (y * stride) + x;
                upper = Unsafe.ReadUnaligned<ulong>(at);
                lower = Unsafe.ReadUnaligned<ulong>(at + stride);
            }
            else
            {
                upper = PixelAt(source, x, y) | ((ulong)PixelAt(source, x + 1, y) << 32);
                lower = PixelAt(source, x, y + 1) | ((ulong)PixelAt(source, x + 1, y + 1) << 32);
            }

            if ((upper | lower) != 0)
            {
                var column = Mix(Widen(upper), Widen(lower), (byte)(v >> 8));
                var color = (Mix(column, Vector128.Shuffle(column.AsUInt64(), Vector128.Create(1UL, 0)).AsUInt16(), (byte)(u >> 8)) * strength) >> 8;
                var cover = Vector128.Shuffle(color, Vector128.Create((ushort)3)) & covers;
                var blended = color + ((Widen(*target) * (Vector128.Create((ushort)256) - cover)) >> 8);
                *target = Vector128.NarrowWithSaturation(blended, blended).AsUInt32().ToScalar();
            }
        }
    }

    /// <summary>Outside the picture all is transparent, which gives it smooth edges.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint PixelAt(Pixels source, int x, int y) =>
        (uint)x < source.Width && (uint)y < source.Height ? ((uint*)source.Address)[(y * source.Stride) + x] : 0;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Widen(ulong twoPixels) => Vector128.WidenLower(Vector128.CreateScalarUnsafe(twoPixels).AsByte());

    /// <summary>Goes a share, in 256ths, of the way between two colours. What wraps around on the way comes right in the sum.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Mix(Vector128<ushort> from, Vector128<ushort> to, ushort share) => ((from << 8) + ((to - from) * share)) >> 8;
}

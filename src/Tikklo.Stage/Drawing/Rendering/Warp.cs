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
/// This takes less than a tenth of that.
/// </remarks>
internal static unsafe class Warp
{
    /// <summary>Places in the source are stepped in fixed point, with this many bits after the point.</summary>
    private const int FractionBits = 16;
    private const float One = 1 << FractionBits;
    private const int Lanes = 8;

    /// <param name="source">Its outermost pixels go on outwards, so with a transparent border it has smooth edges.</param>
    /// <param name="placement">From the source's pixels to the target's.</param>
    /// <param name="clip">The part of the target that may be drawn on, with corners rounded by <paramref name="cornerRadius"/>.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Draw(Pixels source, Pixels target, Matrix3x2 placement, SKRectI clip, float cornerRadius, float alpha, bool additive)
    {
        if (source.Width < 2 || source.Height < 2 || !Matrix3x2.Invert(placement, out var inverse))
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
            return origin > -0.5f && origin < length - 0.5f ? span : default;
        }

        var (a, b) = ((-0.5f - origin) / step, (length - 0.5f - origin) / step);
        return (Math.Max(span.From, Math.Min(a, b)), Math.Min(span.To, Math.Max(a, b)));
    }

    /// <summary>Works on eight pixels at a time, and on each as two pairs of 16-bit channels: the even bytes and the odd ones.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DrawRow(Pixels source, uint* target, int count, Vector2 start, Vector2 step, ushort alpha, bool additive)
    {
        var u = Vector256.CreateSequence((int)(start.X * One), (int)(step.X * One));
        var v = Vector256.CreateSequence((int)(start.Y * One), (int)(step.Y * One));
        var (leapU, leapV) = (Vector256.Create((int)(step.X * One) * Lanes), Vector256.Create((int)(step.Y * One) * Lanes));
        var (lastU, lastV) = (Vector256.Create(((source.Width - 1) << FractionBits) - 1), Vector256.Create(((source.Height - 1) << FractionBits) - 1));
        int* index = stackalloc int[Lanes];
        uint* tail = stackalloc uint[Lanes];
        for (; count > 0; count -= Lanes, target += Lanes, u += leapU, v += leapV)
        {
            var (x, y) = (Vector256.Clamp(u, default, lastU), Vector256.Clamp(v, default, lastV));
            (((y >> FractionBits) * source.Stride) + (x >> FractionBits)).Store(index);
            var (a, b) = GatherPairs((uint*)source.Address, index);
            var (c, d) = GatherPairs((uint*)source.Address + source.Stride, index);
            if ((a | b | c | d) == Vector256<ushort>.Zero)
            {
                continue;
            }

            var (across, down) = (InBothHalves((x >> 8) & Vector256.Create(0xFF)), InBothHalves((y >> 8) & Vector256.Create(0xFF)));
            var even = (Mix(Mix(Even(a), Even(b), across), Mix(Even(c), Even(d), across), down) * alpha) >> 8;
            var odd = (Mix(Mix(a >> 8, b >> 8, across), Mix(c >> 8, d >> 8, across), down) * alpha) >> 8;
            var showsThrough = Vector256.Create((ushort)256) - (additive ? default : InBothHalves(odd.AsInt32() >>> 16));
            if (count >= Lanes)
            {
                Blend(target, even | (odd << 8), showsThrough);
            }
            else
            {
                Unsafe.CopyBlock(tail, target, (uint)count * sizeof(uint));
                Blend(tail, even | (odd << 8), showsThrough);
                Unsafe.CopyBlock(target, tail, (uint)count * sizeof(uint));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Blend(uint* target, Vector256<ushort> color, Vector256<ushort> showsThrough)
    {
        var behind = Vector256.Load(target).AsUInt16();
        var dimmed = ((Even(behind) * showsThrough) >> 8) | (((behind >> 8) * showsThrough) & Vector256.Create((ushort)0xFF00));
        Vector256.AddSaturate(color.AsByte(), dimmed.AsByte()).AsUInt32().Store(target);
    }

    /// <summary>The pixel at each of eight places, and the one to its right.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<ushort> Left, Vector256<ushort> Right) GatherPairs(uint* pixels, int* index)
    {
        var first = Vector256.Create(Pair(pixels + index[0]), Pair(pixels + index[1]), Pair(pixels + index[2]), Pair(pixels + index[3]));
        var second = Vector256.Create(Pair(pixels + index[4]), Pair(pixels + index[5]), Pair(pixels + index[6]), Pair(pixels + index[7]));
        return (Vector256.Narrow(first, second).AsUInt16(), Vector256.Narrow(first >> 32, second >> 32).AsUInt16());
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Pair(uint* pixel) => Unsafe.ReadUnaligned<ulong>(pixel);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Even(Vector256<ushort> bytes) => bytes & Vector256.Create((ushort)0xFF);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> InBothHalves(Vector256<int> small) => (small | (small << 16)).AsUInt16();

    /// <summary>Goes a share, in 256ths, of the way between two colours. What wraps around on the way comes right in the sum.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Mix(Vector256<ushort> from, Vector256<ushort> to, Vector256<ushort> share) =>
        ((from << 8) + ((to - from) * share)) >> 8;
}

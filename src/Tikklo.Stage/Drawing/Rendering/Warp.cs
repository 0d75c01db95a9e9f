using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Tikklo.Stage;

/// <summary>A block of premultiplied pixels in memory, with alpha in the last of their four bytes.</summary>
internal readonly record struct Pixels(nint Address, int Width, int Height, int Stride)
{
    public static Pixels Of(SKPixmap pixmap) => new(pixmap.GetPixels(), pixmap.Width, pixmap.Height, pixmap.RowBytes / sizeof(uint));

    /// <summary>Just past the last pixel.</summary>
    public unsafe uint* End => (uint*)Address + ((long)(Height - 1) * Stride) + Width;
}

/// <summary>Draws pictures straight into memory: turned, stretched or additive ones with bilinear sampling, and see-through ones copied pixel for pixel.</summary>
/// <remarks>
/// On the processor Skia takes up to 30 ns a pixel for turned pictures, and everything that moves in the game is one of
/// them; this takes less than a tenth of that. Skia blends a plain copy four pixels at a time, and this eight.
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
        if (placement is { M12: 0, M21: 0 })
        {
            DrawStretched(source, target, inverse, (firstRow, endRow), clip, cornerRadius, alpha, additive);
            return;
        }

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
                DrawRow(source, row + x, (int)MathF.Ceiling(span.To) - x, origin + (step * x), step, (ushort)((alpha * 256) + 0.5f), additive, target.End);
            }
        }
    }

    /// <summary>
    /// A picture that is only stretched takes each row of the target from the same two rows of the source, and each column
    /// from the same two columns. So the source's rows are first mixed across, once each, and then two of them down.
    /// </summary>
    /// <remarks>
    /// A row mixed across serves every target row that falls on it or next to it, so this reads the source half as often as
    /// the turning loop, and it comes out the same to the bit, as the same sums are taken in the same order.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DrawStretched(Pixels source, Pixels target, Matrix3x2 inverse, (int First, int End) rows, SKRectI clip, float cornerRadius, float alpha, bool additive)
    {
        float originX = Vector2.Transform(new Vector2(0.5f, rows.First + 0.5f), inverse).X - 0.5f;
        var (from, to) = Narrow((clip.Left, clip.Right), originX, inverse.M11, source.Width);
        if (!(from < to))
        {
            return;
        }

        // The columns of the source under each of the target's, padded to whole lanes and a lane beyond.
        int left = (int)from;
        int width = (int)MathF.Ceiling(to) - left;
        int padded = ((width + Lanes - 1) / Lanes * Lanes) + Lanes;
        Columns.Prepare(padded);
        var start = originX + (inverse.M11 * left);
        int u = (int)(start * One), du = (int)(inverse.M11 * One), lastU = ((source.Width - 1) << FractionBits) - 1;
        for (int i = 0; i < padded; i++, u += du)
        {
            int x = Math.Clamp(u, 0, lastU);
            (Columns.Index[i], Columns.Across[i]) = (x >> FractionBits, (x >> 8) & 0xFF);
        }

        int lastV = ((source.Height - 1) << FractionBits) - 1;
        var share = (ushort)((alpha * 256) + 0.5f);
        fixed (int* index = Columns.Index, across = Columns.Across)
        fixed (uint* upperRow = Columns.Upper, lowerRow = Columns.Lower)
        {
            // The two source rows last mixed across, and where they are kept.
            var (upper, lower) = (-1, -1);
            uint* above = upperRow;
            uint* below = lowerRow;
            for (int y = rows.First; y < rows.End; y++)
            {
                float originY = Vector2.Transform(new Vector2(0.5f, y + 0.5f), inverse).Y - 0.5f;
                if (!(originY > -0.5f && originY < source.Height - 0.5f))
                {
                    continue;
                }

                int v = Math.Clamp((int)(originY * One), 0, lastV);
                int row = v >> FractionBits;
                if (lower == row)
                {
                    (upper, lower) = (lower, upper);
                    uint* kept = above;
                    above = below;
                    below = kept;
                }

                if (upper != row)
                {
                    MixAcross(source, upper = row, index, across, above, padded);
                }

                if (lower != row + 1)
                {
                    MixAcross(source, lower = row + 1, index, across, below, padded);
                }

                float inset = CornerInset(Math.Min(y - clip.Top, clip.Bottom - 1 - y) + 0.5f, cornerRadius);
                int first = Math.Max(left, (int)Math.Max(from, clip.Left + inset));
                int end = Math.Min(left + width, (int)MathF.Ceiling(Math.Min(to, clip.Right - inset)));
                if (first < end)
                {
                    uint* targetRow = (uint*)target.Address + ((long)y * target.Stride) + first;
                    int skip = first - left;
                    MixDown(above + skip, below + skip, targetRow, end - first, (ushort)((v >> 8) & 0xFF), share, additive, target.End);
                }
            }
        }
    }

    /// <summary>One row of the source, mixed across at each of the target's columns.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void MixAcross(Pixels source, int row, int* index, int* across, uint* mixed, int count)
    {
        uint* pixels = (uint*)source.Address + ((long)row * source.Stride);
        for (int i = 0; i < count; i += Lanes)
        {
            var (a, b) = GatherPairs(pixels, Vector256.Load(index + i));
            var share = InBothHalves(Vector256.Load(across + i));
            (Mix(Even(a), Even(b), share) | (Mix(a >> 8, b >> 8, share) << 8)).AsUInt32().Store(mixed + i);
        }
    }

    /// <summary>Mixes two rows mixed across, and blends them onto the target.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void MixDown(uint* upper, uint* lower, uint* target, int count, ushort down, ushort alpha, bool additive, uint* targetEnd)
    {
        var share = Vector256.Create(down);
        for (; count > 0; count -= Lanes, upper += Lanes, lower += Lanes, target += Lanes)
        {
            var (above, below) = (Vector256.Load(upper).AsUInt16(), Vector256.Load(lower).AsUInt16());
            if ((above | below) == Vector256<ushort>.Zero)
            {
                continue;
            }

            var even = (Mix(Even(above), Even(below), share) * alpha) >> 8;
            var odd = (Mix(above >> 8, below >> 8, share) * alpha) >> 8;
            var showsThrough = Vector256.Create((ushort)256) - (additive ? default : InBothHalves(odd.AsInt32() >>> 16));
            BlendSome(target, count, even | (odd << 8), showsThrough, targetEnd);
        }
    }

    /// <summary>The stretching loop's tables, which grow to the widest picture drawn and are then used again.</summary>
    private static class Columns
    {
        public static int[] Index = [];
        public static int[] Across = [];
        public static uint[] Upper = [];
        public static uint[] Lower = [];

        public static void Prepare(int count)
        {
            if (Index.Length < count)
            {
                (Index, Across, Upper, Lower) = (new int[count], new int[count], new uint[count], new uint[count]);
            }
        }
    }

    /// <summary>Blends a picture onto the target with its top left corner on a whole pixel.</summary>
    /// <param name="clip">The part of the target that may be drawn on, with corners rounded by <paramref name="cornerRadius"/>.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Copy(Pixels source, Pixels target, int left, int top, SKRectI clip, float cornerRadius, float alpha, bool additive)
    {
        int firstRow = Math.Max(top, clip.Top);
        int endRow = Math.Min(top + source.Height, clip.Bottom);
        var share = (ushort)((alpha * 256) + 0.5f);
        for (int y = firstRow; y < endRow; y++)
        {
            float inset = CornerInset(Math.Min(y - clip.Top, clip.Bottom - 1 - y) + 0.5f, cornerRadius);
            int from = Math.Max(left, (int)(clip.Left + inset));
            int to = Math.Min(left + source.Width, (int)MathF.Ceiling(clip.Right - inset));
            if (from < to)
            {
                uint* sourceRow = (uint*)source.Address + ((long)(y - top) * source.Stride) + (from - left);
                uint* targetRow = (uint*)target.Address + ((long)y * target.Stride) + from;
                CopyRow(sourceRow, targetRow, to - from, share, additive, source.End, target.End);
            }
        }
    }

    private static float CornerInset(float fromEdge, float radius) =>
        fromEdge >= radius ? 0 : radius - MathF.Sqrt((radius * radius) - ((radius - fromEdge) * (radius - fromEdge)));

    /// <summary>Cuts a run of target pixels down to those that fall on the source along one of its axes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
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
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void DrawRow(Pixels source, uint* target, int count, Vector2 start, Vector2 step, ushort alpha, bool additive, uint* targetEnd)
    {
        var u = Vector256.CreateSequence((int)(start.X * One), (int)(step.X * One));
        var v = Vector256.CreateSequence((int)(start.Y * One), (int)(step.Y * One));
        var (leapU, leapV) = (Vector256.Create((int)(step.X * One) * Lanes), Vector256.Create((int)(step.Y * One) * Lanes));
        var (lastU, lastV) = (Vector256.Create(((source.Width - 1) << FractionBits) - 1), Vector256.Create(((source.Height - 1) << FractionBits) - 1));
        for (; count > 0; count -= Lanes, target += Lanes, u += leapU, v += leapV)
        {
            var (x, y) = (Vector256.Clamp(u, default, lastU), Vector256.Clamp(v, default, lastV));
            var index = ((y >> FractionBits) * source.Stride) + (x >> FractionBits);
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
            BlendSome(target, count, even | (odd << 8), showsThrough, targetEnd);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void CopyRow(uint* source, uint* target, int count, ushort alpha, bool additive, uint* sourceEnd, uint* targetEnd)
    {
        var solid = Vector256.Create(0xFF000000u);
        for (; count > 0; count -= Lanes, source += Lanes, target += Lanes)
        {
            var pixels = LoadSome(source, count, sourceEnd);
            if (pixels == Vector256<uint>.Zero)
            {
                continue;
            }

            var color = pixels.AsUInt16();
            if (alpha < 256)
            {
                color = ((Even(color) * alpha) >> 8) | (((color >> 8) * alpha) & Vector256.Create((ushort)0xFF00));
            }
            else if (!additive && count >= Lanes && Vector256.GreaterThanOrEqualAll(pixels, solid))
            {
                pixels.Store(target);
                continue;
            }

            var showsThrough = Vector256.Create((ushort)256) - (additive ? default : InBothHalves((color.AsUInt32() >> 24).AsInt32()));
            BlendSome(target, count, color, showsThrough, targetEnd);
        }
    }

    /// <summary>Loads up to eight pixels, with zeros after the last.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> LoadSome(uint* source, int count, uint* end)
    {
        if (count >= Lanes)
        {
            return Vector256.Load(source);
        }

        if (source + Lanes <= end)
        {
            return Vector256.Load(source) & FirstLanes(count).AsUInt32();
        }

        return LoadFromEnd(source, count);
    }

    /// <summary>Reading past the row would run off the end of the picture, so the pixels are copied out first.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Vector256<uint> LoadFromEnd(uint* source, int count)
    {
        uint* tail = stackalloc uint[Lanes];
        Unsafe.InitBlock(tail, 0, Lanes * sizeof(uint));
        Unsafe.CopyBlock(tail, source, (uint)count * sizeof(uint));
        return Vector256.Load(tail);
    }

    /// <summary>All ones in the first <paramref name="count"/> lanes, and zeros after them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> FirstLanes(int count) => Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(count));

    /// <summary>Blends up to eight pixels, and changes none after the last of them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void BlendSome(uint* target, int count, Vector256<ushort> color, Vector256<ushort> showsThrough, uint* end)
    {
        if (count >= Lanes)
        {
            Blend(target, color, showsThrough);
        }
        else if (target + Lanes <= end)
        {
            // The pixels after the last are blended with nothing, which leaves them as they were.
            var lanes = FirstLanes(count).AsUInt16();
            Blend(target, color & lanes, Vector256.ConditionalSelect(lanes, showsThrough, Vector256.Create((ushort)256)));
        }
        else
        {
            BlendAtEnd(target, count, color, showsThrough);
        }
    }

    /// <summary>Writing past the row would run off the end of the picture, so the pixels are blended on a copy.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void BlendAtEnd(uint* target, int count, Vector256<ushort> color, Vector256<ushort> showsThrough)
    {
        uint* tail = stackalloc uint[Lanes];
        Unsafe.CopyBlock(tail, target, (uint)count * sizeof(uint));
        Blend(tail, color, showsThrough);
        Unsafe.CopyBlock(target, tail, (uint)count * sizeof(uint));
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
    private static (Vector256<ushort> Left, Vector256<ushort> Right) GatherPairs(uint* pixels, Vector256<int> index)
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

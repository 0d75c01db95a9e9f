using SkiaSharp;

namespace Tikklo.Stage;

/// <summary>A sprite as it was painted at one size and pixel scale, and in one tint.</summary>
internal sealed record Raster(Sprite Sprite, Vector2 Size, Vector2 Scale, Vector2 Margin, SKImage Image, SKColorFilter? Tint = null)
{
    private (SKImage Of, Pixels Pixels, bool IsOpaque) peeked;

    public long LastUsed { get; set; }

    /// <summary>The scale that the picture was asked for, which is <see cref="Scale"/> unless it had to be painted smaller.</summary>
    public Vector2 AskedScale { get; init; } = Scale;

    /// <summary>The picture's pixels, which stay where they are for as long as the picture lives.</summary>
    public Pixels Pixels => Peek().Pixels;

    public bool IsOpaque => Peek().IsOpaque;

    /// <summary>A tinted copy made by "with" has the size of the original, so this is counted once for both.</summary>
    public int Bytes { get; } = Image.Width * Image.Height * 4;

    // A copy made by "with" carries the original's pixels along, so they are looked up again for another picture.
    private (SKImage Of, Pixels Pixels, bool IsOpaque) Peek()
    {
        if (!ReferenceEquals(peeked.Of, Image))
        {
            using var pixmap = Image.PeekPixels();
            peeked = (Image, Pixels.Of(pixmap), Image.AlphaType == SKAlphaType.Opaque);
        }

        return peeked;
    }
}

/// <summary>Keeps painted sprites, so that drawing one again is a plain copy of pixels: the cheapest thing a processor can draw.</summary>
internal static class RasterCache
{
    /// <summary>
    /// What the kept pictures may take at one pixel a unit. A window that opens paints much at once, and the cache stands
    /// above this until it has settled: that moment is the game's peak of memory. Painting a picture in a tint again is
    /// cheap, so a smaller cache costs little time.
    /// </summary>
    private const int BudgetAtOnePixelPerUnit = 16 << 20;
    private const int LargestSide = 4096;

    /// <summary>The largest picture, in pixels, whose changing tint is painted into it rather than applied as it is drawn.</summary>
    public const float MostPixelsTintedInPassing = 256 * 256;

    /// <summary>
    /// A painted picture of a quarter of the screen or more. One that has left the screen, such as the backdrop of a window
    /// that closed, is let go of soon after, rather than held until the budget runs out: a few of them are the budget. A
    /// picture from a file would have to be decoded again, which takes longer than a frame, so the budget alone decides
    /// on those.
    /// </summary>
    private const int LargeBytes = 1 << 20;

    /// <summary>How many frames a large picture is kept after it was last drawn: a second.</summary>
    private const int FramesLargeKept = 60;

    private static readonly List<Raster> All = [];
    private static long bytes;
    private static long frame;

    /// <summary>Counts the frames drawn.</summary>
    public static long Frame => frame;

    public static Raster Get(Sprite sprite, Vector2 size, Vector2 scale, SKColorFilter? tint = null)
    {
        var raster = Find(sprite, size, scale, tint) ?? Keep(tint is null ? Paint(sprite, size, scale) : Tinted(sprite, size, scale, tint));
        raster.LastUsed = frame;
        return raster;
    }

    /// <summary>Begins a frame by dropping the rasters that have been unused for longest, until the rest fit the budget.</summary>
    public static void BeginFrame(float density)
    {
        long budget = (long)(BudgetAtOnePixelPerUnit * Math.Max(1, density * density));
        // A large picture has pages of its own, which go back to the system as it is dropped.
        DropLargeOlderThan(frame - FramesLargeKept);
        if (bytes > budget)
        {
            long before = bytes;
            All.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));
            while (bytes > budget * 3 / 4 && All[^1].LastUsed < frame)
            {
                Drop(All.Count - 1);
            }

            // Most rasters are small enough to be cut from the allocator's shared heap, which would keep their pages.
            if (bytes < before)
            {
                NativeHeap.GiveBack();
            }
        }

        PictureSprite.ForgetDecodings(frame);
        frame++;
    }

    public static void Forget(Sprite sprite)
    {
        while (sprite.Rasters is [.., var last])
        {
            Drop(All.FindLastIndex(raster => ReferenceEquals(raster, last)));
        }
    }

    public static void DropUnused()
    {
        DropOlderThan(frame);
        PictureSprite.ForgetDecodings();
    }

    public static void Clear()
    {
        DropOlderThan(long.MaxValue);
        PictureSprite.ForgetDecodings();
    }

    private static Raster? Find(Sprite sprite, Vector2 size, Vector2 scale, SKColorFilter? tint)
    {
        foreach (var raster in sprite.Rasters)
        {
            if (raster.Tint == tint
                && Vector2.DistanceSquared(raster.Size, size) < 0.01f
                && Vector2.DistanceSquared(raster.AskedScale * size, scale * size) < 0.01f)
            {
                return raster;
            }
        }

        return null;
    }

    /// <param name="shade">A tint to paint into the picture, which the filter applies.</param>
    private static Raster Paint(Sprite sprite, Vector2 size, Vector2 asked, (SKColorFilter Filter, Shade Shade)? shade = null)
    {
        // A picture larger than a picture may be is painted at the largest scale that holds it whole, and stretched: softer,
        // but never cut.
        var scale = asked;
        var margin = MarginOf(sprite, scale);
        var over = ((size * scale) + (2 * margin) + new Vector2(1)) / LargestSide;
        if (Math.Max(over.X, over.Y) > 1)
        {
            scale /= Math.Max(over.X, over.Y);
            margin = MarginOf(sprite, scale);
        }

        var pixels = Vector2.Clamp((size * scale) + (2 * margin) + new Vector2(0.99f), Vector2.One, new Vector2(LargestSide));
        using var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, sprite.IsOpaque);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(margin.X, margin.Y);

            // An opaque picture must reach into its last, partly covered row and column.
            var fit = sprite.IsOpaque ? new Vector2(bitmap.Width, bitmap.Height) / size : scale;
            canvas.Scale(fit.X, fit.Y);
            sprite.Paint(canvas, new SKSize(size.X, size.Y));
        }

        if (shade is { } tint)
        {
            using var pixmap = bitmap.PeekPixels();
            Tinting.Apply(Pixels.Of(pixmap), Pixels.Of(pixmap), tint.Shade, bitmap.ColorType);
        }

        bitmap.SetImmutable();
        return new Raster(sprite, size, scale, margin, SKImage.FromBitmap(bitmap), shade?.Filter) { AskedScale = asked };
    }

    /// <summary>One more transparent pixel all round gives a picture smooth edges when it is turned.</summary>
    private static Vector2 MarginOf(Sprite sprite, Vector2 scale) =>
        sprite.IsOpaque ? default : new Vector2(MathF.Ceiling(sprite.Bleed * scale.X) + 1, MathF.Ceiling(sprite.Bleed * scale.Y) + 1);

    /// <summary>
    /// A small picture passes through its tints from an untinted copy that is kept. A large one holds a tint still, and is
    /// painted and tinted in one go: an untinted copy would take memory, and its fresh pages as long again as the tinting,
    /// for a picture that nothing else may draw.
    /// </summary>
    private static Raster Tinted(Sprite sprite, Vector2 size, Vector2 scale, SKColorFilter tint)
    {
        var shade = ColorFilters.ShadeOf(tint);
        var plain = Find(sprite, size, scale, null);
        if (shade is null || !Tinting.Handles(SKImageInfo.PlatformColorType))
        {
            return TintedBySkia(plain ?? Get(sprite, size, scale), tint);
        }

        var pixels = size * scale;
        return plain is null && pixels.X * pixels.Y > MostPixelsTintedInPassing
            ? Paint(sprite, size, scale, (tint, shade))
            : TintedCopy(plain ?? Get(sprite, size, scale), tint, shade);
    }

    private static Raster TintedCopy(Raster plain, SKColorFilter tint, Shade shade)
    {
        using var bitmap = new SKBitmap(plain.Image.Info);
        using (var pixmap = bitmap.PeekPixels())
        {
            Tinting.Apply(plain.Pixels, Pixels.Of(pixmap), shade, bitmap.ColorType);
        }

        bitmap.SetImmutable();
        return plain with { Image = SKImage.FromBitmap(bitmap), Tint = tint };
    }

    private static Raster TintedBySkia(Raster plain, SKColorFilter tint)
    {
        using var bitmap = new SKBitmap(plain.Image.Info);
        using (var canvas = new SKCanvas(bitmap))
        {
            using var paint = new SKPaint { ColorFilter = tint, BlendMode = SKBlendMode.Src };
            canvas.DrawImage(plain.Image, 0, 0, SKSamplingOptions.Default, paint);
        }

        bitmap.SetImmutable();
        return plain with { Image = SKImage.FromBitmap(bitmap), Tint = tint };
    }

    private static Raster Keep(Raster raster)
    {
        raster.Sprite.Rasters.Add(raster);
        All.Add(raster);
        bytes += raster.Bytes;
        return raster;
    }

    private static void DropOlderThan(long oldestKept)
    {
        for (int i = All.Count - 1; i >= 0; i--)
        {
            if (All[i].LastUsed < oldestKept)
            {
                Drop(i);
            }
        }
    }

    private static void DropLargeOlderThan(long oldestKept)
    {
        for (int i = All.Count - 1; i >= 0; i--)
        {
            if (All[i].LastUsed < oldestKept && All[i].Bytes >= LargeBytes && All[i].Sprite is not PictureSprite)
            {
                Drop(i);
            }
        }
    }

    private static void Drop(int index)
    {
        var raster = All[index];
        All.RemoveAt(index);
        raster.Sprite.Rasters.Remove(raster);
        bytes -= raster.Bytes;
        raster.Image.Dispose();
    }
}

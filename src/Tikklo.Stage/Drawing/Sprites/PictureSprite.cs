using SkiaSharp;

namespace Tikklo.Stage;

/// <summary>
/// A packed picture, plain or cut into nine slices. Only its file is kept, outside the heap; it is decoded to be painted,
/// and the decoding is kept for as long as it is painted from again and again.
/// </summary>
internal sealed class PictureSprite(string name, SKData file, Insets slices) : Sprite(name, Measure(file))
{
    private const float PixelsPerUnit = 2;

    /// <summary>Blending two mipmaps would be softer, and takes the processor thirty times as long.</summary>
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>
    /// How long a decoding is kept after it was last painted from. A picture that grows, or that is tinted, is painted
    /// a few times in as many frames, one that comes back (the rays behind each cheer) is painted again within seconds,
    /// and a PNG takes longer to decode than a whole frame takes to draw.
    /// </summary>
    private const int FramesDecodingKept = 600;

    private const long DecodingsBudget = 12 << 20;

    private static readonly List<PictureSprite> Recent = [];
    private static long decodedBytes;

    private SKImage? sliced;
    private SKImage? decoded;
    private long lastDecodedUse;

    public override bool IsResizable => slices != default;

    internal override bool IsOpaque { get; } = file.AsSpan() is [0xFF, 0xD8, ..];

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        if (IsResizable)
        {
            PaintSlices(canvas, size);
            return;
        }

        var image = Decoded(canvas.TotalMatrix.ScaleX * size.Width / (Size.X * PixelsPerUnit));
        canvas.DrawImage(image, SKRect.Create(size), Smooth);
        if (image != decoded)
        {
            image.Dispose();
        }
    }

    /// <summary>Lets go of the decodings that have not been painted from for a moment, or all of them.</summary>
    internal static void ForgetDecodings(long frame = long.MaxValue)
    {
        for (int i = Recent.Count - 1; i >= 0; i--)
        {
            if (frame == long.MaxValue || frame - Recent[i].lastDecodedUse > FramesDecodingKept)
            {
                Recent[i].ForgetDecoding();
            }
        }
    }

    private static SKCodec Open(SKData file) => SKCodec.Create(file) ?? throw new InvalidDataException("It is not a picture.");

    private static Vector2 Measure(SKData file)
    {
        using var codec = Open(file);
        return new Vector2(codec.Info.Width, codec.Info.Height) / PixelsPerUnit;
    }

    /// <summary>The picture decoded for a scale, from the last decoding while that was painted from only a moment ago.</summary>
    private SKImage Decoded(float scale)
    {
        long frame = RasterCache.Frame;
        using var codec = Open(file);
        var pixels = codec.GetScaledDimensions(Math.Clamp(MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) - 0.01f)), 0.125f, 1));
        if (decoded is null || decoded.Width != pixels.Width || decoded.Height != pixels.Height)
        {
            ForgetDecoding();
            var image = Decode(codec, pixels);
            if (image.Width * image.Height * 4L > DecodingsBudget / 4)
            {
                // A whole background is painted once and its raster kept; holding its decoding as well would cost too much.
                return image;
            }

            (decoded, lastDecodedUse) = (image, frame);
            Recent.Add(this);
            decodedBytes += decoded.Width * decoded.Height * 4L;
            while (decodedBytes > DecodingsBudget)
            {
                Recent.MinBy(static sprite => sprite.lastDecodedUse)!.ForgetDecoding();
            }
        }

        lastDecodedUse = frame;
        return decoded;
    }

    private void ForgetDecoding()
    {
        if (decoded is not null)
        {
            Recent.Remove(this);
            decodedBytes -= decoded.Width * decoded.Height * 4L;
            decoded.Dispose();
            decoded = null;
        }
    }

    /// <summary>A JPEG can be decoded straight to a half, a quarter or an eighth, which saves most of the time and memory.</summary>
    private SKImage Decode(SKCodec codec, SKSizeI pixels)
    {
        using var bitmap = new SKBitmap(pixels.Width, pixels.Height, IsOpaque);
        codec.GetPixels(bitmap.Info, bitmap.GetPixels());
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private void PaintSlices(SKCanvas canvas, SKSize size)
    {
        // A sliced picture may be painted every frame while it grows, so it stays decoded.
        if (sliced is null)
        {
            using var codec = Open(file);
            sliced = Decode(codec, codec.Info.Size);
        }

        var center = SKRectI.Round(new SKRect(
            slices.Left * PixelsPerUnit,
            slices.Top * PixelsPerUnit,
            sliced.Width - (slices.Right * PixelsPerUnit),
            sliced.Height - (slices.Bottom * PixelsPerUnit)));
        canvas.Save();
        canvas.Scale(1 / PixelsPerUnit);
        canvas.DrawImageNinePatch(sliced, center, SKRect.Create(size.Width * PixelsPerUnit, size.Height * PixelsPerUnit), SKFilterMode.Linear);
        canvas.Restore();
    }
}

using SkiaSharp;

namespace Tikklo.Stage;

/// <summary>A packed picture, plain or cut into nine slices. Only its file is kept, outside the heap; it is decoded to be painted.</summary>
internal sealed class PictureSprite(string name, SKData file, Insets slices) : Sprite(name, Measure(file))
{
    private const float PixelsPerUnit = 2;

    /// <summary>Blending two mipmaps would be softer, and takes the processor thirty times as long.</summary>
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private SKImage? sliced;

    public override bool IsResizable => slices != default;

    internal override bool IsOpaque { get; } = file.AsSpan() is [0xFF, 0xD8, ..];

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        if (IsResizable)
        {
            PaintSlices(canvas, size);
            return;
        }

        using var image = Decode(canvas.TotalMatrix.ScaleX * size.Width / (Size.X * PixelsPerUnit));
        canvas.DrawImage(image, SKRect.Create(size), Smooth);
    }

    private static SKCodec Open(SKData file) => SKCodec.Create(file) ?? throw new InvalidDataException("It is not a picture.");

    private static Vector2 Measure(SKData file)
    {
        using var codec = Open(file);
        return new Vector2(codec.Info.Width, codec.Info.Height) / PixelsPerUnit;
    }

    /// <summary>A JPEG can be decoded straight to a half, a quarter or an eighth, which saves most of the time and memory.</summary>
    private SKImage Decode(float scale)
    {
        using var codec = Open(file);
        var pixels = codec.GetScaledDimensions(Math.Clamp(MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) - 0.01f)), 0.125f, 1));
        using var bitmap = new SKBitmap(pixels.Width, pixels.Height, IsOpaque);
        codec.GetPixels(bitmap.Info, bitmap.GetPixels());
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private void PaintSlices(SKCanvas canvas, SKSize size)
    {
        // A sliced picture may be painted every frame while it grows, so it stays decoded.
        sliced ??= Decode(1);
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

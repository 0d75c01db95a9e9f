/*
 * Paints onto one Skia surface in canvas units, which a base scale set at construction turns into
 * pixels. Drawing obeys the canvas's current matrix and clip; At, Stretched and Inside change
 * these until their result is disposed, so nested scopes must close innermost first. Wash samples
 * colours and hands them to Place, while Dot goes through Paint. Take the Snapshot before Dispose
 * releases the surface.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tikklo.Content;

/// <summary>A picture being painted, measured in canvas units.</summary>
internal sealed partial class Easel : IDisposable
{
    public const float PixelsPerUnit = 2;

    private readonly SKSurface surface;
    /// <summary>
    /// Shared by successive dabs to spare a native paint for each; Dab overwrites its colour before
    /// drawing, so an easel must not be used from two threads at once.
    /// </summary>
    private readonly SKPaint dabPaint = new() { IsAntialias = true };

    public Easel(float width, float height, Supplies supplies)
    {
        Supplies = supplies;
        // The casts drop fractions: 10.3 units make 20 pixels, not 20.6.
        var pixels = new SKImageInfo((int)(width * PixelsPerUnit), (int)(height * PixelsPerUnit));
        surface = SKSurface.Create(pixels);
        Canvas = surface.Canvas;
        Canvas.Clear();
        Canvas.Scale(PixelsPerUnit);
    }

    public Supplies Supplies { get; }

    private SKCanvas Canvas { get; }

    public void Paint(SKPath shape, Ink ink)
    {
        using var paint = ink.ToPaint(shape);
        Canvas.DrawPath(shape, paint);
    }

    public void Dot(float x, float y, float radius, Ink ink)
    {
        using var circle = Shape.Circle(x, y, radius);
        Paint(circle, ink);
    }

    /// <summary>One oval touch of the brush; cheap enough to make thousands of.</summary>
    public void Dab(float x, float y, float radiusX, float radiusY, Hue hue, float degrees = 0)
    {
        dabPaint.Color = hue.ToSkia();
        using (At(x, y, 1, degrees))
        {
            Canvas.DrawOval(0, 0, radiusX, radiusY, dabPaint);
        }
    }

    /// <summary>Colours an area point by point; a soft subject needs few samples to a unit.</summary>
    public void Wash(SKRect area, float samplesPerUnit, Func<float, float, Hue> colourAt, SKBlendMode mode = SKBlendMode.SrcOver)
    {
        int columns = (int)MathF.Ceiling(area.Width * samplesPerUnit);
        int rows = (int)MathF.Ceiling(area.Height * samplesPerUnit);
        var pixels = new SKColor[columns * rows];
        for (int i = 0; i < pixels.Length; i++)
        {
            // The integer remainder and quotient give column and row before the float division.
            // With 20 columns and 2 samples to a unit, i = 45 is column 5, row 2, so 2.5 units
            // right and 1 down.
            pixels[i] = colourAt(area.Left + i % columns / samplesPerUnit, area.Top + i / columns / samplesPerUnit).ToSkia();
        }

        Place(pixels, columns, area, mode);
    }

    public void Place(SKColor[] pixels, int columns, SKRect area, SKBlendMode mode = SKBlendMode.SrcOver)
    {
        var format = new SKImageInfo(columns, pixels.Length / columns, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(format.WithAlphaType(SKAlphaType.Premul));
        using var straight = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.AsSpan()));
        // Reading converts straight alpha to premultiplied, so that smoothing between pixels does
        // not pull in the colour of transparent ones.
        straight.ReadPixels(bitmap.Info, bitmap.GetPixels());
        using var image = SKImage.FromBitmap(bitmap);
        Place(image, area, mode);
    }

    public void Icon(string name, float size)
    {
        using var icon = Supplies.Icon(name);
        var picture = icon.Picture!;
        // The offset applies before the scale, so it is in the caller's units; a picture 24 wide
        // at size 48 is doubled and centred on the origin.
        using (At(-size / 2, -size / 2, size / picture.CullRect.Width))
        {
            Canvas.DrawPicture(picture);
        }
    }

    public void Place(SKImage image, SKRect area, SKBlendMode mode = SKBlendMode.SrcOver)
    {
        using var paint = new SKPaint { BlendMode = mode };
        Canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }

    /// <summary>Moves the origin, scales and turns clockwise, until the result is disposed.</summary>
    public SKAutoCanvasRestore At(float x, float y, float scale = 1, float degrees = 0)
    {
        // Must come before the changes below, as it saves the matrix and clip that disposal brings
        // back.
        var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(scale);
        return restore;
    }

    public SKAutoCanvasRestore Stretched(float x, float y)
    {
        var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.Scale(x, y);
        return restore;
    }

    public SKAutoCanvasRestore Inside(SKPath shape)
    {
        var restore = new SKAutoCanvasRestore(Canvas);
        // Intersecting can only narrow the clip, so nested calls leave just the area common to
        // their shapes.
        Canvas.ClipPath(shape, SKClipOperation.Intersect, antialias: true);
        return restore;
    }

    public SKImage Snapshot() => surface.Snapshot();

    public void Dispose()
    {
        dabPaint.Dispose();
        surface.Dispose();
    }
}

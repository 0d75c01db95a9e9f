using SkiaSharp;

namespace Tikklo.Content;

/// <summary>A picture being painted, measured in canvas units.</summary>
internal sealed partial class Easel : IDisposable
{
    public const float PixelsPerUnit = 2;

    private readonly SKSurface surface;

    public Easel(float width, float height, Supplies supplies)
    {
        Supplies = supplies;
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

    public void Icon(string name, float size)
    {
        using var icon = Supplies.Icon(name);
        var picture = icon.Picture!;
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
        Canvas.ClipPath(shape, SKClipOperation.Intersect, antialias: true);
        return restore;
    }

    public SKImage Snapshot() => surface.Snapshot();

    public void Dispose() => surface.Dispose();
}

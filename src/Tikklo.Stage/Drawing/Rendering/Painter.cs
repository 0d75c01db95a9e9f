using SkiaSharp;

namespace Tikklo.Stage;

/// <summary>What a graphic draws with. Its origin is the top left corner of the graphic's rectangle, and y points down.</summary>
public sealed class Painter
{
    private static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private readonly SKPixmap peeked = new();
    private SKCanvas canvas = null!;

    /// <summary>The canvas's pixels, when they lie in memory rather than on a graphics card.</summary>
    private Pixels? target;
    private int savesOutsideGraphic;
    private Graphic graphic = null!;
    private Matrix3x2 view;
    private Matrix3x2 toPixels;
    private Surroundings around;
    private Color materialTint;

    /// <summary>The clip in the canvas's pixels, asked of Skia once after each change.</summary>
    private SKRectI? deviceClip;

    /// <summary>How an image is to be drawn: its alpha, and the tint that is applied as it is drawn rather than painted in.</summary>
    private (float Alpha, SKColorFilter? Tint) image;

    /// <summary>The size of the graphic's rectangle.</summary>
    public Vector2 Size { get; private set; }

    public SKRect Bounds => SKRect.Create(Size.X, Size.Y);

    /// <summary>The graphic's colour, with its material's tint and its groups' alpha.</summary>
    public Color Color => Shade(graphic.Color);

    /// <summary>The canvas, set to the graphic's coordinates, for shapes of its own. Whoever saves on it restores.</summary>
    public SKCanvas Canvas
    {
        get
        {
            SetMatrix(toPixels);
            return canvas;
        }
    }

    /// <summary>A shared paint, reset to a smooth fill of a colour that is shaded like the graphic.</summary>
    public SKPaint Paint(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = Shade(color);
        paint.ColorFilter = ColorFilters.For(Color.White, around.Brightness, around.Greyed);
        paint.BlendMode = graphic.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return paint;
    }

    /// <summary>Draws a sprite into an area of the graphic, tinted by a colour.</summary>
    public void DrawSprite(Sprite sprite, SKRect area, Color tint)
    {
        var areaSize = new Vector2(area.Width, area.Height);
        var size = sprite.IsResizable ? areaSize : sprite.Size;
        var matrix = Matrix3x2.CreateScale(areaSize / size) * Matrix3x2.CreateTranslation(area.Left, area.Top) * toPixels;
        var scale = ScaleOf(matrix);
        if (!(area.Width > 0 && area.Height > 0 && scale.X > 0.001f && scale.Y > 0.001f))
        {
            return;
        }

        var last = graphic.LastDrawn;
        var filter = ShadeImage(tint);
        graphic.LastDrawn = (size, scale, filter);
        if (sprite.IsResizable && last.Size != default && Vector2.DistanceSquared(last.Size, size) > 0.01f)
        {
            PaintUncached(sprite, size, matrix);
        }
        else
        {
            bool atRest = Vector2.DistanceSquared(last.Scale, scale) < 1e-12f && Math.Max(scale.X, scale.Y) <= 4 * view.M11;
            var rasterScale = atRest ? scale : NearestStep(sprite, scale);

            // Tinting as it is drawn costs fifteen times as much as copying, so a tint is painted into the picture when it
            // holds still, and on a small picture even while it changes: it passes through a limited number of shades.
            var pixels = size * rasterScale;
            var paintedTint = filter == last.Tint || pixels.X * pixels.Y <= RasterCache.MostPixelsTintedInPassing ? filter : null;
            image.Tint = paintedTint is null ? filter : null;
            Blit(RasterCache.Get(sprite, size, rasterScale, paintedTint), matrix);
        }
    }

    /// <summary>Whether anything of an area of the graphic, or of a border around it, falls inside the clip.</summary>
    public bool Shows(SKRect area, float border)
    {
        // A clip of the graphic's own is known only to Skia; the renderer's is asked once after each change.
        var clip = canvas.SaveCount == savesOutsideGraphic ? deviceClip ??= canvas.DeviceClipBounds : canvas.DeviceClipBounds;
        var outer = SKRect.Inflate(area, border, border);
        var a = Vector2.Transform(new Vector2(outer.Left, outer.Top), toPixels);
        var b = Vector2.Transform(new Vector2(outer.Right, outer.Top), toPixels);
        var c = Vector2.Transform(new Vector2(outer.Left, outer.Bottom), toPixels);
        var d = Vector2.Transform(new Vector2(outer.Right, outer.Bottom), toPixels);
        var least = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var most = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return most.X >= clip.Left && least.X <= clip.Right && most.Y >= clip.Top && least.Y <= clip.Bottom;
    }

    /// <summary>Draws a sprite around a screen point, whatever the graphic's own place: the way particles are drawn.</summary>
    public void DrawSpriteOnScreen(Sprite sprite, Vector2 center, Vector2 size, float degrees, Color tint)
    {
        var matrix = Matrix3x2.CreateTranslation(-sprite.Size / 2)
            * Matrix3x2.CreateScale(size / sprite.Size * new Vector2(1, -1))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * Matrix3x2.CreateTranslation(center)
            * view;
        var scale = ScaleOf(matrix);
        if (scale.X > 0.001f && scale.Y > 0.001f && tint.A > 0.004f)
        {
            // Particles come in a few colours and small pictures, so their tints are always worth painting in.
            var filter = ShadeImage(tint);
            image.Tint = null;
            Blit(RasterCache.Get(sprite, sprite.Size, NearestStep(sprite, scale), filter), matrix);
        }
    }

    /// <summary>The canvas in screen points, with y pointing up.</summary>
    public SKCanvas ScreenCanvas()
    {
        SetMatrix(view);
        return canvas;
    }

    /// <summary>A copy of the screen as far as it has been drawn, for the caller to dispose; null on a canvas that can't be read.</summary>
    public SKImage? Capture()
    {
        var screen = Screen.Bounds.Transform(view);
        var area = SKRectI.Round(SKRect.Create(screen.X, screen.Y, screen.Width, screen.Height));
        using var copy = new SKBitmap(area.Width, area.Height);
        bool isRead = canvas.Surface?.ReadPixels(copy.Info, copy.GetPixels(), copy.RowBytes, area.Left, area.Top) == true;
        copy.SetImmutable();
        return isRead ? SKImage.FromBitmap(copy) : null;
    }

    internal void BeginFrame(SKCanvas frameCanvas, Matrix3x2 screenToPixels)
    {
        (canvas, view, deviceClip) = (frameCanvas, screenToPixels, null);
        target = canvas.Surface?.PeekPixels(peeked) == true && peeked.ColorType == SKImageInfo.PlatformColorType ? Pixels.Of(peeked) : null;
    }

    /// <summary>Tells the painter that the renderer has clipped the canvas anew.</summary>
    internal void ClipChanged() => deviceClip = null;

    internal void Draw(in DrawItem item)
    {
        (graphic, around, savesOutsideGraphic) = (item.Graphic, item.Around, canvas.SaveCount);
        var rect = graphic.Node.Rect;
        Size = rect.Size;
        toPixels = new Matrix3x2(1, 0, 0, -1, rect.Left, rect.Top) * graphic.Node.LocalToScreen * view;

        var material = graphic.Material;
        materialTint = material is null ? Color.White : material.GetColor(Material.TintColor) * Color.White.WithAlpha(material.GetFloat(Material.Alpha, 1));
        if (material?.Shader is { } shader)
        {
            shader(this, graphic, material);
        }
        else
        {
            graphic.Draw(this);
        }
    }

    private static Vector2 ScaleOf(Matrix3x2 matrix) => new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    private Color Shade(Color color) => (color * materialTint).WithAlpha(color.A * materialTint.A * around.Alpha);

    /// <summary>A sprite in motion is stretched from one of a few sizes, rather than painted anew each frame.</summary>
    private Vector2 NearestStep(Sprite sprite, Vector2 scale)
    {
        float step = MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(scale.X, scale.Y) / view.M11 * 0.76f)));
        return new Vector2(view.M11, -view.M22) * Math.Clamp(step, sprite.IsResizable ? 1 : 1 / 16f, 2);
    }

    /// <summary>Works out the alpha of an image in this tint, and answers with the filter that tints it; null for none.</summary>
    private SKColorFilter? ShadeImage(Color tint)
    {
        var shaded = Shade(tint);
        var filter = ColorFilters.For(shaded, around.Brightness, around.Greyed);
        image = (shaded.A, filter);
        return filter;
    }

    /// <summary>The shared paint, set up for the image as Skia is to draw it.</summary>
    private SKPaint ImagePaint()
    {
        paint.Reset();
        paint.Color = Color.White.WithAlpha(image.Alpha);
        paint.BlendMode = graphic.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        paint.ColorFilter = image.Tint;
        return paint;
    }

    private void Blit(Raster raster, Matrix3x2 matrix)
    {
        var placed = Matrix3x2.CreateTranslation(-raster.Margin) * Matrix3x2.CreateScale(Vector2.One / raster.Scale) * matrix;
        bool isPlainCopy = Math.Abs(placed.M11 - 1) + Math.Abs(placed.M22 - 1) < 0.002f && placed is { M12: 0, M21: 0 };

        // A graphic that has saved the canvas may have a clip or a layer of its own, which only Skia knows about. Skia
        // copies a solid picture as fast as memory allows.
        if (target is { } pixels && image.Tint is null && (graphic.Additive || !isPlainCopy || !raster.IsOpaque)
            && canvas.SaveCount == savesOutsideGraphic)
        {
            var clip = deviceClip ??= canvas.DeviceClipBounds;
            float radius = around.ClipRadius * view.M11;
            if (isPlainCopy)
            {
                Warp.Copy(raster.Pixels, pixels, (int)MathF.Round(placed.M31), (int)MathF.Round(placed.M32), clip, radius, image.Alpha, graphic.Additive);
            }
            else
            {
                Warp.Draw(raster.Pixels, pixels, placed, clip, radius, image.Alpha, graphic.Additive);
            }
        }
        else if (isPlainCopy)
        {
            canvas.ResetMatrix();
            canvas.DrawImage(raster.Image, MathF.Round(placed.M31), MathF.Round(placed.M32), SKSamplingOptions.Default, ImagePaint());
        }
        else
        {
            SetMatrix(placed);
            canvas.DrawImage(raster.Image, 0, 0, Linear, ImagePaint());
        }
    }

    /// <summary>A sprite whose size is changing would only fill the cache with pictures that are never used again.</summary>
    private void PaintUncached(Sprite sprite, Vector2 size, Matrix3x2 matrix)
    {
        SetMatrix(matrix);
        int saved = canvas.SaveLayer(SKRect.Inflate(SKRect.Create(size.X, size.Y), sprite.Bleed, sprite.Bleed), ImagePaint());
        sprite.Paint(canvas, new SKSize(size.X, size.Y));
        canvas.RestoreToCount(saved);
    }

    private void SetMatrix(Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}

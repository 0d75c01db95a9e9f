using SkiaSharp;

namespace Tikklo.Game;

/// <summary>A blur that works on everything drawn before it, so its sort order decides what stays sharp.</summary>
public abstract class PostEffectBase : Graphic
{
    public BlurShader? shader = BlurMaterial.Gaussian;
    public float BlurRadius = 1;

    /// <summary>How many times the picture's sides are halved before it is blurred.</summary>
    public int downSample = 2;
    public int iteration = 1;

    public BlurMaterial? _Material { get => field ??= GenerateMaterial(shader); set; }

    protected override bool StaysNearRect => false;

    public static BlurMaterial? GenerateMaterial(BlurShader? shader) => shader is null ? null : new BlurMaterial(shader);

    /// <summary>Where a share of the screen lies in a picture of it, whose y points down.</summary>
    protected static SKRect PartOf(SKImage picture, Rect share) => SKRect.Create(
        share.Left * picture.Width, (1 - share.Top) * picture.Height, share.Width * picture.Width, share.Height * picture.Height);

    /// <summary>The place of one rectangle in another, as shares of the other's sides.</summary>
    protected static Rect ShareOf(Rect part, Rect whole) =>
        Rect.Between((part.Min - whole.Min) / whole.Size, (part.Max - whole.Min) / whole.Size);

    protected SKSurface NewTexture(SKImage source) =>
        SKSurface.Create(source.Info.WithSize(Math.Max(1, source.Width >> downSample), Math.Max(1, source.Height >> downSample)));

    protected void BlurInto(SKSurface texture, SKSurface scratch, SKImage source, Rect share)
    {
        BlurMaterial.Copy(source, PartOf(source, share), texture.Canvas, texture.Canvas.DeviceClipBounds);
        _Material?.Blur(texture, scratch, BlurRadius, iteration);
    }

    /// <summary>Replaces an area of the screen by its blurred self.</summary>
    protected void BlurScreen(Painter painter, Rect area)
    {
        using var source = _Material is null ? null : painter.Capture();
        if (source is null)
        {
            return;
        }

        using var texture = NewTexture(source);
        using var scratch = NewTexture(source);
        BlurInto(texture, scratch, source, new Rect(0, 0, 1, 1));
        using var blurred = texture.Snapshot();
        var canvas = painter.ScreenCanvas();
        canvas.Scale(1, -1);
        var target = SKRect.Create(area.Left, -area.Top, area.Width, area.Height);
        BlurMaterial.Copy(blurred, PartOf(blurred, ShareOf(area, Screen.Bounds)), canvas, target);
    }
}

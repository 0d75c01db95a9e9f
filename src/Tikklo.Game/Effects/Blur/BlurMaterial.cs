using SkiaSharp;

namespace Tikklo.Game;

/// <summary>Makes the filter of one pass, which reaches as far sideways and upwards as the offsets say.</summary>
public delegate SKImageFilter BlurShader(Vector2 offsets, SKRect texture);

/// <summary>Blurs a texture with a shader, one direction at a time.</summary>
public sealed class BlurMaterial(BlurShader shader)
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>The edges are clamped, or the picture would darken towards them.</summary>
    public static BlurShader Gaussian { get; } =
        (offsets, texture) => SKImageFilter.CreateBlur(offsets.X, offsets.Y, SKShaderTileMode.Clamp, null, texture);

    /// <summary>Stretches a part of a picture over an area of a canvas.</summary>
    public static void Copy(SKImage source, SKRect part, SKCanvas target, SKRect area) => target.DrawImage(source, part, area, Smooth);

    /// <summary>Blurs <paramref name="texture"/> in place, by way of a second one of its size.</summary>
    public void Blur(SKSurface texture, SKSurface scratch, float radius, int iterations)
    {
        for (int i = 0; i < iterations; i++)
        {
            Pass(texture, scratch, new Vector2(0, radius));
            Pass(scratch, texture, new Vector2(radius, 0));
        }
    }

    private void Pass(SKSurface from, SKSurface to, Vector2 offsets)
    {
        using var image = from.Snapshot();
        using var filter = shader(offsets, image.Info.Rect);
        using var paint = new SKPaint { ImageFilter = filter, BlendMode = SKBlendMode.Src };
        to.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
    }
}

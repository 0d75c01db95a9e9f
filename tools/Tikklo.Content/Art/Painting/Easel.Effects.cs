using SkiaSharp;

namespace Tikklo.Content;

internal sealed partial class Easel
{
    private static readonly Hue ShadowHue = 0x1a1433;

    /// <summary>A light that is strong at its heart and dies away slowly.</summary>
    public void Glow(float x, float y, float radiusX, float radiusY, Hue hue)
    {
        Hue[] falloff = [hue, hue.Fade(0.72f), hue.Fade(0.42f), hue.Fade(0.21f), hue.Fade(0.08f), hue.Fade(0.02f), hue.Clear];
        Paint(Shape.Oval(x, y, radiusX, radiusY), Ink.Radial(falloff));
    }

    public void Glow(float x, float y, float radius, Hue hue) => Glow(x, y, radius, radius, hue);

    public void Glint(float x, float y, float radius) => Paint(Shape.Glint(radius).Moved(x, y), Hue.White);

    public void Shadow(SKPath shape, float drop, float blur, float opacity) =>
        Paint(shape.Moved(0, drop), Ink.Of(ShadowHue.Fade(opacity)).Soft(blur));

    /// <summary>A shape with body: lit from the top left and shaded at the bottom right.</summary>
    public void Solid(SKPath shape, Ink ink, float depth, Hue shade)
    {
        using (Rounded(depth, shade, shape.Bounds))
        {
            Paint(shape, ink);
        }
    }

    /// <summary>Gives body to all that is painted until the result is disposed.</summary>
    public SKAutoCanvasRestore Rounded(float depth, Hue shade, SKRect? bounds = null)
    {
        using var lit = Rim(depth * 0.4f, depth * 0.8f, depth * 0.35f, Hue.White.Fade(0.6f));
        using var shaded = Rim(-depth * 0.5f, -depth * 1.2f, depth * 0.6f, shade);
        using var withShade = SKImageFilter.CreateBlendMode(SKBlendMode.SrcATop, null, shaded);
        using var withBoth = SKImageFilter.CreateBlendMode(SKBlendMode.SrcATop, withShade, lit);
        return Layer(new SKPaint { ImageFilter = withBoth }, bounds is { } box ? SKRect.Inflate(box, depth * 4, depth * 4) : null);
    }

    /// <summary>Lays one soft shadow under all that is painted until the result is disposed.</summary>
    public SKAutoCanvasRestore Lifted(float height, float opacity = 0.32f)
    {
        using var shadow = SKImageFilter.CreateDropShadow(0, height, height * 0.7f, height * 0.7f, ShadowHue.Fade(opacity).ToSkia());
        return Layer(new SKPaint { ImageFilter = shadow });
    }

    /// <summary>Recolours what is painted until the result is disposed, from its darkest to its lightest.</summary>
    public SKAutoCanvasRestore Toned(Hue[] ramp)
    {
        float[] toGrey = [0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0, 0, 0, 1, 0];
        byte[] Table(Func<SKColor, byte> channel) => [.. Enumerable.Range(0, 256).Select(i => channel(Hue.Along(ramp, i / 255f).ToSkia()))];
        byte[] sameAlpha = [.. Enumerable.Range(0, 256).Select(i => (byte)i)];
        using var grey = SKColorFilter.CreateColorMatrix(toGrey);
        using var tones = SKColorFilter.CreateTable(sameAlpha, Table(c => c.Red), Table(c => c.Green), Table(c => c.Blue));
        using var both = SKColorFilter.CreateCompose(tones, grey);
        return Layer(new SKPaint { ColorFilter = both });
    }

    /// <summary>The band inside an edge that a shifted copy of the picture leaves uncovered.</summary>
    private static SKImageFilter Rim(float shiftX, float shiftY, float blur, Hue hue)
    {
        using var shifted = SKImageFilter.CreateDropShadowOnly(shiftX, shiftY, blur, blur, SKColors.Black);
        using var band = SKImageFilter.CreateBlendMode(SKBlendMode.DstOut, null, shifted);
        using var tint = SKColorFilter.CreateBlendMode(hue.ToSkia(), SKBlendMode.SrcIn);
        return SKImageFilter.CreateColorFilter(tint, band);
    }

    private SKAutoCanvasRestore Layer(SKPaint paint, SKRect? bounds = null)
    {
        using (paint)
        {
            var restore = new SKAutoCanvasRestore(Canvas);
            if (bounds is { } box)
            {
                Canvas.ClipRect(box);
            }

            Canvas.SaveLayer(paint);
            return restore;
        }
    }
}

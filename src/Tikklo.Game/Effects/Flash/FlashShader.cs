using SkiaSharp;

namespace Tikklo.Game;

/// <summary>Draws a slanting band of light in the shape of a picture, and nothing of the picture itself.</summary>
internal static class FlashShader
{
    /// <summary>Where the band is: 1 just left of the picture, 0 just right of it.</summary>
    public const string MoveValue = "_MoveValue";

    public const string FinialAlpha = "_FinialAlpha";

    /// <summary>As a share of the picture's width.</summary>
    private const float BandWidth = 0.3f;

    private const float Slant = 0.4f;

    private static readonly SKPaint Band = new()
    {
        BlendMode = SKBlendMode.SrcIn,
        Shader = SKShader.CreateLinearGradient(
            SKPoint.Empty,
            new SKPoint(1, 0),
            [Palette.White.WithAlpha(0), Palette.White, Palette.White.WithAlpha(0)],
            SKShaderTileMode.Clamp),
    };

    public static void Draw(Painter painter, Graphic graphic, Material material)
    {
        if (painter.Color.A <= 0)
        {
            return;
        }

        float width = painter.Size.X * BandWidth;
        float lean = painter.Size.Y * Slant;
        float left = float.Lerp(painter.Size.X + lean, -width, material.GetFloat(MoveValue));

        // Only the strip that the band crosses goes into the layer.
        int saved = painter.Canvas.Save();
        painter.Canvas.ClipRect(SKRect.Create(left - lean, 0, width + lean, painter.Size.Y));
        painter.Canvas.SaveLayer();
        graphic.Draw(painter);

        var canvas = painter.Canvas;
        canvas.Translate(left, 0);
        canvas.Skew(-Slant, 0);
        canvas.Scale(width, 1);
        Band.Color = Palette.White.WithAlpha(material.GetFloat(FinialAlpha));
        canvas.DrawPaint(Band);
        canvas.RestoreToCount(saved);
    }
}

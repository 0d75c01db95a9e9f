using SkiaSharp;

namespace Tikklo.Game;

/// <summary>Flat rounded shapes that are sharp at any size.</summary>
public static class Shapes
{
    private static readonly Dictionary<(float Radius, float Stroke, Color Top, Color Bottom), Sprite> Sprites = [];

    /// <summary>A white rounded rectangle, to be tinted.</summary>
    public static Sprite Rounded(float radius) => Get(radius, 0, Palette.White, Palette.White);

    /// <summary>A rounded rectangle in its own colours, which is cheaper to draw than a tinted one.</summary>
    public static Sprite Rounded(float radius, Color top, Color? bottom = null) => Get(radius, 0, top, bottom ?? top);

    /// <summary>The white outline of a rounded rectangle, to be tinted.</summary>
    public static Sprite Outline(float radius, float thickness) => Get(radius, thickness, Palette.White, Palette.White);

    /// <summary>A rounded rectangle with a thin rim of another colour, its fill shading down to <paramref name="bottom"/> when
    /// given. Keep it in a static field.</summary>
    public static Sprite Rimmed(float radius, Color fill, Color rim, float thickness = 2, Color? bottom = null) =>
        Sprite.Painted("Rimmed", new Vector2(64), (canvas, size) =>
        {
            Rounded(radius, fill, bottom).Paint(canvas, size);
            Get(radius - (thickness / 2), thickness, rim, rim).Paint(canvas, size);
        });

    internal static SKShader Vertical(float fromY, float toY, Color top, Color bottom) =>
        SKShader.CreateLinearGradient(new SKPoint(0, fromY), new SKPoint(0, toY), [(SKColor)top, bottom], SKShaderTileMode.Clamp);

    private static Sprite Get(float radius, float stroke, Color top, Color bottom)
    {
        if (!Sprites.TryGetValue((radius, stroke, top, bottom), out var sprite))
        {
            Sprites[(radius, stroke, top, bottom)] = sprite = Sprite.Painted("Shape", new Vector2(64), Paint);
        }

        return sprite;

        void Paint(SKCanvas canvas, SKSize size)
        {
            using var gradient = top == bottom ? null : Vertical(0, size.Height, top, bottom);
            using var paint = new SKPaint { IsAntialias = true, IsStroke = stroke > 0, StrokeWidth = stroke };
            (paint.Color, paint.Shader) = (top, gradient);
            var area = SKRect.Inflate(SKRect.Create(size), -stroke / 2, -stroke / 2);
            float corner = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
            canvas.DrawRoundRect(area, corner, corner, paint);
        }
    }
}

using SkiaSharp;

namespace Tikklo.Content;

/// <summary>How a shape is painted: a colour or a gradient, filled or outlined, sharp or soft.</summary>
internal sealed record Ink
{
    private Hue Plain { get; init; } = Hue.White;

    private Func<SKRect, SKShader>? Gradient { get; init; }

    private float Softness { get; init; }

    private float LineWidth { get; init; }

    private SKBlendMode Mode { get; init; } = SKBlendMode.SrcOver;

    public static implicit operator Ink(Hue hue) => Of(hue);

    public static implicit operator Ink(int rgb) => Of(rgb);

    public static Ink Of(Hue hue) => new() { Plain = hue };

    /// <summary>From the top of the shape to its bottom.</summary>
    public static Ink Down(params Hue[] hues) => new() { Gradient = box => Linear(0, box.Top, 0, box.Bottom, hues) };

    /// <summary>From the left of the shape to its right.</summary>
    public static Ink Across(params Hue[] hues) => new() { Gradient = box => Linear(box.Left, 0, box.Right, 0, hues) };

    /// <summary>From the top left of the shape to its bottom right.</summary>
    public static Ink Slant(params Hue[] hues) => new() { Gradient = box => Linear(box.Left, box.Top, box.Right, box.Bottom, hues) };

    /// <summary>From one height of the picture to another, whatever the shape.</summary>
    public static Ink Between(float fromY, float toY, params Hue[] hues) => new() { Gradient = _ => Linear(0, fromY, 0, toY, hues) };

    /// <summary>From the middle of the shape outwards.</summary>
    public static Ink Radial(params Hue[] hues) => new()
    {
        Gradient = box => SKShader.CreateRadialGradient(
            default,
            1,
            ToSkia(hues),
            null,
            SKShaderTileMode.Clamp,
            SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY)),
    };

    public Ink Soft(float blur) => this with { Softness = blur };

    public Ink Line(float width) => this with { LineWidth = width };

    public Ink Blend(SKBlendMode mode) => this with { Mode = mode };

    /// <summary>Brightens what lies beneath, as light does.</summary>
    public Ink AsLight() => Blend(SKBlendMode.Screen);

    public SKPaint ToPaint(SKPath shape)
    {
        using var shader = Gradient?.Invoke(shape.TightBounds);
        using var blur = Softness > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Softness) : null;
        return new SKPaint
        {
            IsAntialias = true,
            IsDither = shader is not null,
            Color = Plain.ToSkia(),
            Shader = shader,
            MaskFilter = blur,
            BlendMode = Mode,
            IsStroke = LineWidth > 0,
            StrokeWidth = LineWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }

    private static SKShader Linear(float fromX, float fromY, float toX, float toY, Hue[] hues) =>
        SKShader.CreateLinearGradient(new SKPoint(fromX, fromY), new SKPoint(toX, toY), ToSkia(hues), SKShaderTileMode.Clamp);

    private static SKColor[] ToSkia(Hue[] hues) => Array.ConvertAll(hues, hue => hue.ToSkia());
}

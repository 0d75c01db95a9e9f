using SkiaSharp;

namespace Tikklo.Game;

/// <summary>The material of every card, button and panel: a soft shadow, a darker edge below, a gradient and a thin highlight.</summary>
public sealed record Slab(Color Top, Color Bottom, Color Edge, bool Glows = false)
{
    /// <summary>How much of a slab's height is its edge. The middle of its face lies half of this above its centre.</summary>
    public const float EdgeThickness = 7;

    /// <summary>A corner radius that makes any slab a pill, or a disc.</summary>
    public const float Round = 1000;

    private const float Bleed = 22;

    private static readonly Dictionary<(Slab, float), Sprite> Sprites = [];

    public static Slab Cream { get; } = Of(0xfffdf6, 0xfbeccd, 0xd2ae78);

    /// <summary>Gold without the glow, for what is special but not selected.</summary>
    public static Slab Gold { get; } = Of(0xffd84d, 0xffad1f, 0xc97a08);

    public static Slab Selected { get; } = Gold with { Glows = true };

    public static Slab Covered { get; } = Of(0x5f86b8, 0x4a6ea3, 0x324f7e);

    public static Slab Frozen { get; } = Of(0xeafaff, 0xa9dff7, 0x62a9d1);

    /// <summary>The main action, of which a window has one.</summary>
    public static Slab Main { get; } = Of(0x7ee063, 0x35b24a, 0x1f8338);

    /// <summary>Other actions, and title ribbons.</summary>
    public static Slab Other { get; } = Of(0x6c7bf0, 0x4a54c8, 0x323a96);

    public static Slab Close { get; } = Of(0xff8571, 0xe5503f, 0xa93225);

    public static Slab Teal { get; } = Of(0x5fdcb8, 0x1fa98c, 0x137a66);

    /// <summary>A pale gold on which coins still stand out.</summary>
    public static Slab Honey { get; } = Of(0xffe9a0, 0xffbe55, 0xd48a22);

    public static Slab Slate { get; } = Of(0x3b4676, 0x2a335c, 0x1a2142);

    public static Slab Disabled { get; } = Of(0xcfc8bb, 0xaaa294, 0x837c70);

    /// <summary>This material at any size, with the corner radius given.</summary>
    public Sprite Sprite(float radius)
    {
        if (!Sprites.TryGetValue((this, radius), out var sprite))
        {
            sprite = Stage.Sprite.Painted("Slab", new Vector2(96), (canvas, size) => Paint(canvas, size, radius), Bleed);
            Sprites[(this, radius)] = sprite;
        }

        return sprite;
    }

    private static Slab Of(uint top, uint bottom, uint edge) => new(Color.Hex(top), Color.Hex(bottom), Color.Hex(edge));

    private void Paint(SKCanvas canvas, SKSize size, float radius)
    {
        var whole = SKRect.Create(size);
        var face = whole with { Bottom = whole.Bottom - Math.Min(EdgeThickness, size.Height / 9) };
        radius = Math.Min(radius, Math.Min(face.Width, face.Height) / 2);

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Glows ? 8 : 5);
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = blur, Color = Glows ? Top : Palette.Shadow };
        var blurred = Glows ? SKRect.Inflate(whole, 2, 2) : whole with { Top = 5, Bottom = whole.Bottom + 5 };
        canvas.DrawRoundRect(blurred, radius, radius, paint);

        paint.MaskFilter = null;
        paint.Color = Edge;
        canvas.DrawRoundRect(whole with { Top = whole.Bottom - face.Height }, radius, radius, paint);

        using var gradient = Shapes.Vertical(0, face.Bottom, Top, Bottom);
        paint.Shader = gradient;
        canvas.DrawRoundRect(face, radius, radius, paint);

        using var highlight = Shapes.Vertical(0, Math.Max(radius * 0.7f, 8), Palette.White.WithAlpha(0.6f), Palette.White.WithAlpha(0));
        paint.Shader = highlight;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        canvas.DrawRoundRect(SKRect.Inflate(face, -1, -1), radius - 1, radius - 1, paint);
    }
}

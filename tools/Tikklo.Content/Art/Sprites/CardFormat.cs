using SkiaSharp;

namespace Tikklo.Content;

/// <summary>The measures that all card sprites share, so that they lie exactly over each other.</summary>
internal static class CardFormat
{
    public const float Width = 194;
    public const float Height = 95;
    public const float Corner = 18;
    public const float FaceY = -SlabPaint.Thickness / 2;

    private const float ShadowMargin = 12;

    public static SKPath Outline => Shape.Box(0, 0, Width, Height, Corner);

    public static SpriteDesign Design(string name, Action<Easel> paint) =>
        new(name, Width + ShadowMargin * 2, Height + ShadowMargin * 2, paint);

    public static SKPath PaintCard(this SlabPaint slab, Easel easel) => slab.Paint(easel, Width, Height, Corner);
}

using SkiaSharp;

namespace Tikklo.Content;

/// <summary>The three colours of something that can be pressed, and the way it is painted.</summary>
internal sealed record SlabPaint(Hue Top, Hue Bottom, Hue Edge)
{
    public const float Thickness = 7;

    public static readonly SlabPaint Cream = new(0xfffdf6, 0xfbeccd, 0xd2ae78);
    public static readonly SlabPaint Amber = new(0xffd84d, 0xffad1f, 0xc97a08);
    public static readonly SlabPaint Frost = new(0xeafaff, 0xa9dff7, 0x62a9d1);
    public static readonly SlabPaint Green = new(0x7ee063, 0x35b24a, 0x1f8338);

    /// <summary>Paints a slab of this outer size round the origin, and returns its face.</summary>
    public SKPath Paint(Easel easel, float width, float height, float corner, float thickness = Thickness)
    {
        var body = Shape.Box(0, 0, width, height, corner);
        var face = Shape.Box(0, -thickness / 2, width, height - thickness, corner);
        easel.Shadow(body, thickness * 0.55f, thickness * 0.45f, 0.4f);
        easel.Paint(body, Ink.Down(Edge.Lighter(0.3f), Edge.Lighter(0.1f), Edge));
        easel.Paint(face, Ink.Down(Top, Bottom));
        using (easel.Inside(face))
        {
            easel.Paint(face, Ink.Down(Edge.Fade(0.25f), Edge.Fade(0.45f)).Line(2));
            easel.Paint(face.Minus(face.Moved(0, 2.5f)), Hue.White.Fade(0.55f));
        }

        return face;
    }
}

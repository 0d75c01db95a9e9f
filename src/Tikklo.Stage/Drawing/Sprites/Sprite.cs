using SkiaSharp;

namespace Tikklo.Stage;

/// <summary>A picture that can be painted sharply at any pixel density. The renderer keeps what it painted, so painting may be slow.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    public string Name { get; } = name;

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>How far shadows and glows reach outside the rectangle.</summary>
    public virtual float Bleed => 0;

    /// <summary>Whether the picture lays itself out afresh for each size, instead of being stretched.</summary>
    public virtual bool IsResizable => false;

    internal virtual bool IsOpaque => false;

    internal List<Raster> Rasters { get; } = [];

    /// <summary>A resizable sprite painted by code. Keep it in a static field: what was painted is remembered by the instance.</summary>
    /// <param name="paint">Paints from the top left corner, with y pointing down, at the size given.</param>
    public static Sprite Painted(string name, Vector2 size, Action<SKCanvas, SKSize> paint, float bleed = 0) =>
        new PaintedSprite(name, size, paint, bleed);

    /// <summary>A sprite from the bytes of a PNG or JPEG file.</summary>
    /// <exception cref="InvalidDataException">The bytes are no picture.</exception>
    public static Sprite Decode(string name, byte[] file) => new PictureSprite(name, SKData.CreateCopy(file), default);

    /// <summary>Paints the picture from the top left corner, in canvas units, with y pointing down.</summary>
    public abstract void Paint(SKCanvas canvas, SKSize size);

    public override string ToString() => Name;

    private sealed class PaintedSprite(string name, Vector2 size, Action<SKCanvas, SKSize> paint, float bleed) : Sprite(name, size)
    {
        public override float Bleed => bleed;

        public override bool IsResizable => true;

        public override void Paint(SKCanvas canvas, SKSize size) => paint(canvas, size);
    }
}

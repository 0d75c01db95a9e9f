using SkiaSharp;

namespace Tikklo.Stage;

/// <summary>A component that is drawn in its node's rectangle and may catch the pointer there.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether the pointer stops here, however transparent the graphic is. Off by default: most things are decoration.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>How far outside its rectangle the graphic still catches the pointer.</summary>
    public float PointerMargin { get; set; }

    /// <summary>A sort order of its own; without one it has that of the nearest canvas above it.</summary>
    public int? SortOrder { get; set; }

    /// <summary>Whether it adds its light to what lies behind.</summary>
    public bool Additive { get; set; }

    public Material? Material { get; set; }

    /// <summary>Whether all that it draws lies in or near the rectangle, so that it can be skipped when that is out of sight.</summary>
    protected internal virtual bool StaysNearRect => true;

    /// <summary>What the renderer remembers of the last frame, to tell a graphic at rest from one in motion.</summary>
    internal (Vector2 Size, Vector2 Scale, SKColorFilter? Tint) LastDrawn { get; set; }

    /// <summary>Whether a point, measured from the node's pivot, is on the graphic.</summary>
    public virtual bool Contains(Vector2 localPoint) => Node.Rect.Inflate(PointerMargin).Contains(localPoint);

    /// <summary>Draws the graphic from the top left corner of its rectangle, with y pointing down.</summary>
    public abstract void Draw(Painter painter);
}

/// <summary>Fluent set-up of graphics, for templates.</summary>
public static class GraphicSetup
{
    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color) => graphic.With(it => it.Color = color);

        public T Faded(float alpha) => graphic.With(it => it.Alpha = alpha);

        public T Catching(bool catches = true) => graphic.With(it => it.CatchesPointer = catches);
    }
}

using SkiaSharp;

namespace Tikklo.Stage;

/// <summary>The way a partly filled image grows.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
}

/// <summary>Shows a sprite, tinted by its colour, or without a sprite a plain rectangle of that colour.</summary>
public class Image : Graphic
{
    [NotCloned]
    private bool hadSprite;

    /// <summary>The sprite cut to the fill, kept while the fill holds still: cutting it as it is drawn is slow.</summary>
    [NotCloned]
    private FilledSprite? filled;

    /// <summary>The picture. An image that has been given none (one that failed to load, say) draws nothing.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            hadSprite = true;
        }
    }

    /// <summary>Whether the sprite keeps its proportions inside the rectangle.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public FillDirection FillDirection { get; set; }

    internal bool IsSolid =>
        this is { Alpha: >= 1, Fill: >= 1, KeepAspect: false, Additive: false, Material: null, Node.WorldRotation: 0 }
        && (Sprite?.IsOpaque ?? !hadSprite);

    /// <summary>A new node, of the sprite's natural size, that shows it.</summary>
    public static Image Of(Sprite? sprite) =>
        new Node(sprite?.Name ?? "Image").Sized(sprite?.Size ?? Vector2.Zero).Attach(new Image { Sprite = sprite });

    /// <summary>A new node that is a rectangle of one colour.</summary>
    public static Image Of(Color color) => new Node("Fill").Attach(new Image { Color = color });

    /// <summary>A new node that shows nothing and catches the pointer.</summary>
    public static Image Catcher() => Of(Color.Clear).Named("Catcher").Catching();

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    public override void Draw(Painter painter)
    {
        var sprite = Material?.GetSprite(Material.MainTex) ?? Sprite;
        var area = KeepAspect && sprite is not null ? painter.Bounds.AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y)) : painter.Bounds;
        var whole = WholeSheet(area);
        if (Fill >= 1 && whole == area)
        {
            DrawContent(painter, sprite, area);
        }
        else if (Fill > 0 && whole == area && sprite is not null && HoldsStill(sprite, area) is { } still)
        {
            painter.DrawSprite(still, area, Color);
        }
        else if (Fill > 0)
        {
            var canvas = painter.Canvas;
            canvas.Save();
            ClipToFill(canvas, area, Fill, FillDirection);
            DrawContent(painter, sprite, whole);
            canvas.Restore();
        }
    }

    protected override void OnDestroy() => Forget();

    /// <summary>The sprite cut to the fill, once the fill has been the same for two frames; null until then.</summary>
    private FilledSprite? HoldsStill(Sprite sprite, SKRect area)
    {
        // A wedge is cut in the sprite's own proportions, so it must be shown in them.
        bool keepsShape = FillDirection != FillDirection.Clockwise
            || MathF.Abs((area.Width * sprite.Size.Y) - (area.Height * sprite.Size.X)) < 0.01f * area.Width * sprite.Size.Y;
        if (!keepsShape)
        {
            return null;
        }

        if (filled is { } kept && kept.Shows(sprite, Fill, FillDirection))
        {
            return kept;
        }

        Forget();
        filled = new FilledSprite(sprite, Fill, FillDirection);
        return null;
    }

    private void Forget()
    {
        if (filled is not null)
        {
            RasterCache.Forget(filled);
            filled = null;
        }
    }

    private void DrawContent(Painter painter, Sprite? sprite, SKRect area)
    {
        if (sprite is not null)
        {
            painter.DrawSprite(sprite, area, Color);
        }
        else if (!hadSprite)
        {
            painter.Canvas.DrawRect(area, painter.Paint(Color));
        }
    }

    /// <summary>Where the whole picture must lie for the material's share of it to fill the area.</summary>
    private SKRect WholeSheet(SKRect area)
    {
        if (Material is not { TextureScale: var share, TextureOffset: var offset } || (share == Vector2.One && offset == Vector2.Zero))
        {
            return area;
        }

        var size = new Vector2(area.Width, area.Height) / share;
        return SKRect.Create(area.Left - (offset.X * size.X), area.Bottom - ((1 - offset.Y) * size.Y), size.X, size.Y);
    }

    private static void ClipToFill(SKCanvas canvas, SKRect area, float fill, FillDirection direction)
    {
        if (direction == FillDirection.Clockwise && fill < 1)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(area.MidX, area.MidY);
            wedge.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * fill, forceMoveTo: false);
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }

        canvas.ClipRect(direction switch
        {
            FillDirection.Left => area with { Left = area.Right - (area.Width * fill) },
            FillDirection.Up => area with { Top = area.Bottom - (area.Height * fill) },
            FillDirection.Down => area with { Bottom = area.Top + (area.Height * fill) },
            _ => area with { Right = area.Left + (area.Width * fill) },
        });
    }

    private sealed class FilledSprite(Sprite whole, float fill, FillDirection direction) : Sprite(whole.Name, whole.Size)
    {
        public override float Bleed => whole.Bleed;

        public override bool IsResizable => whole.IsResizable;

        public bool Shows(Sprite sprite, float share, FillDirection way) => (sprite, share, way) == (whole, fill, direction);

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            canvas.Save();
            ClipToFill(canvas, SKRect.Create(size), fill, direction);
            whole.Paint(canvas, size);
            canvas.Restore();
        }
    }
}

namespace Tikklo.Stage;

// Local values are in canvas units, with y pointing up. World values are in world units: see Screen.
public sealed partial class Node
{
    private bool stale = true;
    private Vector2 size;
    private Matrix3x2 toScreen;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The upper right anchor; where it differs from <see cref="AnchorMin"/> the node stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point of its own rectangle that the node is placed by, and turns and scales around.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the node is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>Where the pivot is, measured from the parent's pivot.</summary>
    public Vector2 Position
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public Vector2 Size
    {
        get
        {
            Recompute();
            return size;
        }
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The lower left corner, measured from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, measured from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The node's rectangle around its own pivot.</summary>
    public Rect Rect => Rect.Between(-Size * Pivot, Size * (Vector2.One - Pivot));

    /// <summary>The upright box around the node on the screen.</summary>
    public Rect ScreenRect => Rect.Transform(LocalToScreen);

    /// <summary>Where the pivot is on the screen.</summary>
    public Vector2 ScreenPosition
    {
        get => LocalToScreen.Translation;
        set => Position = Parent?.FromScreen(value) ?? value - (Screen.Size / 2);
    }

    public Vector2 WorldPosition
    {
        get => Screen.ToWorld(ScreenPosition);
        set => ScreenPosition = Screen.FromWorld(value);
    }

    public Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        set => Scale = Parent?.WorldScale is { X: not 0, Y: not 0 } outer ? value / outer : value;
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Matrix3x2 LocalToScreen
    {
        get
        {
            Recompute();
            return toScreen;
        }
    }

    private Vector2 AnchorSpan => Parent is null ? Vector2.Zero : (AnchorMax - AnchorMin) * Parent.Size;

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : (AnchorMin + ((AnchorMax - AnchorMin) * Pivot) - Parent.Pivot) * Parent.Size;

    public void SetScale(float uniform) => Scale = new Vector2(uniform);

    public Vector2 ToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToScreen);

    /// <summary>The local point under a screen point; a node that is scaled to nothing answers with its pivot.</summary>
    public Vector2 FromScreen(Vector2 screenPoint) =>
        Matrix3x2.Invert(LocalToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    public Vector2 ToWorld(Vector2 localPoint) => Screen.ToWorld(ToScreen(localPoint));

    public Vector2 FromWorld(Vector2 worldPoint) => FromScreen(Screen.FromWorld(worldPoint));

    /// <summary>The corners in world units: bottom left, top left, top right, bottom right.</summary>
    public Vector2[] GetWorldCorners() =>
        [ToWorld(Rect.Min), ToWorld(new(Rect.Left, Rect.Top)), ToWorld(Rect.Max), ToWorld(new(Rect.Right, Rect.Bottom))];

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (SizeDelta * Pivot);
    }

    private void Change<T>(ref T property, T value)
        where T : struct, IEquatable<T>
    {
        if (!property.Equals(value))
        {
            property = value;
            Invalidate();
        }
    }

    private void Invalidate()
    {
        // A node is only ever recomputed after its parent, so below a stale node everything is stale already.
        if (stale)
        {
            return;
        }

        stale = true;
        foreach (var child in children)
        {
            child.Invalidate();
        }
    }

    private void Recompute()
    {
        if (!stale)
        {
            return;
        }

        var local = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
        {
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        }

        local.Translation = Position;
        size = AnchorSpan + SizeDelta;
        toScreen = local * (Parent?.LocalToScreen ?? Matrix3x2.CreateTranslation(Screen.Size / 2));
        stale = false;
    }
}

namespace Tikklo.Stage;

/// <summary>Lets its content be dragged, flung and wheeled behind the node's rectangle.</summary>
public class ScrollArea : Component, IDragHandler, IWheelHandler
{
    /// <summary>The share of its speed that flung content still has after a second.</summary>
    private const float Glide = 0.135f;
    private const float SpringRate = 14;
    private const float WheelSpeedPerNotch = 420;
    private const float RestSpeed = 4;

    private Vector2 grabbedPointer;
    private Vector2 grabbedContent;
    private Vector2 lastPosition;

    /// <summary>Raised late in every frame in which the content has moved.</summary>
    public event Action? Scrolled;

    public event Action<Pointer>? DragBegan;

    public event Action<Pointer>? Dragged;

    public event Action<Pointer>? DragEnded;

    /// <summary>What scrolls: a child, whose size sets the range.</summary>
    public Node Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends, and springs back.</summary>
    public bool Overscroll { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>How far the content reaches beyond the rectangle.</summary>
    public Vector2 Range => Vector2.Max(Content.Size - Node.Size, Vector2.Zero);

    /// <summary>How far it has been scrolled from the left and from the top.</summary>
    public Vector2 Offset
    {
        get => (Content.Position - Home) * new Vector2(-1, 1);
        set => Content.Position = Along(Home + (value * new Vector2(-1, 1)), Content.Position);
    }

    /// <summary><see cref="Offset"/> as a share of <see cref="Range"/>: 0 at the left and at the top.</summary>
    public Vector2 Progress
    {
        get => Offset / Vector2.Max(Range, new Vector2(0.001f));
        set => Offset = value * Range;
    }

    /// <summary>The content's position when its top left corner is in that of the rectangle.</summary>
    private Vector2 Home => new(Node.Rect.Left - Content.Rect.Left, Node.Rect.Top - Content.Rect.Top);

    /// <summary>A new clipped node that scrolls an empty <see cref="Content"/>, which is as wide as it is, or as tall when horizontal.</summary>
    public static T Create<T>(bool horizontal = false)
        where T : ScrollArea, new()
    {
        var node = Image.Catcher().Named("Scroll").Carrying(new ClipArea()).Node;
        var content = horizontal
            ? new Node("Content").Anchored(Anchor.BottomLeft, Anchor.TopLeft).Pivoted(Anchor.Left)
            : new Node("Content").Anchored(Anchor.TopLeft, Anchor.TopRight).Pivoted(Anchor.Top);
        return node.Attach(new T { Content = node.Add(content), Horizontal = horizontal, Vertical = !horizontal });
    }

    public static ScrollArea Create(bool horizontal = false) => Create<ScrollArea>(horizontal);

    public void StopMovement() => Velocity = Vector2.Zero;

    public virtual void OnBeginDrag(Pointer pointer)
    {
        IsDragging = true;
        grabbedPointer = Node.FromScreen(pointer.Position);
        grabbedContent = Content.Position;
        StopMovement();
        DragBegan?.Invoke(pointer);
    }

    public virtual void OnDrag(Pointer pointer)
    {
        if (!IsDragging)
        {
            return;
        }

        var wanted = Along(grabbedContent + Node.FromScreen(pointer.Position) - grabbedPointer, Content.Position);
        var allowed = Confined(wanted);
        var excess = wanted - allowed;

        // The further it is pulled past the end, the harder it resists.
        var give = excess * 0.55f / (Vector2.One + (Vector2.Abs(excess) * 0.55f / Vector2.Max(Node.Size, Vector2.One)));
        Content.Position = Overscroll ? allowed + give : allowed;
        Dragged?.Invoke(pointer);
    }

    public virtual void OnEndDrag(Pointer pointer)
    {
        if (IsDragging)
        {
            IsDragging = false;
            DragEnded?.Invoke(pointer);
        }
    }

    public virtual void OnWheel(Vector2 notches)
    {
        var push = (Vertical ? new Vector2(-notches.X, -notches.Y) : new Vector2(notches.Y - notches.X, 0)) * WheelSpeedPerNotch;
        if (Inertia)
        {
            Velocity += Along(push, Vector2.Zero);
        }
        else
        {
            Content.Position = Confined(Along(Content.Position + (push / 4), Content.Position));
        }
    }

    protected override void OnEnable() => lastPosition = Content.Position;

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        float seconds = Clock.RealDeltaTime;
        if (!IsDragging)
        {
            Coast(seconds);
        }
        else if (seconds > 0)
        {
            Velocity = Vector2.Lerp(Velocity, (Content.Position - lastPosition) / seconds, Math.Min(1, 20 * seconds));
        }

        if (Content.Position != lastPosition)
        {
            lastPosition = Content.Position;
            Scrolled?.Invoke();
        }
    }

    private void Coast(float seconds)
    {
        Velocity = Inertia && Velocity.Length() > RestSpeed ? Velocity * MathF.Pow(Glide, seconds) : Vector2.Zero;
        var position = Content.Position + (Velocity * seconds);
        var allowed = Confined(position);
        if (position != allowed)
        {
            float left = Overscroll && Vector2.Distance(position, allowed) > 0.2f ? MathF.Exp(-SpringRate * seconds) : 0;
            Velocity *= left * left;
            position = Vector2.Lerp(allowed, position, left);
        }

        if (position != Content.Position)
        {
            Content.Position = position;
        }
    }

    private Vector2 Confined(Vector2 position) =>
        Along(Vector2.Clamp(position, Home - (Range * Vector2.UnitX), Home + (Range * Vector2.UnitY)), position);

    /// <summary>The first value on the axes that scroll, and the second on the others.</summary>
    private Vector2 Along(Vector2 scrolling, Vector2 still) => new(Horizontal ? scrolling.X : still.X, Vertical ? scrolling.Y : still.Y);
}

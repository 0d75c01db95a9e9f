/*
 * Turns presses, moves, releases and wheel turns into calls on the handlers of nodes. Input
 * replays what the host reported into Press, Move, Release and Wheel; each first brings Over up to
 * date through Hover, and Nearest then climbs from Over to the first node with a running handler.
 * A press remembers two nodes, pressed and dragged, which may differ, as with a button inside a
 * scrolling list. Cancel ends both roles, and Press and Release go through it too.
 */
namespace Tikklo.Stage;

/// <summary>The mouse as touch 0: where it is, in screen points, and which nodes it presses and drags.</summary>
public sealed class Pointer
{
    private const float DragThreshold = 10;

    private readonly List<Node> hovered = [];
    private Node? pressed;
    private Node? dragged;

    public Vector2 Position { get; private set; }

    /// <summary>How far it went in its last move.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 PressPosition { get; private set; }

    public Vector2 WorldPosition => Screen.ToWorld(Position);

    public bool IsDown { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>The node of the graphic that it is over.</summary>
    public Node? Over { get; private set; }

    /// <summary>Ends the live drag for its present owner, and begins it for the drag handlers of another node.</summary>
    public void HandDragTo(IOnNode heir)
    {
        if (!IsDragging || heir.Node == dragged)
        {
            return;
        }

        var previous = dragged;
        // The new owner is stored before either handler is called, so a handler that hands the
        // drag on again starts from the current state.
        dragged = heir.Node;
        Send<IDragHandler>(previous, static (handler, pointer) => handler.OnEndDrag(pointer));
        Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    internal void Press(Vector2 at)
    {
        // Ends a press that was never released, so its handlers still hear the end before a new
        // one begins.
        Cancel();
        // IsDown is still false here, so this only updates the position and Over, which Nearest
        // needs below.
        Move(at);
        IsDown = true;
        PressPosition = at;
        pressed = Nearest<IPointerDownHandler>() ?? Nearest<IPointerClickHandler>();
        dragged = Nearest<IDragHandler>();
        Send<IPointerDownHandler>(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    internal void Move(Vector2 to)
    {
        Delta = to - Position;
        Position = to;
        Hover(Input.HitTest(to)?.Node);
        if (!IsDown || dragged is null || Delta == Vector2.Zero)
        {
            return;
        }

        // The distance counts from the press, not from the last move: two moves of 6 points in one
        // direction make 12 and begin the drag, though Delta is only 6. That same move then also
        // sends OnDrag.
        if (!IsDragging && Vector2.Distance(to, PressPosition) >= DragThreshold)
        {
            BeginDrag();
        }

        if (IsDragging)
        {
            Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnDrag(pointer));
        }
    }

    internal void Release(Vector2 at)
    {
        Move(at);
        var clickable = Nearest<IPointerClickHandler>();
        // Worked out before Cancel clears the state it reads. The pressed node may lie below the
        // clickable one: a child that hears the press still lets its parent hear the click.
        bool clicks = IsDown && !IsDragging && clickable is not null && pressed is not null && pressed.IsWithin(clickable);
        Cancel();
        if (clicks)
        {
            Send<IPointerClickHandler>(clickable, static (handler, pointer) => handler.OnPointerClick(pointer));
        }
    }

    /// <summary>Ends the press without a click.</summary>
    internal void Cancel()
    {
        IsDown = false;
        LetGoOfPressed();
        if (IsDragging)
        {
            IsDragging = false;
            // Sent only if the drag had really begun; a press that stayed under the threshold
            // drops its drag node silently.
            Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        }

        dragged = null;
    }

    internal void Wheel(Vector2 notches)
    {
        // The scene may have moved under a pointer that stood still, so what lies under it is
        // looked up again.
        Hover(Input.HitTest(Position)?.Node);
        Send<IWheelHandler>(Nearest<IWheelHandler>(), (handler, _) => handler.OnWheel(notches));
    }

    private static IEnumerable<T> Handlers<T>(Node? node) => node?.Components.Where(component => component.IsRunning).OfType<T>() ?? [];

    private void BeginDrag()
    {
        IsDragging = true;
        // When another node takes the drag, the pressed one hears OnPointerUp now; when it is the
        // same node, that waits for Cancel.
        if (pressed != dragged)
        {
            LetGoOfPressed();
        }

        Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void LetGoOfPressed()
    {
        var released = pressed;
        // Cleared before the call, so that OnPointerUp goes out once per press even if a handler
        // cancels the pointer.
        pressed = null;
        Send<IPointerUpHandler>(released, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    private void Hover(Node? over)
    {
        if (over == Over)
        {
            return;
        }

        Over = over;
        // Moving from one child to its sibling exits the first and enters the second, while their
        // shared parent stays hovered and hears nothing. The copy is needed because the loop
        // removes from the list.
        foreach (var left in hovered.Where(node => over?.IsWithin(node) != true).ToList())
        {
            hovered.Remove(left);
            Send<IPointerExitHandler>(left, static (handler, pointer) => handler.OnPointerExit(pointer));
        }

        // Climbs from the innermost node and stops at the first one already hovered, since its
        // ancestors were entered along with it.
        for (var node = over; node is not null && !hovered.Contains(node); node = node.Parent)
        {
            hovered.Add(node);
            Send<IPointerEnterHandler>(node, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    private Node? Nearest<T>()
    {
        var node = Over;
        while (node is not null && !Handlers<T>(node).Any())
        {
            node = node.Parent;
        }

        return node;
    }

    private void Send<T>(Node? target, Action<T, Pointer> send)
    {
        // The list is copied before the first call, so a handler may add or remove components; a
        // null target has no handlers and nothing is sent.
        foreach (var handler in Handlers<T>(target).ToList())
        {
            StageLog.Guard(handler, each => send(each, this));
        }
    }
}

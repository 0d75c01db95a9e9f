namespace Tikklo.Game;

/// <summary>A scroll area inside another, to which it hands every drag that begins across its own axis.</summary>
public sealed class ScrollRectExecuteEvent : ScrollArea
{
    /// <summary>The node of the scroll area around it.</summary>
    public Node? parentScrollRectTransform;

    /// <summary>The axis of a scroll area, or of a drag.</summary>
    private enum Direction
    {
        Horizontal,
        Vertical,
    }

    private Direction m_Direction => Horizontal ? Direction.Horizontal : Direction.Vertical;

    private ScrollArea? m_Parent => parentScrollRectTransform?.Get<ScrollArea>();

    public void Init(Node parentScroll) => parentScrollRectTransform = parentScroll;

    public override void OnBeginDrag(Pointer pointer)
    {
        if (m_Parent is { } parent && DirectionOf(pointer.Position - pointer.PressPosition) != m_Direction)
        {
            pointer.HandDragTo(parent);
        }
        else
        {
            base.OnBeginDrag(pointer);
        }
    }

    private static Direction DirectionOf(Vector2 travel) =>
        Math.Abs(travel.X) > Math.Abs(travel.Y) ? Direction.Horizontal : Direction.Vertical;
}

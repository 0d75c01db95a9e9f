namespace Tikklo.Game;

/// <summary>A scroll area inside another, to which it hands every drag that begins across its own axis.</summary>
public sealed class ScrollRectExecuteEvent : ScrollArea
{
    private ScrollArea? m_Parent;

    public void Init(Node parentScroll) => m_Parent = parentScroll.Get<ScrollArea>();

    public override void OnBeginDrag(Pointer pointer)
    {
        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        if (m_Parent is not null && (travel.X > travel.Y) != Horizontal)
        {
            pointer.HandDragTo(m_Parent);
        }
        else
        {
            base.OnBeginDrag(pointer);
        }
    }
}

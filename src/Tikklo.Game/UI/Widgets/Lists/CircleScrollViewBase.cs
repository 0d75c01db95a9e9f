namespace Tikklo.Game;

/// <summary>The axis that a list scrolls along.</summary>
public enum CircleScrollView_Direction
{
    Horizontal = 0,
    Vertical = 1,
}

/// <summary>A list of any length that keeps only the cells near its viewport alive. <see cref="Kit.List"/> builds one.</summary>
/// <remarks>Its owner counts the items from 1. Positions are measured from the content's top left corner.</remarks>
public partial class CircleScrollViewBase : Component
{
    public CircleScrollView_Direction m_Direction;

    /// <summary>The lanes across the axis.</summary>
    public int m_Row = 1;

    public int m_preKeepCellCount;
    public int m_nextKeepCellCount;
    public float m_Spacing;
    public Template m_CellTemplate = null!;

    /// <summary>Whether showing a list again starts from fresh cells, rather than refilling the ones in place.</summary>
    public bool m_IsClearList;

    private readonly List<CellInfo> m_CellInfos = [];
    private Action<Node, int>? m_FuncCallBackFunc;
    private Action<Node, int>? m_FuncOnClickCallBack;
    private bool m_isScrollViewInited;

    public ScrollArea m_ScrollRect => field ??= this.Get<ScrollArea>()!;

    /// <summary>How many items were last shown; -1 before the first show.</summary>
    public int m_MaxCount { get; private set; } = -1;

    /// <summary>Whether a list has been shown.</summary>
    protected bool m_IsInited => m_MaxCount >= 0;

    protected CellPool Cells { get; private set; } = null!;

    protected bool IsVertical => m_Direction == CircleScrollView_Direction.Vertical;

    /// <summary>The way that the items run on the screen.</summary>
    protected Vector2 Forward => IsVertical ? -Vector2.UnitY : Vector2.UnitX;

    protected float CellLength => Along(Cells.CellSize);

    /// <summary>How far outside the viewport, before and after it, an item may begin without counting the extra cells.</summary>
    protected virtual (float Before, float After) Reach => (CellLength, 0);

    private Node m_Content => m_ScrollRect.Content;

    /// <summary>Sets the list up; calling it again only replaces the callbacks.</summary>
    /// <param name="callBack">Fills a cell for an item.</param>
    /// <param name="onClickCallBack">Told of the cells that the owner passes to <see cref="OnClickCell"/>.</param>
    public void Init(Action<Node, int>? callBack, Action<Node, int>? onClickCallBack = null)
    {
        (m_FuncCallBackFunc, m_FuncOnClickCallBack) = (callBack, onClickCallBack);
        if (!m_isScrollViewInited)
        {
            m_isScrollViewInited = true;
            CheckAnchor(m_Content);
            (m_ScrollRect.Horizontal, m_ScrollRect.Vertical) = (!IsVertical, IsVertical);
            m_ScrollRect.Scrolled += ScrollRectListener;
            SetUp();
            OnDragListener();
        }
    }

    public virtual void ShowList(int num)
    {
        float length = Math.Max(LengthOf(num), Along(Node.Size));
        m_Content.Size = IsVertical ? m_Content.Size with { Y = length } : m_Content.Size with { X = length };
        if (num != m_MaxCount)
        {
            m_ScrollRect.StopMovement();
            m_ScrollRect.Offset = Vector2.Zero;
        }

        int kept = m_IsClearList ? 0 : Math.Min(num, m_CellInfos.Count);
        for (int i = kept; i < m_CellInfos.Count; i++)
        {
            Release(i);
        }

        m_CellInfos.RemoveRange(kept, m_CellInfos.Count - kept);
        m_CellInfos.AddRange(Enumerable.Range(kept, num - kept).Select(i => new CellInfo(PositionOf(i))));
        m_MaxCount = num;
        UpdateList();
        UpdateCheck();
        OnDragListener();
    }

    /// <summary>Fills every live cell again.</summary>
    public void UpdateList()
    {
        for (int index = 1; index <= m_CellInfos.Count; index++)
        {
            UpdateCell(index);
        }
    }

    public void UpdateCell(int index)
    {
        if (m_CellInfos[index - 1] is { Cell: { } cell } item && !IsOutRange(item.Position))
        {
            m_FuncCallBackFunc?.Invoke(cell, index);
        }
    }

    /// <summary>Hands the cells that have left the kept range to the items that have entered it.</summary>
    public void UpdateCheck()
    {
        for (int i = 0; i < m_CellInfos.Count; i++)
        {
            if (m_CellInfos[i] is { Cell: not null } item && IsOutRange(item.Position))
            {
                Release(i);
            }
        }

        for (int i = 0; i < m_CellInfos.Count; i++)
        {
            if (m_CellInfos[i] is { Cell: null } item && !IsOutRange(item.Position))
            {
                item.Cell = TakeCell(i).At(item.Position).Named($"{i}");
                m_FuncCallBackFunc?.Invoke(item.Cell, i + 1);
            }
        }
    }

    /// <summary>Scrolls a horizontal list so that a point of its content is at the left edge.</summary>
    public void ScrollTo(Vector2 point)
    {
        m_ScrollRect.Offset = point with { Y = 0 };
        UpdateCheck();
    }

    public void SetCanScroll(bool canScroll)
    {
        if (m_IsInited)
        {
            m_ScrollRect.Enabled = canScroll;
        }
    }

    public void OnClickCell(Node cell)
    {
        if (m_CellInfos.FindIndex(item => item.Cell == cell) is >= 0 and int i)
        {
            m_FuncOnClickCallBack?.Invoke(cell, i + 1);
        }
    }

    public void DisposeAll() => m_FuncCallBackFunc = m_FuncOnClickCallBack = null;

    public Node GetPoolsObj() => Cells.Take();

    public void SetPoolsObj(Node? cell) => Cells.Return(cell);

    public virtual void DisposePools() => Cells.DestroyAll();

    protected virtual void SetUp() => Cells = CreatePool(m_CellTemplate);

    protected virtual Node TakeCell(int item) => GetPoolsObj();

    protected virtual void ReturnCell(Node cell, int item) => SetPoolsObj(cell);

    protected virtual Vector2 PositionOf(int item)
    {
        var (line, lane) = Math.DivRem(item, m_Row);
        return (Cells.CellSize + new Vector2(m_Spacing)) * (IsVertical ? new Vector2(lane, -line) : new Vector2(line, -lane));
    }

    protected virtual float LengthOf(int count) => (CellLength + m_Spacing) * ((count + m_Row - 1) / m_Row);

    protected float Along(Vector2 size) => IsVertical ? size.Y : size.X;

    protected CellPool CreatePool(Template template) => new(() => m_Content.Add(template.Build().With(CheckAnchor)));

    protected override void OnDestroy()
    {
        DisposeAll();
        if (m_isScrollViewInited)
        {
            DisposePools();
        }
    }

    /// <summary>Hangs a node from the top left corner; one anchored elsewhere is stretched along the list's first edge.</summary>
    private void CheckAnchor(Node node)
    {
        if (node.Pivoted(Anchor.TopLeft).AnchorMin != Anchor.TopLeft || node.AnchorMax != Anchor.TopLeft)
        {
            node.Anchored(IsVertical ? Anchor.TopLeft : Anchor.BottomLeft, IsVertical ? Anchor.TopRight : Anchor.TopLeft);
            node.SizeDelta *= Vector2.Abs(Forward);
        }
    }

    private bool IsOutRange(Vector2 position)
    {
        float fromViewport = Vector2.Dot(m_Content.AnchoredPosition + position, Forward);
        return fromViewport < -(Reach.Before + (CellLength * m_preKeepCellCount))
            || fromViewport > Along(Node.Size) + Reach.After + (CellLength * m_nextKeepCellCount);
    }

    private void ScrollRectListener()
    {
        UpdateCheck();
        OnDragListener();
    }

    private void Release(int item)
    {
        if (m_CellInfos[item].Cell is { } cell)
        {
            m_CellInfos[item].Cell = null;
            ReturnCell(cell, item);
        }
    }

    /// <summary>An item's place, and its cell while it has one.</summary>
    private sealed record CellInfo(Vector2 Position)
    {
        public Node? Cell { get; set; }
    }
}

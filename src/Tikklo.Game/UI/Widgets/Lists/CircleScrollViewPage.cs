namespace Tikklo.Game;

/// <summary>A list that snaps to its pages, with arrows and an icon for each item. <see cref="Kit.PageList"/> builds one.</summary>
public sealed class CircleScrollViewPage : CircleScrollViewBase
{
    /// <summary>Closer to its page than this, in canvas units, the list stands on it.</summary>
    private const float SnapDistance = 0.1f;

    /// <summary>Whether a drag ends on the nearest page, rather than one page on.</summary>
    public bool m_IsBigRange;

    public bool m_IsOpenNavIcon;
    public float m_IconSize = 20;
    public float m_IconSpacing = 5;
    public Node? m_ObjNavigation;
    public Sprite? m_SelectIcon;
    public Sprite? m_NormalIcon;

    /// <summary>Whether the arrows turn the pages.</summary>
    public bool m_IsShowArrow;
    public PageArrow? m_FirstArrowBtn;
    public PageArrow? m_EndArrowBtn;
    public int m_OnePageCount = 1;
    public float m_SlideSpeed = 20;

    /// <summary>Told the page, counted from 1.</summary>
    public Action<int>? m_FuncOnClickCallBack;

    private readonly List<Image> m_NavigationList = [];

    /// <summary>The <see cref="CircleScrollViewBase.Progress"/> at which each page is in view.</summary>
    private List<float> m_ListPageValue = [0];

    /// <summary>The present page, counted from 0.</summary>
    public int m_NowIndex { get; private set; }

    private int m_AllPageCount => Math.Max(0, m_MaxCount - m_OnePageCount);

    private float m_TargetPos => m_ListPageValue[m_NowIndex];

    public override void ShowList(int num)
    {
        base.ShowList(num);
        m_ListPageValue = [0, .. Enumerable.Range(1, m_AllPageCount).Select(page => (float)page / m_AllPageCount)];
        LayOutIcons(m_IsOpenNavIcon && num > 1 ? num : 0);
        SetToPageIndex(m_NowIndex + 1);
    }

    /// <summary>Slides to a page, counted from 1.</summary>
    public void SetToPageIndex(int index)
    {
        m_NowIndex = Math.Clamp(index - 1, 0, m_AllPageCount);
        foreach (var (i, icon) in m_NavigationList.Index())
        {
            icon.Sprite = i == m_NowIndex ? m_SelectIcon : m_NormalIcon;
        }

        m_FirstArrowBtn?.Show(m_NowIndex > 0);
        m_EndArrowBtn?.Show(m_NowIndex < m_AllPageCount);
        m_FuncOnClickCallBack?.Invoke(m_NowIndex + 1);
    }

    protected override void SetUp()
    {
        base.SetUp();
        m_ScrollRect.Inertia = false;
        m_ScrollRect.DragEnded += _ => OnEndDrag();
        if (m_IsShowArrow)
        {
            m_FirstArrowBtn?.Init(() => TurnTo(m_NowIndex - 1));
            m_EndArrowBtn?.Init(() => TurnTo(m_NowIndex + 1));
        }
    }

    /// <summary>The arrows follow the page, and not the scrolling.</summary>
    protected override void OnDragListener()
    {
    }

    protected override void OnUpdate()
    {
        if (m_IsInited && !m_ScrollRect.IsDragging)
        {
            bool isThere = Math.Abs(Progress - m_TargetPos) * Along(m_ScrollRect.Range) < SnapDistance;
            Progress = isThere ? m_TargetPos : float.Lerp(Progress, m_TargetPos, Math.Min(1, Clock.DeltaTime * m_SlideSpeed));
        }
    }

    private void OnEndDrag() => TurnTo(m_IsBigRange
        ? m_ListPageValue.Index().MinBy(page => Math.Abs(page.Item - Progress)).Index
        : m_NowIndex + Math.Sign(Progress - m_TargetPos));

    private void TurnTo(int page)
    {
        if (Math.Clamp(page, 0, m_AllPageCount) != m_NowIndex)
        {
            SetToPageIndex(page + 1);
        }
    }

    private void LayOutIcons(int count)
    {
        while (m_ObjNavigation is not null && m_NavigationList.Count < count)
        {
            m_NavigationList.Add(m_ObjNavigation.Add(Image.Of(m_NormalIcon).Named($"icon{m_NavigationList.Count}")));
        }

        foreach (var (i, icon) in m_NavigationList.Index())
        {
            icon.Sized(m_IconSize).At((i - (count / 2)) * m_IconSpacing, 0).Node.SetActive(i < count);
        }
    }
}

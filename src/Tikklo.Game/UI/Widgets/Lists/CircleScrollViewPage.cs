namespace Tikklo.Game;

/// <summary>A list that snaps to its pages, with an arrow at either side and an icon for each item. <see cref="Kit.PageList"/> builds one.</summary>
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
    public PageArrow? m_FirstArrowBtn;
    public PageArrow? m_EndArrowBtn;
    public int m_OnePageCount = 1;
    public float m_SlideSpeed = 20;

    /// <summary>Told the page, counted from 1.</summary>
    public Action<int>? m_FuncOnClickCallBack;

    private readonly List<Image> m_NavigationList = [];

    /// <summary>The present page, counted from 0.</summary>
    public int NowIndex { get; private set; }

    private int LastPage => Math.Max(0, MaxCount - m_OnePageCount);

    private float TargetPos => LastPage == 0 ? 0 : (float)NowIndex / LastPage;

    public override void ShowList(int num)
    {
        base.ShowList(num);
        LayOutIcons(m_IsOpenNavIcon && num > 1 ? num : 0);
        SetToPageIndex(NowIndex + 1);
    }

    /// <summary>Slides to a page, counted from 1.</summary>
    public void SetToPageIndex(int index)
    {
        NowIndex = Math.Clamp(index - 1, 0, LastPage);
        foreach (var (i, icon) in m_NavigationList.Index())
        {
            icon.Sprite = i == NowIndex ? m_SelectIcon : m_NormalIcon;
        }

        m_FirstArrowBtn?.Show(NowIndex > 0);
        m_EndArrowBtn?.Show(NowIndex < LastPage);
        m_FuncOnClickCallBack?.Invoke(NowIndex + 1);
    }

    protected override void SetUp()
    {
        base.SetUp();
        ScrollRect.Inertia = false;
        ScrollRect.DragEnded += _ => OnEndDrag();
        m_FirstArrowBtn?.Init(() => SetToPageIndex(NowIndex));
        m_EndArrowBtn?.Init(() => SetToPageIndex(NowIndex + 2));
    }

    /// <summary>The arrows follow the page, and not the scrolling.</summary>
    protected override void OnDragListener()
    {
    }

    protected override void OnUpdate()
    {
        if (MaxCount >= 0 && !ScrollRect.IsDragging)
        {
            bool isThere = Math.Abs(Progress - TargetPos) * Along(ScrollRect.Range) < SnapDistance;
            Progress = isThere ? TargetPos : float.Lerp(Progress, TargetPos, Math.Min(1, Clock.DeltaTime * m_SlideSpeed));
        }
    }

    private void OnEndDrag()
    {
        int page = m_IsBigRange ? (int)MathF.Ceiling((Progress * LastPage) - 0.5f) : NowIndex + Math.Sign(Progress - TargetPos);
        if (Math.Clamp(page, 0, LastPage) != NowIndex)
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

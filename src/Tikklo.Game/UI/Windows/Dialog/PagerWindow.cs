namespace Tikklo.Game;

/// <summary>A dialog whose pages lie side by side, and are turned by a swipe or by the arrows below them.</summary>
/// <remarks>
/// A pane over the pages takes every press. The window follows it, and hands the drag to whatever it turns out to be meant for.
/// </remarks>
public abstract class PagerWindow : DialogWindow, IPointerDownHandler, IDragHandler, IWheelHandler
{
    public const float itemSize = 622;
    protected const float TurnSeconds = 0.2f;
    protected const float PanelWidth = itemSize + (2 * Kit.Margin);

    private const float ArrowLine = 76;

    protected PageButtonController buttonCtrl = null!;
    protected ScrollArea scrollRect = null!;
    /// <summary>The press that is being followed.</summary>
    private Pointer? tempPointerEventData;

    /// <summary>Whether the player is holding the pages.</summary>
    private bool checkDirection;

    /// <summary>Whether the drag has been handed on.</summary>
    private bool draging;
    private Tween? turning;

    /// <summary>The page in view; -1 before there is one.</summary>
    public int lastShowIndex { get; private set; } = -1;

    protected abstract int PageCount { get; }

    protected abstract int FirstPage { get; }

    protected bool IsTurning => turning is { IsDone: false };

    /// <summary>The row of pages.</summary>
    private Node contentRectTransform => scrollRect.Content;

    public override void ReadyShow()
    {
        base.ReadyShow();
        ShowItem(FirstPage, quick: true);
    }

    public override void FinishCloseAnimation()
    {
        base.FinishCloseAnimation();
        Clean();
    }

    public virtual bool ShowItem(int index) => ShowItem(index, quick: false);

    /// <summary>Goes to a page, unless the player is holding the pages.</summary>
    public bool ShowItem(int index, bool quick)
    {
        if (checkDirection || PageCount == 0)
        {
            return false;
        }

        index = Math.Clamp(index, 0, PageCount - 1);
        turning?.Kill();
        if (quick)
        {
            SlideTo(index * itemSize);
        }
        else
        {
            turning = Tween.Number(this, scrollRect.Offset.X, index * itemSize, TurnSeconds, SlideTo);
        }

        buttonCtrl.SetIndex(index, false);
        bool isNew = index != lastShowIndex;
        lastShowIndex = index;
        OnPageShown(isNew, quick);
        return true;
    }

    public void OnPointerDown(Pointer pointer)
    {
        if (TouchPosInScrollViewRectForWorld(pointer.WorldPosition))
        {
            tempPointerEventData ??= pointer;
        }
    }

    public abstract void OnWheel(Vector2 notches);

    // The window only holds a drag, until it is handed on.
    void IDragHandler.OnBeginDrag(Pointer pointer) { }

    void IDragHandler.OnDrag(Pointer pointer) { }

    void IDragHandler.OnEndDrag(Pointer pointer) { }

    /// <summary>Adds the pages' room at the top of the panel, and the arrows at its bottom.</summary>
    protected void BuildPager(Node body, float height)
    {
        topCtrl.FitsContent = true;
        scrollRect = body.Add(ScrollArea.Create(horizontal: true).Docked(Anchor.Top).Sized(itemSize, height).At(0, -Kit.UnderRibbon));
        scrollRect.Inertia = false;
        body.Add(Image.Catcher().Named("Pane").Docked(Anchor.Top).Sized(itemSize, height).At(0, -Kit.UnderRibbon));
        buttonCtrl = body.Add(Kit.Pager().Anchored(Anchor.Bottom).At(0, ArrowLine));
    }

    /// <summary>Takes a page from the pool and puts it at the end of the row.</summary>
    protected Node? AddPage(string template)
    {
        int index = contentRectTransform.Children.Count;
        contentRectTransform.Width = itemSize * (index + 1);
        return SceneObjectPool.GetObj(template) is { } page
            ? contentRectTransform.Add(page).Named($"{index}").Docked(Anchor.TopLeft).At(itemSize * index, 0)
            : null;
    }

    protected virtual void Clean()
    {
        SceneObjectHelper.RecycleAllChildren(contentRectTransform);
        lastShowIndex = -1;
    }

    protected abstract void OnPageShown(bool isNew, bool quick);

    protected abstract void OnGrabbed();

    /// <summary>What a drag of that length and direction moves; null while it is too short to tell.</summary>
    protected abstract ScrollArea? ScrollFor(Vector2 travel);

    /// <summary>The page to settle on when the row is let go so many pages from its start.</summary>
    protected abstract int PageAt(float position);

    protected override void OnUpdate()
    {
        if (ViewLifeState != ViewLifeState.Normal || tempPointerEventData is not { } pointer)
        {
            return;
        }

        if (Input.TouchCount == 0)
        {
            OnEndDrag();
        }
        else if (!draging)
        {
            OnDragBegin(pointer);
        }
    }

    private bool TouchPosInScrollViewRectForWorld(Vector2 point) => scrollRect.Node.ScreenRect.Contains(Screen.FromWorld(point));

    private void SlideTo(float x) => scrollRect.Offset = new Vector2(x, 0);

    private void OnDragBegin(Pointer pointer)
    {
        if (!checkDirection)
        {
            checkDirection = true;
            OnGrabbed();
        }

        if (pointer.IsDragging && ScrollFor(pointer.Position - pointer.PressPosition) is { } scroll)
        {
            OpenScrollView(scroll, pointer);
        }
    }

    private void OpenScrollView(ScrollArea scroll, Pointer pointer)
    {
        if (scroll == scrollRect)
        {
            turning?.Kill();
        }

        pointer.HandDragTo(scroll);
        draging = true;
    }

    private void OnEndDrag()
    {
        int page = draging && !IsTurning ? PageAt(scrollRect.Offset.X / itemSize) : lastShowIndex;
        draging = checkDirection = false;
        tempPointerEventData = null;
        ShowItem(page, quick: false);
    }
}

namespace Tikklo.Game;

/// <summary>The scrolling list of chapters, of which one is open. Only that one and those near the visible part have a header.</summary>
public sealed class ChapterShowItem : Component
{
    private const float ClosedPitch = ChapterUI.CHAPTER_SIZE + ChapterUI.CHAPTER_SIZE_SPACE;
    private const float BandAbove = 400;
    private const float EndRoom = 139;

    /// <summary>Whether a jump aims at the middle of a chapter, rather than at the player's level or the chapter's first.</summary>
    public bool smoothAnim = true;

    private readonly Dictionary<MainChapterDataForUI, ChapterItem> chapterItems = [];
    private ScrollArea scrollRect = null!;
    private Node itemRectTransform = null!;
    private ChapterUIData uiData = new();
    private Action<MainLevelDataForUI>? clickLevelsCallback;
    private MainChapterDataForUI? chooseMainChapterData;
    private Routine? locationRoutine;
    private float lastPosition;

    public static ChapterShowItem Build()
    {
        var scroll = ScrollArea.Create();
        var headers = scroll.Content.Add(new Node("Chapters").Anchored(Anchor.Top).At(0, -16));
        var list = scroll.Node.Attach(new ChapterShowItem { scrollRect = scroll, itemRectTransform = headers });
        scroll.Scrolled += list.OnValueChange;
        return list;
    }

    public void Init(ChapterUIData data, Action<MainLevelDataForUI> onClickLevel)
    {
        (uiData, clickLevelsCallback, chooseMainChapterData) = (data, onClickLevel, null);
        RefreshUIData(needAnim: false);
    }

    /// <summary>Opens the chapter of the player's level, and jumps to it.</summary>
    public void Location()
    {
        if (uiData.MainChapterDatas.Find(HoldsLocation) is { } chapter && chapter != chooseMainChapterData)
        {
            ToggleAndJump(chapter);
        }
    }

    public void RefreshUIData(bool needAnim)
    {
        float startYPosition = Math.Min(0, BandAbove - scrollRect.Offset.Y);
        float endYPosition = -ChapterUI.SHOW_DOWN_SIZE - scrollRect.Offset.Y;
        float y = 0;
        foreach (var chapter in uiData.MainChapterDatas)
        {
            bool isOpen = chapter == chooseMainChapterData;
            if (isOpen || (y <= startYPosition && y >= endYPosition))
            {
                var item = GetItem(chapter).At(0, y);
                item.SetOpen(isOpen, needAnim);
                y -= item.GetHeight() + ChapterUI.CHAPTER_SIZE_SPACE;
            }
            else
            {
                PutItem(chapter);
                y -= ClosedPitch;
            }
        }

        scrollRect.Content.Height = EndRoom - y;
    }

    private void OnValueChange()
    {
        if (Math.Abs(scrollRect.Offset.Y - lastPosition) > ChapterUI.CHAPTER_SIZE)
        {
            lastPosition = scrollRect.Offset.Y;
            RefreshUIData(needAnim: false);
        }
    }

    private void OnClickChapter(MainChapterDataForUI chapter)
    {
        if (locationRoutine is not { IsDone: false } && chapter.MainLevelDatas.Exists(level => level.LevelId <= uiData.CurrentMaxLevel))
        {
            SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_common_btn_click);
            ToggleAndJump(chapter);
        }
    }

    private void OnClickChapterNoMove(MainChapterDataForUI chapter)
    {
        chooseMainChapterData = chapter == chooseMainChapterData ? null : chapter;
        RefreshUIData(needAnim: true);
    }

    private void ToggleAndJump(MainChapterDataForUI chapter)
    {
        OnClickChapterNoMove(chapter);
        var levels = chapter.MainLevelDatas;
        int levelCount = smoothAnim ? levels.Count / 2 : levels.FindIndex(level => level.LevelId == uiData.LocationLevelId) + 1;
        locationRoutine?.Stop();
        locationRoutine = StartRoutine(JumpToTarget(uiData.MainChapterDatas.IndexOf(chapter) + 1, Math.Max(1, levelCount)));
    }

    /// <summary>Brings a row to the middle of the screen; both counts begin at 1.</summary>
    private IEnumerator JumpToTarget(int chapterCount, int levelCount)
    {
        yield return null;
        float y = ((levelCount + 1) * ChapterUI.LEVEL_SIZE_SPACE) + (chapterCount * ClosedPitch) - (Screen.Height / 2f);
        scrollRect.StopMovement();
        scrollRect.Offset = new Vector2(0, Math.Clamp(y, 0, scrollRect.Range.Y));
        RefreshUIData(needAnim: false);
    }

    private bool HoldsLocation(MainChapterDataForUI chapter) =>
        chapter.MainLevelDatas.Exists(level => level.LevelId == uiData.LocationLevelId);

    private ChapterItem GetItem(MainChapterDataForUI chapter)
    {
        if (!chapterItems.TryGetValue(chapter, out var item))
        {
            chapterItems[chapter] = item = itemRectTransform.Add(ChapterItem.FromPool());
            item.Init(chapter, OnClickChapter, clickLevelsCallback, uiData);
        }

        return item;
    }

    private void PutItem(MainChapterDataForUI chapter)
    {
        if (chapterItems.Remove(chapter, out var item))
        {
            item.SetOpen(false, needAnim: false);
            SceneObjectPool.Recycle(item);
        }
    }
}

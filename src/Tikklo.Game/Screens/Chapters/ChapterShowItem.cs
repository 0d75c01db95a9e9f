/*
 * Scrolls through the chapters while keeping headers only for the open one and those near the
 * view. Taps, jumps and longer scrolls all end in RefreshUIData, which walks the chapters from the
 * top, opens or closes their headers, places them and recycles those no longer needed. The field
 * chooseMainChapterData holds the one open chapter, or null. A tap toggles it, and a routine then
 * scrolls to a level one frame later.
 */
namespace Tikklo.Game;

/// <summary>The scrolling list of chapters, of which one is open. Only that one and those near the visible part have a header.</summary>
public sealed class ChapterShowItem : Component
{
    /// <summary>
    /// A closed chapter with its gap takes 114 + 14 = 128.
    /// </summary>
    private const float ClosedPitch = ChapterUI.CHAPTER_SIZE + ChapterUI.CHAPTER_SIZE_SPACE;
    private const float BandAbove = 400;
    private const float EndRoom = 139;

    /// <summary>Whether a jump aims at the middle of a chapter, rather than at the player's level or the chapter's first.</summary>
    public bool smoothAnim = true;

    private readonly List<ChapterItem> chapterItems = [];
    private ScrollArea scrollRect = null!;
    private Node scrollRectTransform = null!;
    private Node itemRectTransform = null!;
    private ChapterUIData uiData = new();
    private Action<MainLevelDataForUI>? clickLevelsCallback;
    private MainChapterDataForUI? chooseMainChapterData;
    private Routine? locationRoutine;
    private int? currentChapterId;
    private float lastPosition;
    private float startYPosition;
    private float endYPosition;

    public static ChapterShowItem Build()
    {
        var scroll = ScrollArea.Create();
        var list = scroll.Node.Attach(new ChapterShowItem
        {
            scrollRect = scroll,
            scrollRectTransform = scroll.Content,
            itemRectTransform = scroll.Content.Add(new Node("Chapters").Anchored(Anchor.Top).At(0, -16)),
        });
        scroll.Scrolled += list.OnValueChange;
        return list;
    }

    public void Init(ChapterUIData data, Action<MainLevelDataForUI> onClickLevel)
    {
        (uiData, clickLevelsCallback, chooseMainChapterData) = (data, onClickLevel, null);
        // Stays null when no chapter holds the level, and then no chapter counts as the player's.
        currentChapterId = FinLocalChapter(data.LocationLevelId)?.ChapterId;
        RefreshUIData(needAnim: false);
    }

    /// <summary>Opens the chapter of the player's level, and jumps to it.</summary>
    public void Location()
    {
        // ToggleAndJump would close a chapter that is already open, so the open one is left alone.
        if (FinLocalChapter(uiData.LocationLevelId) is { } chapter && chapter != chooseMainChapterData)
        {
            ToggleAndJump(chapter);
        }
    }

    /// <summary>Jumps to the row of a level, or to the end of the list when no chapter holds it.</summary>
    public void Location(int targetLevelId)
    {
        var chapters = uiData.MainChapterDatas;
        // Both counts start at 1: the fifth level of the third chapter gives (3, 5). An unknown
        // level gives the last level of the last chapter.
        var (chapterCount, levelCount) = FinLocalChapter(targetLevelId) is { } chapter
            ? (chapters.IndexOf(chapter) + 1, chapter.MainLevelDatas.FindIndex(level => level.LevelId == targetLevelId) + 1)
            : (chapters.Count, chapters.LastOrDefault()?.MainLevelDatas.Count ?? 0);
        // Only the newest jump may scroll, so one still waiting is dropped.
        StopRoutine(locationRoutine);
        locationRoutine = StartRoutine(JumpToTarget(chapterCount, levelCount));
    }

    public void ScollerMoveDown(float size) => ScrollTo(scrollRect.Offset.Y + size);

    public void RefreshUIData(bool needAnim)
    {
        // Headers are kept while their top lies between these bounds. At an offset of 1000 they
        // run from -600 down to -2700; near the top the upper bound stays at 0.
        startYPosition = Math.Min(0, BandAbove - scrollRect.Offset.Y);
        endYPosition = -ChapterUI.SHOW_DOWN_SIZE - scrollRect.Offset.Y;
        float y = 0;
        foreach (var chapter in uiData.MainChapterDatas)
        {
            // A header that already exists is reused and placed even outside the bounds; it is
            // removed only at the end of the pass.
            var item = GetChapterItem(chapter) ?? (NeedsHeader(chapter, y) ? GetItem(chapter) : null);
            if (chapter == chooseMainChapterData)
            {
                item?.Open(needAnim);
            }
            else
            {
                item?.Close();
            }

            item?.RefreshPosition(y);
            // A chapter without a header is counted as closed. That holds because the open one
            // gets a header wherever it lies.
            y -= (item?.GetHeight() ?? ChapterUI.CHAPTER_SIZE) + ChapterUI.CHAPTER_SIZE_SPACE;
        }

        // Here y is negative: three closed chapters leave it at -384, so the content is 139 + 384
        // = 523 high.
        scrollRectTransform.Height = EndRoom - y;
        // This comes last because it judges the headers by the positions just given to them.
        RemoveNotUsedItem();
    }

    private void OnValueChange()
    {
        // Scrolling up to one header's height changes nothing; the room of 400 kept above the view
        // covers that distance.
        if (Math.Abs(scrollRect.Offset.Y - lastPosition) > ChapterUI.CHAPTER_SIZE)
        {
            lastPosition = scrollRect.Offset.Y;
            RefreshUIData(needAnim: false);
        }
    }

    private void OnClickChapter(MainChapterDataForUI chapter)
    {
        // Taps are ignored while a jump is waiting. A chapter without levels has nothing to jump
        // to and no first level to name in the tip.
        if (locationRoutine is { IsDone: false } || chapter.MainLevelDatas is not [var first, ..])
        {
            return;
        }

        // One level within the player's reach is enough to let the whole chapter open.
        if (chapter.MainLevelDatas.Exists(level => level.LevelId <= uiData.CurrentMaxLevel))
        {
            SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_common_btn_click);
            ToggleAndJump(chapter);
        }
        else
        {
            // A locked chapter stays shut, but says so as a frozen card does: a shake, a knock and a tip.
            GetChapterItem(chapter)?.ShowLocked();
            SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_block_auto_cancel);
            TopCommonTipMgr.Instance?.ShowTip(Kit.TextOf("Levels_locked_tip", first.LevelId));
        }
    }

    private void OnClickChapterNoMove(MainChapterDataForUI chapter)
    {
        // A tap on the open chapter closes it; a tap on another closes the former one, as there is
        // room for one choice only.
        chooseMainChapterData = chapter == chooseMainChapterData ? null : chapter;
        RefreshUIData(needAnim: true);
    }

    private void ToggleAndJump(MainChapterDataForUI chapter)
    {
        // The toggle comes first, so that the jump is clamped to the content's new height.
        OnClickChapterNoMove(chapter);
        var levels = chapter.MainLevelDatas;
        if (smoothAnim)
        {
            // Of ten levels this takes index 4, the fifth; with a single level the -1 is raised to
            // 0.
            Location(levels[Math.Max((levels.Count / 2) - 1, 0)].LevelId);
        }
        else
        {
            Location(chapter.ChapterId == currentChapterId ? uiData.LocationLevelId : levels[0].LevelId);
        }
    }

    /// <summary>Brings a row to the middle of the screen; both counts begin at 1.</summary>
    private IEnumerator JumpToTarget(int chapterCount, int levelCount)
    {
        // The scroll happens on the next frame; until then the routine is not done, which holds
        // back further taps.
        yield return null;
        // The fifth level of the third chapter gives 6 × 59 + 3 × 128 = 738, less half the screen.
        // Chapters above are counted as closed, which fits when the target's own chapter is the
        // open one.
        ScrollTo(((levelCount + 1) * ChapterUI.LEVEL_SIZE_SPACE) + (chapterCount * ClosedPitch) - (Screen.Height / 2f));
    }

    private void ScrollTo(float y)
    {
        scrollRect.StopMovement();
        // Math.Clamp throws when its upper limit is below the lower, so the range must not be
        // negative.
        scrollRect.Offset = new Vector2(0, Math.Clamp(y, 0, scrollRect.Range.Y));
        RefreshUIData(needAnim: false);
    }

    private MainChapterDataForUI? FinLocalChapter(int levelId) =>
        uiData.MainChapterDatas.Find(chapter => chapter.MainLevelDatas.Exists(level => level.LevelId == levelId));

    /// <summary>
    /// The bounds come from the last RefreshUIData, and both ends belong to the visible part.
    /// </summary>
    private bool NeedsHeader(MainChapterDataForUI chapter, float y) =>
        chapter == chooseMainChapterData || (y <= startYPosition && y >= endYPosition);

    private ChapterItem? GetChapterItem(MainChapterDataForUI chapter) => chapterItems.Find(item => item.GetData() == chapter);

    private ChapterItem GetItem(MainChapterDataForUI chapter)
    {
        var item = itemRectTransform.Add(ChapterItem.FromPool());
        item.Init(chapter, OnClickChapter, clickLevelsCallback, uiData);
        chapterItems.Add(item);
        return item;
    }

    /// <summary>
    /// FindAll returns a new list, so PutItem can remove from chapterItems while that one is walked
    /// through.
    /// </summary>
    private void RemoveNotUsedItem() => chapterItems.FindAll(item => !NeedsHeader(item.GetData(), item.GetYPosition())).ForEach(PutItem);

    private void PutItem(ChapterItem item)
    {
        chapterItems.Remove(item);
        SceneObjectPool.Recycle(item);
    }
}

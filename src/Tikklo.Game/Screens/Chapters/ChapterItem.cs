namespace Tikklo.Game;

/// <summary>The header of one chapter and, while it is open, the rows of its levels.</summary>
public sealed partial class ChapterItem : Component
{
    private const float levelsBgOffset = 50;

    private readonly List<ChapterLevelItemUI> chapterLevelItemUIs = [];
    private MainChapterDataForUI mainChapterData = new();
    private Action<MainLevelDataForUI>? clickLevelsCallback;
    private bool currentOpenState;
    private Tween? fadeTweener;

    public static ChapterItem FromPool() => SceneObjectPool.GetObj(TemplatePath)!.Get<ChapterItem>()!;

    public void Init(
        MainChapterDataForUI chapter, Action<MainChapterDataForUI> onClick, Action<MainLevelDataForUI>? onClickLevel, ChapterUIData data)
    {
        (mainChapterData, clickLevelsCallback) = (chapter, onClickLevel);
        clickBtn.Init(() => onClick(chapter), clickAudioState: false);
        var (first, last) = (chapter.MainLevelDatas.FirstOrDefault()?.LevelId, chapter.MainLevelDatas.LastOrDefault()?.LevelId);
        bool isReached = first <= data.CurrentMaxLevel;
        bool isFinished = last <= data.MaxFinishedLevel;

        comeSoonText.SetActive(chapter.IsComeSoon);
        chpaterNameTxt.Text = chapter.IsComeSoon ? "" : Kit.TextOf("Levels_chapter", chapter.ChapterId);
        chapterLevelTxt.Text = chapter.IsComeSoon ? "" : Kit.TextOf("Levels_range", first ?? 0, last ?? 0);
        lockObj.SetActive(!chapter.IsComeSoon && !isReached);
        medalObj.SetActive(isFinished);
        flower.SetActive(isReached && !isFinished);
        caret.Node.SetActive(isReached);
        clickBtn.Get<BaseButtonAnimPlayer>()!.Enabled = isReached;
        Dress();
    }

    public float GetHeight() => currentOpenState
        ? ChapterUI.CHAPTER_OPEN_SIZE + (ChapterUI.LEVEL_SIZE_SPACE * mainChapterData.MainLevelDatas.Count)
        : ChapterUI.CHAPTER_SIZE;

    public void SetOpen(bool open, bool needAnim)
    {
        if (open == currentOpenState)
        {
            return;
        }

        currentOpenState = open;
        Dress();
        fadeTweener?.Kill();
        if (open)
        {
            CreateLevels();
            itemPointCanvasGroup.Alpha = needAnim ? 0 : 1;
            fadeTweener = itemPointCanvasGroup.FadeTo(1, ChapterUI.LOCATION_ANIMATION_OPEN_TIME);
        }
        else
        {
            RecycleAll();
        }
    }

    private void CreateLevels()
    {
        foreach (var (index, level) in mainChapterData.MainLevelDataForUI.Index())
        {
            (level.index, level.isLast) = (index, index == mainChapterData.MainLevelDataForUI.Count - 1);
            var row = itemPointCanvasGroup.Add(ChapterLevelItemUI.FromPool());
            row.At(0, -ChapterUI.CHAPTER_OPEN_SIZE - (ChapterUI.LEVEL_SIZE_SPACE * index)).Init(level, clickLevelsCallback);
            chapterLevelItemUIs.Add(row);
        }
    }

    private void RecycleAll()
    {
        chapterLevelItemUIs.ForEach(row => SceneObjectPool.Recycle(row));
        chapterLevelItemUIs.Clear();
    }

    private void Dress()
    {
        bool isCream = caret.Node.Active && !currentOpenState;
        var (ink, softInk) = isCream ? (Palette.Ink, Palette.SoftInk) : (Palette.White, Palette.White.WithAlpha(0.85f));
        bgImage.Sprite = (isCream ? Slab.Cream : currentOpenState ? Slab.Other : Slab.Covered).Sprite(CornerRadius);
        (chpaterNameTxt.Color, chapterLevelTxt.Color, caret.Color) = (ink, softInk, softInk);
        caret.Node.Rotation = currentOpenState ? 180 : 0;
        levelsBgImage.Node.SetActive(currentOpenState);
        levelsBgImage.Node.Height = GetHeight() - levelsBgOffset + Slab.EdgeThickness;
    }
}

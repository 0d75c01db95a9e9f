/*
 * Shows one chapter as a header and, while it is open, as a column of pooled level rows under it.
 * Init comes first, since it stores the chapter and the callbacks that the rest reads. Open and
 * Close then flip currentOpenState, restyle the header through Dress, and create or recycle the
 * rows. GetHeight follows the same state, so the list asks for it after opening or closing in
 * order to place the next chapter.
 */
namespace Tikklo.Game;

/// <summary>The header of one chapter and, while it is open, the rows of its levels.</summary>
public sealed partial class ChapterItem : Component
{
    private const float levelsBgOffset = 50;
    private const float LockedShakeDistance = 14;
    private const float LockedShakeSeconds = 0.4f;
    private static readonly Curve lockedShakeCurve = new((0, 0), (0.12f, 1), (0.34f, -0.9f), (0.56f, 0.6f), (0.78f, -0.3f), (1, 0));

    private readonly List<ChapterLevelItemUI> chapterLevelItemUIs = [];
    private MainChapterDataForUI mainChapterData = new();
    private Action<MainChapterDataForUI>? clickChapterCallback;
    private Action<MainLevelDataForUI>? clickLevelsCallback;
    private bool currentOpenState;
    private Tween? fadeTweener;

    public static ChapterItem FromPool() => SceneObjectPool.GetObj(chapterItemTemplate)!.Get<ChapterItem>()!;

    public void Init(
        MainChapterDataForUI chapter, Action<MainChapterDataForUI> onClick, Action<MainLevelDataForUI>? onClickLevel, ChapterUIData data)
    {
        (mainChapterData, clickChapterCallback, clickLevelsCallback) = (chapter, onClick, onClickLevel);
        clickBtn.Init(ChooseClick, clickAudioState: false);
        // Both ids are null for a chapter without levels. A comparison with null is false, so such
        // a chapter counts as neither reached nor finished.
        var (first, last) = (chapter.MainLevelDatas.FirstOrDefault()?.LevelId, chapter.MainLevelDatas.LastOrDefault()?.LevelId);
        bool isReached = first <= data.CurrentMaxLevel;
        bool isFinished = last <= data.MaxFinishedLevel;

        comeSoonText.SetActive(chapter.IsComeSoon);
        chpaterNameTxt.Text = chapter.IsComeSoon ? "" : Kit.TextOf("Levels_chapter", chapter.ChapterId);
        chapterLevelTxt.Text = chapter.IsComeSoon ? "" : Kit.TextOf("Levels_range", first ?? 0, last ?? 0);
        lockObj.SetActive(!chapter.IsComeSoon && !isReached);
        medalObj.SetActive(isFinished);
        flower.SetActive(isReached && !isFinished);
        // Dress reads the caret's active state as the sign of a reached chapter, so this must be
        // set before Dress runs below.
        caret.Node.SetActive(isReached);
        clickBtn.Get<BaseButtonAnimPlayer>()!.Enabled = isReached;
        Dress();
    }

    /// <summary>The height of a chapter's rows.</summary>
    public static float GetChapterSize(MainChapterData chapter) => chapter.MainLevelDatas.Count * ChapterUI.LEVEL_SIZE_SPACE;

    public MainChapterDataForUI GetData() => mainChapterData;

    /// <summary>
    /// A closed chapter is 114 high; an open one with ten levels is 115 + 10 × 59 = 705.
    /// </summary>
    public float GetHeight() => currentOpenState ? ChapterUI.CHAPTER_OPEN_SIZE + GetChapterSize(mainChapterData) : ChapterUI.CHAPTER_SIZE;

    public float GetYPosition() => Node.AnchoredPosition.Y;

    public void RefreshPosition(float y) => Node.AnchoredPosition = new Vector2(0, y);

    public void Open(bool needAnim)
    {
        // The list calls Open on each refresh for the chosen chapter; without this test the rows
        // would be created again each time.
        if (!currentOpenState)
        {
            // The flag changes before Dress, which takes the colours and the panel's height from
            // it.
            currentOpenState = true;
            Dress();
            CreateLevels();
            PlayShowAnim(needAnim ? ChapterUI.LOCATION_ANIMATION_OPEN_TIME : 0);
        }
    }

    public void Close()
    {
        if (currentOpenState)
        {
            currentOpenState = false;
            Dress();
            CloseFadeTweener();
            RecycleAll();
        }
    }

    /// <summary>Shakes the header from side to side, as a locked thing does when it is tapped.</summary>
    public void ShowLocked()
    {
        // A shake still running is finished first, so that a quick second tap does not start from
        // a shifted position.
        clickBtn.Node.KillTweens(complete: true);
        // The curve ends at 0, so the header returns to where it began: from 0 it swings to 14,
        // then to -12.6, and so on, smaller each time.
        clickBtn.Node.MoveXTo(LockedShakeDistance, LockedShakeSeconds).Ease(lockedShakeCurve);
    }

    private void ChooseClick() => clickChapterCallback?.Invoke(mainChapterData);

    private void PlayShowAnim(float seconds)
    {
        CloseFadeTweener();
        fadeTweener = itemPointCanvasGroup.FadeTo(1, seconds);
    }

    private void CloseFadeTweener()
    {
        fadeTweener?.Kill();
        itemPointCanvasGroup.Alpha = 0;
    }

    private void CreateLevels()
    {
        // The rows come from MainLevelDataForUI while the height counts MainLevelDatas, so both
        // lists need the same count. Index and isLast are written into the level itself, and must
        // be there before row.Init picks the stripe.
        foreach (var (index, level) in mainChapterData.MainLevelDataForUI.Index())
        {
            (level.index, level.isLast) = (index, index == mainChapterData.MainLevelDataForUI.Count - 1);
            var row = ChapterLevelItemUI.FromPool();
            // The first row hangs at -115, just under the header, and the third at -115 - 118 =
            // -233.
            row.RefreshPos(itemPointCanvasGroup.Node, -ChapterUI.CHAPTER_OPEN_SIZE - (ChapterUI.LEVEL_SIZE_SPACE * index));
            row.Init(level, clickLevelsCallback);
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
        // A reached chapter is cream while closed; an open one takes the second slab, and a closed
        // one not yet reached the covered slab.
        bool isCream = caret.Node.Active && !currentOpenState;
        var (ink, softInk) = isCream ? (Palette.Ink, Palette.SoftInk) : (Palette.White, Palette.White.WithAlpha(0.85f));
        bgImage.Sprite = (isCream ? Slab.Cream : currentOpenState ? Slab.Other : Slab.Covered).Sprite(CornerRadius);
        (chpaterNameTxt.Color, chapterLevelTxt.Color, caret.Color) = (ink, softInk, softInk);
        caret.Node.Rotation = currentOpenState ? 180 : 0;
        levelsBgImage.Node.SetActive(currentOpenState);
        // The panel starts lower than the header's top: for ten levels it is 705 - 50 = 655 high,
        // plus the slab's edge.
        levelsBgImage.Node.Height = GetHeight() - levelsBgOffset + Slab.EdgeThickness;
    }
}

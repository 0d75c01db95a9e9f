/*
 * Plays the reward part of the completion window as one coroutine. Init sets the score and bars to
 * their state before the level, and PlayAnimation then moves them to the current values in a fixed
 * order: fireworks, score, gift bar, theme bar. Scores and counts are read from the window's Data,
 * so Init has to run first. Timed steps use the window's WaitWhileOnTop and Over rather than
 * timers of their own.
 */
namespace Tikklo.Game;

/// <summary>What the level brought: fireworks, the score counting up, and a step towards the next gift and the next theme.</summary>
public sealed partial class MainCompleteRewardLayer : Component
{
    /// <summary>
    /// Scales of the counter: 0.6 is the start when IsMaxLevel is set, 0.75 the size while it waits
    /// to count, and 0.85 the size it ends at.
    /// </summary>
    private const float SCORE_ITEM_SCALE_START = 0.6f;
    private const float SCORE_ITEM_SCALE_START_MID = 0.75f;
    private const float SCORE_ITEM_SCALE_START_FINAL = 0.85f;

    private const float FireworkSeconds = 1.2f;
    private const float FireworkFadeAt = 4;
    private const float FireworkFadeSeconds = 2;
    private const float EntranceSeconds = 0.4f;
    private const float PauseBeforeCount = 0.5f;
    private const float CountSeconds = 0.5f;
    private const float PauseAfterCount = 0.3f;
    private const float BarSeconds = 20f / 60;
    private const float Beat = 0.2f;

    private MainCompleteUI mainCompleteUI = null!;

    private MainCompleteUIData Data => mainCompleteUI.Data;

    /// <summary>Gives a bar a share of its full width; an empty one is hidden.</summary>
    public static void SetSize(Node bar, float size, float maxSize)
    {
        bar.SetActive(size > 0);
        bar.Width = size * maxSize;
    }

    public static void SetSize(Image bar, float progressValue) => (bar.FillDirection, bar.Fill) = (FillDirection.Right, progressValue);

    public void Init(MainCompleteUI window)
    {
        mainCompleteUI = window;
        largeScoreItemInHome.Init(Data.scoreData);
        largeScoreItemInHome.SetPlayAniNoneEffect();
        largeScoreItemInHome.SetClickState(false);
        scoreItemPoint.SetScale(Data.IsMaxLevel ? SCORE_ITEM_SCALE_START : 1);
        SetInfo();
    }

    public IEnumerator PlayAnimation()
    {
        PlayFireWorkEffect();
        yield return Pause(FireworkSeconds);
        yield return ShowScore();
        // The gift step runs even when nothing was added, because AdvanceGift checks the count
        // itself and then costs only one beat; the theme step is skipped outright in that case.
        if (Data.IsHasGiftPoint)
        {
            yield return AdvanceGift();
        }

        if (Data is { IsHasThemePoint: true, ThemeAddCount: > 0 })
        {
            yield return AdvanceTheme();
        }
    }

    /// <summary>
    /// done is fractional while a bar moves, and the cast drops the fraction: 5.5 of 10 reads
    /// "5/10" while the bar stands at 0.55. A count of 0 gives an empty bar instead of NaN or
    /// infinity.
    /// </summary>
    private static void ShowProgress(BaseProgressBarUIController bar, float done, int count)
    {
        bar.UpdateDisplayContent($"{(int)done}/{count}");
        bar.UpdateProgress(count == 0 ? 0 : done / count, withAnim: false);
        bar.UpdateBarEffectPosition();
    }

    private static void MarkComplete(BaseProgressBarUIController bar)
    {
        bar.UpdateDisplayContent(Kit.TextOf("LevelC_progress_complete"));
        PopIn(bar.Node.Parent!.Find(TickName)!);
    }

    private static void PopIn(Node part) => Kit.PlayEntrance(part, EntranceSeconds);

    private void SetInfo()
    {
        giftPoint.SetActive(Data.IsHasGiftPoint);
        themePoint.SetActive(Data.IsHasThemePoint);
        scorePoint.Y = Data.IsHasGiftPoint || Data.IsHasThemePoint ? ScoreY : LoneScoreY;
        largeScoreItemInHome.SetScore(Data.BeforeScore);
        // Takes the added amounts off again, so that the bars start where they stood before the
        // level: a current count of 7 with 2 added starts at 5.
        ShowProgress(giftProgress, Data.GiftCurCount - Data.GiftAddCount, Data.GiftAllCount);
        ShowProgress(themeProgress, Data.ThemeCurCount - Data.ThemeAddCount, Data.ThemeAllCount);
        if (Data.CurPointThemeData is { } theme)
        {
            themeRewardItem.UpdateContent(theme);
        }
    }

    private void PlayFireWorkEffect()
    {
        int order = mainCompleteUI.GetBaseCanvas() + 1;
        var fireworks = GameEffectMgr.Instance.AddParticleAndTargetLayerInEffect(titleEffectPoint1, "fx_jiesuan", order);
        // Not waited for: the fade begins after 4 s and lasts 2 s, long after the 1.2 s that
        // PlayAnimation waits.
        StartRoutine(ToolEffect.FadeMaterialAnimation(fireworks, 1, 0, FireworkFadeSeconds, FireworkFadeAt));
    }

    private IEnumerator ShowScore()
    {
        int addScore = Data.CurScore - Data.BeforeScore;
        PopIn(scorePoint);
        PopIn(bothBarRootPoint);
        // Without added score there is no count to grow through, so the counter goes straight to
        // its final size.
        scoreItemPoint.ScaleTo(addScore > 0 ? SCORE_ITEM_SCALE_START_MID : SCORE_ITEM_SCALE_START_FINAL, EntranceSeconds)
            .Ease(CommonAniCurve.Instance.zoomInCurve);
        yield return Pause(EntranceSeconds + PauseBeforeCount);
        if (addScore > 0)
        {
            yield return AddScoreGradually(addScore);
        }

        // Init made the counter unclickable; it is released only after the count is over.
        largeScoreItemInHome.SetClickState(true);
        yield return Pause(PauseAfterCount);
    }

    private IEnumerator AddScoreGradually(int addScore)
    {
        SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_sunflower_pass_add);
        scoreItemPoint.ScaleTo(SCORE_ITEM_SCALE_START_FINAL, CountSeconds).Ease(Ease.OutSine);
        gain.Label.Text = $"+{addScore}";
        PopIn(gain.Node);
        // Counts up from the old score, dropping fractions: from 100 with 30 added, a share of
        // 0.55 gives 116.
        yield return mainCompleteUI.Over(CountSeconds, share => largeScoreItemInHome.SetScore(Data.BeforeScore + (int)(addScore * share)));
        GameEffectMgr.Instance.AddParticleAndTargetLayerInEffect(bloomPoint, "Common_FlowerShow", mainCompleteUI.GetBaseCanvas());
    }

    private IEnumerator AdvanceGift()
    {
        if (Data.GiftAddCount > 0)
        {
            yield return AddBarProcess(giftProgress, Data.GiftCurCount, Data.GiftAddCount, Data.GiftAllCount);
        }

        yield return Pause(Beat);
        // A null RewardDic fails the pattern as an empty one does, so a bar that has moved without
        // earning anything ends here.
        if (Data is { GiftAddCount: > 0, RewardDic.Count: > 0 })
        {
            SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_common_box_open);
            goldRewardItem.PlayAnimationOpen();
            yield return Pause(MainCompleteRewardBoxItem.DurationForOpen);
            // Only scheduled, not waited for: the callback below still gets the gift's node before
            // it is hidden.
            TimeUtil.WaitForFrames(1, goldRewardItem.SetOpenState);
            Data.OnGotCoinReward?.Invoke(Data.RewardDic, goldRewardItem.GetIconPos());
            MarkComplete(giftProgress);
            yield return Pause(2 * Beat);
        }
    }

    private IEnumerator AdvanceTheme()
    {
        yield return AddBarProcess(themeProgress, Data.ThemeCurCount, Data.ThemeAddCount, Data.ThemeAllCount);
        // The bar may advance without earning the theme: the snapshot opens only when both
        // ThemeItemData and CurPointThemeData are present.
        if (Data is { ThemeItemData: not null, CurPointThemeData: { } theme })
        {
            SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_common_theme_open);
            themeRewardItem.SetBaseCanvasOrder(mainCompleteUI.GetBaseCanvas());
            themeRewardItem.PlayAnimationOpen();
            yield return Pause(MainCompleteThemeItem.DURATION_FOR_OPEN);
            TimeUtil.WaitForFrames(1, themeRewardItem.SetOpenState);
            Data.OnGotThemeReward?.Invoke(theme, themeRewardItem.GetIconPostion());
            MarkComplete(themeProgress);
            yield return Pause(Beat);
        }
    }

    private IEnumerator AddBarProcess(BaseProgressBarUIController bar, int endValue, int added, int count)
    {
        SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_common_progress);
        bar.PlayAnimOnDisplayContentChange();
        bar.ShowProgressEffect(true);
        // endValue already contains added, so the bar runs from endValue - added, the value
        // SetInfo left it at.
        yield return mainCompleteUI.Over(BarSeconds, share => ShowProgress(bar, float.Lerp(endValue - added, endValue, share), count));
        bar.ShowProgressEffect(false);
    }

    private IEnumerator Pause(float seconds) => mainCompleteUI.WaitWhileOnTop(seconds);
}

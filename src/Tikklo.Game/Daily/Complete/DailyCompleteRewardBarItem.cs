/*
 * Celebrates a finished puzzle in a fixed order: confetti and banner, the score counting up, then
 * the day's medal. Init takes the window, reads the completion data through it and shows the state
 * before the award, with the old score, the old medal count and hidden parts. PlayAnimation then
 * starts Celebrate, whose steps are routines that wait for one another and pause through the
 * window. When the last one ends, the finish callback hands control back to the caller.
 */
namespace Tikklo.Game;

/// <summary>The upper part of the daily completion: the cheer with its confetti, the score counting up, and the day's new medal.</summary>
public sealed class DailyCompleteRewardBarItem : Component
{
    private const float LeadSeconds = 0.5f;
    private const float BannerSeconds = 0.4f;
    private const float BannerStartScale = 0.6f;
    private const float HitScale = 1.08f;
    private const float ProgressLeadSeconds = 0.4f;
    private const int CountFrames = 32;
    private const int BreathFrames = 6;
    private const int HitFrames = 18;
    private const int HandOverFrames = 12;

    /// <summary>
    /// Starts and ends at 0, so a tween eased by it returns to its first value: the score swells to
    /// 1.08 at about a third of the time and shrinks back without a second tween.
    /// </summary>
    private static readonly Curve Bump = new((0, 0), (0.35f, 1), (1, 0));

    private Group wellDoneCG = null!;
    private Label caption = null!;
    private Node effectPoint1 = null!;
    private Node effectPoint2 = null!;
    private Group scoreCG = null!;
    private ScoreItemInHome largeScoreItemInHome = null!;
    private Node rewardProgressPoint = null!;
    private CalendarDayAndWeekItem calendarDayItem = null!;
    private DailyProgressInCompleteItem dailyProgressItem = null!;
    private DailyPuzzleCompleteUI dailyPuzzleCompleteUI = null!;
    private Routine? sequence;

    /// <summary>
    /// Read through the window on each use, so the window must hold its data before Init is called
    /// here.
    /// </summary>
    private DailyCompleteUIData Data => dailyPuzzleCompleteUI.DailyCompleteUiData;

    public static DailyCompleteRewardBarItem Build() => new Node("Rewards").Attach<DailyCompleteRewardBarItem>().With(bar =>
    {
        var score = bar.Add(new Node("Score").At(0, 120)).Holding(Kit.Rays(560, Palette.Gold.WithAlpha(0.45f)).At(0, 70));
        bar.scoreCG = score.Attach<Group>();
        bar.largeScoreItemInHome = score.Add(ScoreItemInHome.Build().Scaled(1.3f));

        var banner = bar.Add(new Node("WellDone").At(0, 460)).Holding(Kit.Text("DailyComplete_Title", TextStyles.Hero));
        bar.wellDoneCG = banner.Attach<Group>();
        bar.caption = banner.Add(Kit.Label(TextStyles.Caption).At(0, -80));

        (bar.rewardProgressPoint, bar.calendarDayItem, bar.dailyProgressItem) = bar.Add(DayStrip.Build().At(0, -224));
        bar.effectPoint1 = bar.Add(new Node("LeftConfetti").At(-220, 240));
        bar.effectPoint2 = bar.Add(new Node("RightConfetti").At(220, 240));
    });

    public void Init(DailyPuzzleCompleteUI window)
    {
        dailyPuzzleCompleteUI = window;
        wellDoneCG.Alpha = scoreCG.Alpha = 0;
        rewardProgressPoint.SetScale(0);
        InitData();
        largeScoreItemInHome.Init(Data.scoreData);
        // The old score is shown first so that AddScore has somewhere to count from.
        largeScoreItemInHome.SetScore(Data.BeforeScore);
        largeScoreItemInHome.SetPlayAniNoneEffect();
        // Clicks stay off until Celebrate has finished counting and turns them on again.
        largeScoreItemInHome.SetClickState(false);

        // A finish that counted for no day has neither a date nor a medal to show.
        rewardProgressPoint.SetActive(Data.PlayedDailyPuzzleData is not null);
        if (Data.PlayedDailyPuzzleData is { } day)
        {
            calendarDayItem.SetDateTime(day.Year, day.Month, day.Day);
            // After the second of three puzzles the text receives 2 and 3; a full day has a
            // caption without numbers.
            caption.Text = day.IsFinishAll
                ? Kit.TextOf("DailyComplete_Caption_All")
                : Kit.TextOf("DailyComplete_Caption", Data.EndFinish, DailyPuzzlePlayConst.SUB_LEVEL_COUNT_PER_DAY);
        }
    }

    public void InitData()
    {
        dailyProgressItem.Init(IsTopView);
        // Shows the count from before this puzzle; AwardMedal later plays from there to EndFinish.
        dailyProgressItem.UpdateProgress(Data.StartFinish);
    }

    public bool IsTopView() => dailyPuzzleCompleteUI.IsTop;

    public void PlayAnimation(Action? finish)
    {
        // A restart drops the earlier sequence, and its finish callback is then not reached by
        // that run.
        sequence?.Stop();
        sequence = StartRoutine(Celebrate(finish));
    }

    private IEnumerator Celebrate(Action? finish)
    {
        yield return dailyPuzzleCompleteUI.WaitWhileOnTop(LeadSeconds);
        yield return Cheer();
        yield return AddScore(Data.BeforeScore, Data.CurScore);
        largeScoreItemInHome.SetClickState(true);
        // Init switched this node off when the finish counted for no day, so the medal step is
        // passed over.
        if (rewardProgressPoint.Active)
        {
            yield return AwardMedal();
        }

        yield return dailyPuzzleCompleteUI.WaitFramesOnTop(HandOverFrames);
        finish?.Invoke();
    }

    private IEnumerator Cheer()
    {
        DailyEffects.Confetti(effectPoint1);
        DailyEffects.Confetti(effectPoint2);
        // Nothing is awaited inside the loop, so banner and score appear together, and the one
        // wait after it covers both.
        foreach (var part in new[] { wellDoneCG, scoreCG })
        {
            part.FadeTo(1, BannerSeconds).Ease(CommonAniCurve.Instance.scoreFadeInCurve);
            part.Scaled(BannerStartScale).ScaleTo(1, BannerSeconds).Ease(CommonAniCurve.Instance.zoomInCurve);
        }

        yield return dailyPuzzleCompleteUI.WaitWhileOnTop(BannerSeconds);
    }

    private IEnumerator AddScore(int start, int end)
    {
        // Without a gain there is neither counting nor a hit effect, just a short pause to keep
        // the rhythm.
        if (end <= start)
        {
            yield return dailyPuzzleCompleteUI.WaitFramesOnTop(BreathFrames);
            yield break;
        }

        // Going from 100 to 150, a share of 0.5 shows 125. The cast rounds a gain down, so 150
        // appears only when the share reaches 1.
        yield return dailyPuzzleCompleteUI.Over(
            SkeletonAnimHelper.Frame2Time(CountFrames), share => largeScoreItemInHome.SetScore(start + (int)(share * (end - start))));
        yield return dailyPuzzleCompleteUI.WaitFramesOnTop(BreathFrames);
        PlayHitEffect();
        // Lasts as many frames as the swell, so the medal does not start before the score is back
        // at its size.
        yield return dailyPuzzleCompleteUI.WaitFramesOnTop(HitFrames);
    }

    private void PlayHitEffect()
    {
        SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_sunflower_pass_add);
        scoreCG.ScaleTo(HitScale, SkeletonAnimHelper.Frame2Time(HitFrames)).Ease(Bump);
    }

    private IEnumerator AwardMedal()
    {
        // Started without waiting, so the strip grows in while the lead time below runs.
        StartRoutine(dailyPuzzleCompleteUI.PlayAnimationForBottomButton(rewardProgressPoint, null, forceAni: true));
        yield return dailyPuzzleCompleteUI.WaitWhileOnTop(ProgressLeadSeconds);

        bool isAwarded = false;
        dailyProgressItem.PlayProgressAni(
            Data.StartFinish,
            Data.EndFinish,
            callbackOnFinish: () => isAwarded = true,
            frameEventAction: _ => SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_common_collect_show));
        // The strip reports its end through a callback, which a routine cannot yield on, so the
        // flag bridges the two. The sequence stays here until that callback has come.
        yield return Wait.Until(() => isAwarded);
    }
}

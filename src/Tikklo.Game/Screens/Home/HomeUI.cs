/*
 * Runs the home window: it binds the buttons, shows the score and the level text, and offers one
 * pop-up. Button actions are callbacks in HomeUIData, invoked with null checks, so the window
 * leaves the work to whoever supplied the data. InitExternalData prepares the controls, and the
 * pop-up is offered once the intro has ended; UIReActive fetches new data and tries again.
 * LockHomeAndTopbarButton and its opposite keep the window's buttons and the top bar in step.
 */
namespace Tikklo.Game;

/// <summary>The screen between levels: the logo, the banked score and the way to the next level.</summary>
public sealed partial class HomeUI : UIWindowBase
{
    private const float PopupRetrySeconds = 0.3f;
    private const float FlashFadeSeconds = 0.2f;

    private HomeUIData? homeUIData;

    /// <summary>One home window shows at most one pop-up.</summary>
    private bool isOneByOneProcessed;
    /// <summary>
    /// Passed by reference, so Knock keeps its state here between taps and a new window starts
    /// again at 0.
    /// </summary>
    private int backdoorFlag;

    static HomeUI() => StaticState.OnReset(() => Test = false);

    /// <summary>Makes the main buttons of a previewed window write to the log instead of acting.</summary>
    public static bool Test { get; set; }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        // Data of another type becomes null here instead of throwing, and the later uses guard
        // against that.
        homeUIData = data as HomeUIData;
        BindEvent();
        CheckGuideOnInit();
        RefreshUIData();
        scoreItemInHome.Init(homeUIData?.BaseScoreData);
        scoreItemInHome.SetPlayAniBloomEffect();
        UnlockHomeAndTopbarButton();
    }

    public override void StartShowAnimation(Action? finish)
    {
        IsPlayFrameAnimation = true;
        homeUIShowAnimation.IsFromLaunch = homeUIData?.IsFromLaunch ?? false;
        homeUIShowAnimation.PlayShowAnimation(finish);
        GameViewController.Instance.PlayHomeUIBg();
    }

    public override void FinishShowAnimation()
    {
        base.FinishShowAnimation();

        // An intro is cut short by a window that is opening, and a pop-up now would be closed by it unseen.
        if (homeUIShowAnimation.HasEnded)
        {
            OfferPopup();
        }
    }

    public override void UIReActive()
    {
        base.UIReActive();
        RefreshHomeUIData();
        RefreshUIData();
        // The pop-up is not offered at once: 0.3 s later OfferPopup checks that the window is
        // still on top and active.
        Tween.After(this, PopupRetrySeconds, OfferPopup);
    }

    public override void EndCloseAnimation()
    {
        UnlockHomeAndTopbarButton();
        base.EndCloseAnimation();
    }

    public override void DoAndroidBack()
    {
        if (!CurrentButtonLockState)
        {
            homeUIData?.AndroidBackAction?.Invoke();
        }
    }

    public override void LockAllButton()
    {
        base.LockAllButton();
        SetClickable(false);
    }

    public override void UnLockAllButton()
    {
        base.UnLockAllButton();
        SetClickable(true);
    }

    /// <summary>
    /// Test is read at each press, not when the button is bound, so switching it also affects
    /// windows already open.
    /// </summary>
    private static Action UnlessPreviewed(Action action, string logLine) => () => (Test ? () => StageLog.Info(logLine) : action)();

    private void BindEvent()
    {
        startGameBtn.Init(UnlessPreviewed(StartMainGame, "Start level"));
        homeUIThemeBtn.Init(UnlessPreviewed(() => homeUIData?.ShowTheme?.Invoke(), "Show themes"));
        chapterBtn.Init(() => homeUIData?.ShowChapters?.Invoke());
        dailyPuzzleBtn.Init(UnlessPreviewed(StartDailyPuzzleGame, "Start daily puzzle"));
        backdoorBtn.Init(OnClickBackdoor, clickAudioState: false);
        textFuncBtn.Init(() => homeUIData?.TestFuncAction?.Invoke());
    }

    private void CheckGuideOnInit()
    {
        var guide = GuideCtrl.Instance;
        if (guide.GetEventTypeInHome() is not GuideEventType.None and var tutorial)
        {
            guide.StartGuideStep(guide.GetFirstStepIDOfEventType(tutorial));
            homeUIData?.ShowGuideBlockLayer?.Invoke();
        }
    }

    /// <summary>
    /// Keeps the old data when there is no getter or it returns null, so a refresh cannot take away
    /// what the window already had.
    /// </summary>
    private void RefreshHomeUIData() => homeUIData = homeUIData?.GetHomeUIData?.Invoke() ?? homeUIData;

    private void RefreshUIData()
    {
        if (homeUIData is not { } data)
        {
            return;
        }

        scoreItemInHome.SetScore(data.Score);
        baseScorePoint.SetActive(data.Score > 0);
        startGameBtn.RefreshText(data.LevelBtnTxt);
        dailyPuzzleBtn.RefreshText(data.DailyPuzzleBtnTxt);
        // A new puzzle is marked only while its button may be shown.
        dailyPuzzleBtn.RefreshDailyIcon(data.IsNewDailyPuzzle && data.IsShowDailyPuzzleBtn);
        homeUIThemeBtn.Node.SetActive(data.IsShowThemeBtn);
    }

    private void OfferPopup()
    {
        if (!isOneByOneProcessed && IsTop && IsActive)
        {
            // Stays false when nothing was offered, so a later return to the window asks again;
            // once true, it ends the offers for this window.
            isOneByOneProcessed = homeUIData?.TryOneByOne?.Invoke() ?? false;
        }
    }

    private void SetClickable(bool clickable)
    {
        SetButtonsEnabled(clickable);
        scoreItemInHome.SetClickState(clickable);
    }

    private void LockHomeAndTopbarButton()
    {
        LockAllButton();
        homeUIData?.SetTopBarClickEnable?.Invoke(false);
    }

    private void UnlockHomeAndTopbarButton()
    {
        UnLockAllButton();
        homeUIData?.SetTopBarClickEnable?.Invoke(true);
    }

    private void StartMainGame()
    {
        flashEffectControllerByTheme.FadeInOut(isFadeIn: false, FlashFadeSeconds);
        // Locks before StartGame is invoked, to keep a second press from starting the level twice;
        // EndCloseAnimation lifts the lock.
        LockHomeAndTopbarButton();
        homeUIData?.StartGame?.Invoke();
    }

    private void StartDailyPuzzleGame()
    {
        // Refreshed first, so the callback comes from current data rather than from what the
        // window was opened with.
        RefreshHomeUIData();
        homeUIData?.StartDailyPuzzle?.Invoke();
    }

    private void OnClickBackdoor()
    {
        if (BackDoorCtrl.Instance.Knock(ref backdoorFlag))
        {
            homeUIData?.OnClickBackdoor?.Invoke();
        }
    }
}

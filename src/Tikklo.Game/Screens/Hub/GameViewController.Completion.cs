/*
 * Leads from a completed level to its rewards and then onwards. A press on next in main mode goes
 * through OnEnterNextLevelInMainComplete, perhaps an interstitial, and then EnterNextLevelInMain.
 * Daily mode shares ShowInterstitialBefore and TryLeave, and so the two fields behind them.
 * isInterstitialRequested decides whether an advert's answer still counts, and lastLeftCompletion
 * keeps repeated presses or answers for one completion from starting a second level.
 */
namespace Tikklo.Game;

// The completion of a level: its rewards, and the way on to the next one with at most one advert.
public sealed partial class GameViewController
{
    /// <summary>Whether an interstitial has been asked for since the last level was completed.</summary>
    private bool isInterstitialRequested;

    /// <summary>
    /// The completion last given to TryLeave; null until the first one is left.
    /// </summary>
    private BaseCompleteData? lastLeftCompletion;

    /// <summary>The callbacks that the completion windows of both modes share.</summary>
    public BaseCompleteData GetBaseCompleteData(GameMode mode) => new()
    {
        OnClickNextLevelInMain = OnEnterNextLevelInMainComplete,
        OnClickNextLevelInDaily = OnEnterNextLevelInDailyComplete,
        BackToCalendarInDaily = ShowCalendar,
        scoreData = GetBaseScoreData(),
        OnClickRemoveAds = () => Debugger.LogD($"Remove ads was pressed after a level of mode {mode}"),
        OnGotCoinReward = ShowCoinRewardUIInComplete,
        OnGotThemeReward = ShowThemeRewardUIInComplete,
        OnPreviewThemeReward = ShowThemePreviewUIInComplete,
        HasRealNoAdsItem = gameCtrl.HasRealNoAdsItem,
    };

    public void ShowMainCompleteUI(MainCompleteUIData data)
    {
        data.AndroidBackAction = ShowHomeUI;
        data.OnClickRewardVideo = OnPlayRvInCompleteUI;
        data.ShowWellDoneAction = ShowWellDoneOnPassAllLevel;
        data.ShowTheme = ShowThemeUI;
        Show(GameViewConfigEnum.MainCompleteUI, data);
    }

    public void OnEnterNextLevelInMainComplete(MainCompleteUIData data, bool isFirstClick)
    {
        gameCtrl.CheckStarterGiftOnMainComplete();
        gameCtrl.CheckDoubleGiftOnMainComplete();
        // The next level is the second one only when the first has just been completed, so this
        // step is logged for that level alone.
        if (data.NextLevelId == FirstLevel + 1)
        {
            GameLogController.LogNewbieStep(NewbieStep.LevelCompleteClickNext_1);
        }

        // A second press while the advert is pending finds the request set and enters the level
        // directly. That clears the request, so the advert's later answer starts nothing.
        if (data.NeedShowInsertAds && CheckLevelCompleteIsFirstTryShowInsertAds())
        {
            ReadyPlayNextLevelInMain(data);
        }
        else
        {
            EnterNextLevelInMain(data);
        }
    }

    public bool CheckLevelCompleteIsFirstTryShowInsertAds() => !isInterstitialRequested;

    /// <summary>Forgets the pending interstitial, whose late answer then starts nothing.</summary>
    public void CleanLevelCompleteRandomAdsIds() => isInterstitialRequested = false;

    /// <summary>The video on a completion window, which pays nothing.</summary>
    public void OnPlayRvInCompleteUI(BaseGameLogDataOnNextLevel data)
    {
        // Set before the video is asked for, so it stays true even if none is watched to the end.
        data.gameLogAlreadyShowRv = true;
        PlayVideoBehindWaitDialog(RVAdsSourceType.level_complete, onWatched: null);
    }

    /// <summary>The same video, offered through the free-coins window.</summary>
    public void OnPlayRVInComplete(BaseGameLogDataOnNextLevel data)
    {
        Debugger.LogD("A video was asked for after a level");
        data.gameLogAlreadyShowRv = true;
        ShowFreeCoinsUI(rewardNumber: 0, RVAdsSourceType.level_complete);
    }

    public void ShowCoinRewardUIInComplete(Dictionary<ItemId, int> levelRewards, Node startPoint) =>
        ShowClaimUI(ItemGotSourceType.level_reward, ItemsOf(levelRewards), () =>
        {
            CollectClaim();
            GameLogController.LogNewbieStep(NewbieStep.ClaimCollect_ForLevelRewardBox);
        });

    public void ShowThemeRewardUIInComplete(ThemeData themeData, Node startPoint)
    {
        // The theme is granted before the claim window opens, so owning it does not hang on the
        // callback. Only choosing it waits for that.
        gameCtrl.AddTheme(themeData.ThemeId);
        ShowClaimUI(ItemGotSourceType.level_reward, [new ItemData(ItemId.ThemeItem, themeData.ThemeId)], () =>
        {
            Close(GameViewConfigEnum.Claim);
            ChooseThemeById(themeData.ThemeId);
            GameLogController.LogNewbieStep(NewbieStep.ClaimCollect_ForTheme);
        });
    }

    public void ShowWellDoneOnPassAllLevel()
    {
        var data = getUIData.GetWellDoneUIData();
        data.btnClickedCb = ShowHomeUI;
        Show(GameViewConfigEnum.WellDoneUI, data);
    }

    private static void ShowThemePreviewUIInComplete(ThemeData themeData) =>
        Debugger.LogDInfo($"A preview of theme {themeData.ThemeId} was asked for");

    /// <summary>
    /// Reads the record as it stands at the call, so the gameLog fields must be up to date before
    /// it.
    /// </summary>
    private static void SendGameLogOnLevelNext(MainCompleteUIData data) => GameLogController.LevelNextAd(
        data.gameLogNeedShowInsert,
        data.gameLogAlreadyShowInsert,
        data.gameLogNeedShowRv,
        data.gameLogAlreadyShowRv,
        data.gameLogRvSendReward);

    /// <summary>
    /// The log goes out when the advert reports whether it is ready, not when the level is entered.
    /// isShown is stored first because the log reads it from the record.
    /// </summary>
    private void ReadyPlayNextLevelInMain(MainCompleteUIData data) =>
        ShowInterstitialBefore(() => EnterNextLevelInMain(data), InterstitialAdsSourceType.LevelComplete, isShown =>
        {
            data.gameLogAlreadyShowInsert = isShown;
            SendGameLogOnLevelNext(data);
        });

    private void ShowInterstitialBefore(Action enterNextLevel, InterstitialAdsSourceType source, Action<bool>? readyState)
    {
        // Must come before the advert is asked for. With none ready, ShowInterstitialAds answers
        // inside the call, and EnterUnlessTooLate would find the request unset and never enter the
        // level.
        isInterstitialRequested = true;
        GameLogController.SetInterstitialSource(InterstitialAdsSourceType.LevelComplete);
        ShowInterstitialAds(source, EnterUnlessTooLate, readyState);

        // The status is not looked at: an advert that was shown, failed or was not ready leads on
        // alike. Only a request cleared in the meantime stops it.
        void EnterUnlessTooLate(InterstitialStatus status)
        {
            if (isInterstitialRequested)
            {
                enterNextLevel();
            }
        }
    }

    private void EnterNextLevelInMain(MainCompleteUIData data)
    {
        if (!TryLeave(data))
        {
            return;
        }

        // Both must hold to end at home. On the last level with others still unpassed, play goes
        // on with NextLevelId.
        if (data.IsMaxLevel && gameCtrl.IsPassAllLevels)
        {
            ShowHomeUI();
            return;
        }

        data.ShowTitleAndAnswerAreaAction?.Invoke(false);
        // The start is handed to Close as its callback, not run on the line after it.
        showUIController.Close(GameViewConfigEnum.MainCompleteUI, () => StartMainGame(data.NextLevelId));
    }

    /// <summary>True only the first time for a completion, so that each leads to one next level.</summary>
    private bool TryLeave(BaseCompleteData completion)
    {
        // Cleared on repeated calls too, so an advert still pending cannot enter a level after
        // this.
        CleanLevelCompleteRandomAdsIds();
        // For completions A, A, B the answers are true, false, true. Only the latest is
        // remembered, which is enough while windows follow one another.
        bool isFirstTime = completion != lastLeftCompletion;
        lastLeftCompletion = completion;
        return isFirstTime;
    }
}

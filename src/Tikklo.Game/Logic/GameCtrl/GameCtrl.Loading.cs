/*
 * Builds the controllers in a fixed order while the loading window shows progress. InitData walks
 * the list from LoadingSteps, runs each entry through TryStartupStep and waits briefly after it,
 * then ends with FinishLoading. The fields isInitData and loadingStepsDone outlive the routine and
 * decide whether a new run starts, resumes or only logs in again. Later steps use controllers made
 * by earlier ones, so moving an entry means checking what it reads.
 */
namespace Tikklo.Game;

// The part of the start-up that runs step by step behind the loading window.
public sealed partial class GameCtrl
{
    /// <summary>
    /// One above the last step's progress of 22, because FinishLoading reports the final 23 itself.
    /// </summary>
    private const int FullProgress = 23;
    /// <summary>
    /// Waited after each of the 27 steps, those without work included, so the waits alone add up to
    /// about 2.7 seconds.
    /// </summary>
    private const float LoadingStepSeconds = 0.1f;
    private const int AmazonBackgroundsInPool = 2;

    /// <summary>
    /// Set only after the last step, so an interrupted loading still counts as unfinished.
    /// </summary>
    private bool isInitData;

    // Kept here, not in the routine, so that a loading cut short by a soft restart goes on without creating anything twice.
    private int loadingStepsDone;

    /// <summary>Waits one step's time, then reports the progress.</summary>
    public static IEnumerator WaitTime(Action<int, int>? initProcess, int cur, int max)
    {
        yield return Yielders.GetWaitForSeconds(LoadingStepSeconds);
        initProcess?.Invoke(cur, max);
    }

    /// <summary>The routine that creates the remaining controllers; on a soft restart it only counts a launch and logs in again.</summary>
    public IEnumerator InitData(Action<int, int>? updateProgressCallback)
    {
        if (isInitData)
        {
            LogFailureOf(GameLogController.FakeReboot);
            RequestLogin();
        }
        else
        {
            // Gives up one frame before the first step does its work.
            yield return null;
            var steps = LoadingSteps();
            while (loadingStepsDone < steps.Length)
            {
                // The counter moves on before the work runs. If the routine is dropped during the
                // wait after step 7, the next run takes step 8 and doesn't create step 7's
                // controllers again.
                var (work, progress) = steps[loadingStepsDone++];
                if (!TryStartupStep(work))
                {
                    // Ends the routine with isInitData still false, and FinishLoading isn't
                    // reached.
                    yield break;
                }

                yield return WaitTime(updateProgressCallback, progress, FullProgress);
            }

            isInitData = true;
            Debugger.LogDInfo("GameCtrl init over");
        }

        // Runs after a first loading and after a soft restart alike, under the same failure
        // handling.
        TryStartupStep(() => FinishLoading(updateProgressCallback));
    }

    /// <summary>A step that fails ends the game with a message, which is better than a loading bar that never fills.</summary>
    public static bool TryStartupStep(Action? step)
    {
        // The try sits in this method because an iterator can't yield inside a try block that has
        // a catch. A null step does nothing and counts as success.
        try
        {
            step?.Invoke();
            return true;
        }
        catch (Exception exception)
        {
            StageLog.Exception(exception);
            App.GiveUp($"The game could not be loaded. The log in {App.DataFolder} tells why.");
            return false;
        }
    }

    /// <summary>
    /// A failed login is only logged, so that the game still starts without it.
    /// </summary>
    private static void RequestLogin() => LogFailureOf(() => GameLogicServerController.RequestUserLogin(null));

    private static void LogFailureOf(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Debugger.LogDError(exception.ToString());
        }
    }

    /// <summary>Each step and the progress shown after it; the steps without work let the bar move evenly.</summary>
    private (Action? Work, int Progress)[] LoadingSteps() =>
    [
        (InitFlags, 1),
        (null, 2),
        (InitProgression, 3),
        (InitAnalytics, 4),
        (null, 4),
        (null, 4),
        (null, 4),
        (InitABTest, 5),
        (null, 5),
        (GameLogController.AppLaunch, 6),
        (InitBonusWordsAndCombo, 6),
        (InitAds, 7),
        (InitAppParams, 8),
        (InitShop, 9),
        (InitScore, 10),
        (InitChat, 11),
        (null, 12),
        (InitPlayerSettings, 13),
        (InitDailyReward, 14),
        (InitGuideAndBackDoor, 15),
        (null, 16),
        (null, 17),
        (InitNotifications, 18),
        (PreloadChosenTheme, 19),
        (InitCacheReward, 20),
        (SettleAndLogIn, 21),
        (null, 22),
    ];

    /// <summary>
    /// Must stay the first step: EnableModule reads constCtrl, and the one-off checks read
    /// oneOffEventCtrl.
    /// </summary>
    private void InitFlags()
    {
        constCtrl = new InitDataCtrl();
        constCtrl.Init(this);
        oneOffEventCtrl = new OneOffEventCtrl();
        oneOffEventCtrl.Init(this);
    }

    private void InitProgression()
    {
        mainProgressCtrl = new MainProgressCtrl();
        mainProgressCtrl.Init(this);
        LogReady("mainProgressCtrl");
        dailyPuzzleCtrl = new DailyPuzzleCtrl();
        dailyPuzzleCtrl.Init(this);
        LogReady("dailyPuzzleCtrl");
    }

    private void InitAnalytics()
    {
        GameLogController.Init(this);
        LogReady("GameLogController");
    }

    private void InitABTest()
    {
        abTestCtrl = new ABTestController();
        abTestCtrl.Init(this);
        LogReady("NBTestController");
    }

    private void InitBonusWordsAndCombo()
    {
        bonusWordCtrl = new BonusWordCtrl();
        bonusWordCtrl.Init();
        GetComboCtrl();
        LogReady("bonusWordCtrl comboCtrl");
    }

    private void InitAds()
    {
        adsCtrl = new AdsCtrl();
        adsCtrl.Init(this);
        resumeAdsCtrl = new ResumeAdsCtrl();
        resumeAdsCtrl.Init(this);
        LogReady("adsCtrl");
    }

    private void InitAppParams()
    {
        appParamsCtrl = new AppParamsCtrl();
        appParamsCtrl.Init();
        LogReady("appParamsCtrl");
    }

    private void InitShop()
    {
        shopCtrl = new ShopCtrl();
        shopCtrl.Init(this);
        LogReady("iapCtrl");
    }

    private void InitScore()
    {
        scoreSysCtrl = new ScoreSysCtrl();
        scoreSysCtrl.Init();
        LogReady("scoreSysCtrl");
    }

    private void InitChat()
    {
        chatServiceCtrl = new ChatServiceCtrl();
        chatServiceCtrl.Init();
        LogReady("chatServiceCtrl");
    }

    private void InitPlayerSettings()
    {
        playerSettingCtrl = new PlayerSettingCtrl();
        playerSettingCtrl.Init(this);
        LogReady("playerSettingCtrl");
    }

    private void InitDailyReward()
    {
        dailyRewardCtrl = new DailyRewardCtrl();
        dailyRewardCtrl.Init(this);
        LogReady("rewardCtrl");
    }

    private void InitGuideAndBackDoor()
    {
        GuideCtrl.Instance.Init(this);
        LogReady("GuideCtrl.Instance");
        BackDoorCtrl.Instance.Init(this);
    }

    private void InitNotifications()
    {
        notificationCtrl = new NotificationCtrl();
        notificationCtrl.Init(this);
        LogReady("notificationCtrl");
    }

    private void InitCacheReward()
    {
        cacheRewardCtrl = new CacheRewardCtrl();
        cacheRewardCtrl.Init(this);
    }

    /// <summary>
    /// Needs the score, progression and flag controllers from earlier steps. The login request
    /// comes last, once the starting coins are settled.
    /// </summary>
    private void SettleAndLogIn()
    {
        scoreSysCtrl.UpdateCacheScore();
        customerService = new CustomerService();
        customerService.Init();
        userSystemSettingsCtrl = new UserSystemSettingsCtrl();
        userSystemSettingsCtrl.Init();
        InitAfterAppLaunchEvent();
        AnimationSpeedCtrl.infoCtrl = this;
        RequestLogin();
    }

    private void InitAfterAppLaunchEvent()
    {
        // The event keeps the starting coins from being given twice. With the flags lost and level
        // 40 entered, HasPlayedBefore is true and no coins are given; a new player with all counts
        // at zero gets them. The event is marked in both cases, so the question is settled once.
        if (!OneOffCheckTriggered(OneOffEventType.SendInitCoin))
        {
            // Where the flags were lost, a player who has come some way or has had coins has had the starting coins too.
            if (oneOffEventCtrl.HasStoredFlags || !HasPlayedBefore())
            {
                propertyCtrl.InitPlayerData();
            }

            OneOffTriggerEvent(OneOffEventType.SendInitCoin, true);
        }

        CleanLevelRewardMark();
    }

    /// <summary>
    /// One sign of earlier play is enough: a level entered or finished, gold unlocked, or gold in
    /// hand.
    /// </summary>
    private bool HasPlayedBefore() =>
        mainProgressCtrl.MaxEnteredLevelId > 0
        || mainProgressCtrl.MaxFinishLevelId > 0
        || propertyCtrl.GetItemUnlockState(ItemId.GoldID)
        || propertyCtrl.GetItemCount(ItemId.GoldID, isAddTemp: true) > 0;

    private void FinishLoading(Action<int, int>? updateProgressCallback)
    {
        // Reads playerSettingCtrl, so the steps must have finished by now.
        playerSettingCtrl.InitMusic();
        if (BuildSettings.DistChannel == DistChannel.Amazon)
        {
            AssetsPool.Instance.MaxGameBgAtlasCountInPool = AmazonBackgroundsInPool;
        }

        // Temporary items are dropped before the full progress is reported, so whoever reacts to
        // that report finds none left over.
        CleanTempPropertyDic();
        updateProgressCallback?.Invoke(FullProgress, FullProgress);
        SaveLoadMgr.Instance.InitFinish();
    }
}

/*
 * Holds the started analytics state and reports launches, logins, pauses and returns. Init must
 * run first: it creates the log state and the trackers and registers OnAppPause, after which the
 * application drives the exit and return reports. Methods reach the state through Game, Segment
 * and Trackers, which throw until Init has set them. Events leave through Send, and reports
 * wrapped in Guarded log a fault instead of passing it on. The two focus times link each pause
 * with the return that follows it.
 */
namespace Tikklo.Game;

/// <summary>The front end through which the whole game reports analytics: one operation for each event.</summary>
public static partial class GameLogController
{
    private static GameLogImplement? logImplement;
    private static GameCtrl? gameCtrl;
    private static GameLog3rdController? thirdLogSDKController;
    private static DateTime lastLoseFocusTime;
    private static DateTime lastGotFocusTime;

    /// <summary>
    /// Runs before the class is first used and clears the three references on a reset, so the
    /// properties throw again until the next Init. The focus times are left, as Init sets both.
    /// </summary>
    static GameLogController() => StaticState.OnReset(() => (logImplement, gameCtrl, thirdLogSDKController) = (null, null, null));

    public static GameLogImplement? LogImplement => logImplement;

    /// <summary>
    /// Throws when unset. Inside Guarded that becomes a log line; elsewhere, as in AppLaunch, it
    /// reaches the caller.
    /// </summary>
    private static GameCtrl Game => gameCtrl ?? throw NotStarted();

    private static GameLogImplement Segment => logImplement ?? throw NotStarted();

    private static GameLog3rdController Trackers => thirdLogSDKController ?? throw NotStarted();

    public static void Init(GameCtrl tempGameCtrl)
    {
        try
        {
            gameCtrl = tempGameCtrl;
            // Both start at the present, so the first exit measures its play time from Init.
            lastLoseFocusTime = Clock.UtcNow;
            lastGotFocusTime = Clock.UtcNow;

            logImplement = new GameLogImplement(tempGameCtrl);
            // The game and this class share one instance, so a change to the log state is seen by
            // both.
            tempGameCtrl.LogImplement = logImplement;
            GameLogicServerController.SetLogEventCommonSeg(logImplement);

            thirdLogSDKController = new GameLog3rdController();
            thirdLogSDKController.Init(logImplement.ClientID());

            // Comes last, so no pause can be reported before the state exists. If an earlier step
            // throws, the exception is logged, the callback is not registered and the fields set
            // so far stay set.
            ApplicationMgr.Instance.RegisterApplicationPause(OnAppPause);
        }
        catch (Exception exception)
        {
            Debugger.LogDError("exception in GameLogController: " + exception);
        }
    }

    public static void AppLaunch()
    {
        AppServiceRecordData record = Game.GetAppServiceData();
        // The previous launch time has to be saved before the next line overwrites it; LoginServer
        // reports it later.
        Segment.appLastLaunchTime = record.lastAppLaunchtcTime;
        Game.AppServiceUpdateLastLaunchTime();

        Send(GameLogEvents.APP_START, new() { ["deviceModel"] = Segment.DeviceModel(), ["countryCode"] = Segment.CountryName() });
        LogNewbieStep(NewbieStep.AppLaunch);
        Trackers.OnAppInstall();
        Trackers.OnAppLaunch(record.playday, record.todayOpenCount);
    }

    /// <summary>
    /// Goes through AppLaunch again, so a second launch event is sent, while the newbie step is not
    /// repeated.
    /// </summary>
    public static void FakeReboot()
    {
        Debugger.LogDInfo("GameLogController FakeReboot");
        Game.AppServiceFakeReboot();
        AppLaunch();
    }

    public static void OnAppPause(bool isPause)
    {
        if (isPause)
        {
            ReportExit();
        }
        else
        {
            ReportReturn();
        }
    }

    /// <summary>Reports a step of a new player's way through the game, once in the life of an install.</summary>
    public static void LogNewbieStep(NewbieStep step)
    {
        if (!Game.OneOffCheckNewbieStepTriggered(step))
        {
            // Sent before it is marked, so a step whose sending throws stays open and is tried
            // again next time.
            Send(GameLogEvents.NewbieStep, new() { ["stepId"] = (int)step });
            Game.OneOffTriggerNewbieStep(step, true);
        }
    }

    public static void FinishedLoading()
    {
        // Checked here as well because the tracker call must also happen once, and LogNewbieStep
        // marks the step before that call is reached.
        if (!Game.OneOffCheckNewbieStepTriggered(NewbieStep.FinishLoading))
        {
            LogNewbieStep(NewbieStep.FinishLoading);
            Trackers.OnFinishedLoading();
        }
    }

    public static void LoginServer(bool isLoginSuccess) => Guarded(() =>
    {
        int installSeconds = Game.GetAppServiceData().installUtcTime;
        // An install time of 0 or less means none is recorded, and the present stands in for both
        // dates. The login time is sent in milliseconds since the Unix epoch, so an install one
        // day after it gives 86400000.
        DateTime install = installSeconds > 0 ? TimeUtil.SecToDateTime(installSeconds) : Clock.UtcNow;
        DateTime lastLaunch = installSeconds > 0 ? TimeUtil.SecToDateTime(Segment.appLastLaunchTime) : Clock.UtcNow;
        Send(GameLogEvents.LOGIN_INFO, new()
        {
            ["first_login_date"] = TimeUtil.GetDateStringYear_Month_Day(install),
            ["first_login_time"] = (long)(install - DateTime.UnixEpoch).TotalMilliseconds,
            ["last_login_date"] = TimeUtil.GetDateStringYear_Month_Day(lastLaunch),
            ["current_maximun_level"] = Game.MaxFinishLevelId,
        });
        Trackers.OnLogin(isLoginSuccess, Segment.UserID());
    });

    public static void ABTextTakeEffect(IEnumerable<ABTestInstanceData> tests)
    {
        // One event for each test; an empty sequence sends nothing.
        foreach (ABTestInstanceData test in tests)
        {
            Send(GameLogEvents.AB_TEST, new()
            {
                ["abAction"] = "takeEffect",
                ["abName"] = test.name,
                ["abGroup"] = test.logicGroupId,
                ["abVersion"] = test.versionCode,
            });
        }
    }

    public static void RateUs(RateUsCloseType closeType, int starCount)
    {
        try
        {
            Send(GameLogEvents.RATE, new() { ["rateType"] = closeType, ["starCount"] = starCount });
        }
        catch (Exception)
        {
            // The window is closing, and a lost event is no reason to trouble it.
        }
    }

    private static void ReportExit()
    {
        // Set before the event, which subtracts the last return from it: back at 10:00:00 and away
        // at 10:01:30 gives 90 seconds of play.
        lastLoseFocusTime = Clock.UtcNow;
        Send(GameLogEvents.EXIT_GAME, new()
        {
            ["exitType"] = Game.FocusLoseType is FocusLoseType.RvAds or FocusLoseType.InterstitialAds or FocusLoseType.Iap,
            ["exitPlayTime"] = (int)(lastLoseFocusTime - lastGotFocusTime).TotalSeconds,
            ["noti"] = Game.NotificationState,
            ["sound"] = Game.SoundState,
            ["music"] = Game.MusicState,
            ["gameExitPos"] = Segment.IsInGamePlay,
            ["sunScoreTotal"] = Game.ScoreCurrentScoreOld(),
        });

        // A pause within a level also counts as quitting it. The appPause type leaves IsInGamePlay
        // set for the return.
        if (Segment.IsInGamePlay)
        {
            LevelQuitForMain(LevelQuitType.appPause, Game.MainCurLevel);
        }
    }

    private static void ReportReturn()
    {
        lastGotFocusTime = Clock.UtcNow;
        // The cast drops the fraction, so 59.9 seconds away counts as 59.
        int away = (int)(lastGotFocusTime - lastLoseFocusTime).TotalSeconds;
        Send(GameLogEvents.GAME_BACK, new() { ["duration"] = away });

        // With a limit of 60, an absence of 60 seconds resumes the level and one of 61 does not.
        // After a longer absence only the return event is sent from here.
        if (away <= DictFeatureMgr.GetValueByKey<int>(FeatureName.AppResume, FeatureProName.RebootCD) && Segment.IsInGamePlay)
        {
            LevelBeginForMain(LevelBeginType.appResume, Game.MainCurLevel);
        }
    }

    private static void Send(string eventName, GameLogEventParams parameters) =>
        GameLogicServerController.LogEvent(eventName, parameters.Texts);

    /// <summary>Keeps a fault in a report from undoing the move, reward or login that it reports.</summary>
    private static void Guarded(Action report)
    {
        try
        {
            // Runs at once on the caller's thread. Events sent before a fault stay sent, and the
            // rest of the report is skipped.
            report();
        }
        catch (Exception exception)
        {
            Debugger.LogDError(exception.ToString());
        }
    }

    private static InvalidOperationException NotStarted() => new("Analytics has not been started.");
}

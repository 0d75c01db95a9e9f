/*
 * Runs the launch: opening the window prepares the bar, hands the progress callback to whoever
 * does the loading, and starts logging and crash reports. Reported steps only move the bar's
 * target. The bar itself calls FinishLoading when it is visibly full, and the main scene follows
 * after a short pause.
 */
namespace Tikklo.Game;

/// <summary>Loads the game behind a progress bar, and enters the main scene when the bar is full.</summary>
public sealed partial class LoadingUI : UIWindowBase
{
    /// <summary>
    /// Lets the full bar be seen before the scene changes.
    /// </summary>
    private const float FullBarSeconds = 0.3f;
    private const int CrashReporterStartFrames = 2;

    private LoadingProcessItem loadingProcessItem = null!;
    private LoadingUIData? loadingUIData;
    private bool loadingBegin;

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        loadingUIData = data as LoadingUIData;
        StartLoading();
    }

    public override void DoAndroidBack()
    {
        // There is nowhere to go back to.
    }

    public void StartLoading()
    {
        // The method is public and also runs from InitExternalData; a second run would reset the
        // bar and start the loading again.
        if (loadingBegin)
        {
            return;
        }

        loadingBegin = true;
        // Must come before the loading starts, because Init resets the target and would wipe out a
        // step reported straight away.
        loadingProcessItem.Init(FinishLoading);
        loadingUIData?.ReadyStartGame?.Invoke(UpdateLoadingProgress);
        InitLogSetting();
        InitCrashReporter();
    }

    public void UpdateLoadingProgress(int cur, int max) => loadingProcessItem.SetTarget(cur, max);

    private static void FinishLoading() => TimeUpdateMgr.Instance.AddWaitSecondToPlay(FullBarSeconds, () =>
    {
        // Ends the splash setting of the background pool before the main scene is entered.
        AssetsPool.Instance.SetMaxGameBgAtlasCountInPool(splash: false);
        GameViewController.Instance.EnterScene(AppSceneType.MAIN);
    });

    private static void InitLogSetting()
    {
        if (BuildSettings.IsDebug)
        {
            Debugger.SetLogEnable(LogTag.All, true);
        }
    }

    private static void InitCrashReporter()
    {
        var reporter = CrashReporter.Instance;
        reporter.Start(BuildSettings.Instance.crashReporterAppId);
        // Whether the reporter started is checked two frames after Start, and the exception
        // handler is enabled only if it did. A failure is logged and does not hold up the loading.
        TimeUpdateMgr.Instance.AddWaitFrameToPlay(CrashReporterStartFrames, () =>
        {
            if (reporter.IsInitialized)
            {
                reporter.EnableExceptionHandler();
                Debugger.LogD("The crash reporter has started");
            }
            else
            {
                Debugger.LogDError("The crash reporter failed to start");
            }
        });
    }
}

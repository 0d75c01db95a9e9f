namespace Tikklo.Game;

// The way from the launch scene, through the terms and the loading, to the first screen.
public sealed partial class GameViewController
{
    private const int FirstLevel = 1;

    /// <summary>The landscape takes the logo over from the splash, and holds it until the first window has come in.</summary>
    private const float LogoHandOverSeconds = 0.4f;

    private Routine? loadingRoutine;

    /// <summary>Whether the first screen after the loading has come, over which a notice may open.</summary>
    private bool isFirstScreenShown;

    private bool NeedsConsent => gameCtrl.IsOpenGdpr()
        && gameCtrl.GetGDPRPrivacyState() == GDPRPrivacyState.NotSet
        && gameCtrl.GetAppServiceData().installVer >= gameCtrl.GetGdprStartVersion();

    public void EnterScene(AppSceneType sceneType)
    {
        switch (sceneType)
        {
            case AppSceneType.LAUNCH:
                GameMain.Scene.ChangeScene<LaunchScene>();
                break;
            case AppSceneType.LOADING:
                GameMain.Scene.ChangeScene<LoadingScene>();
                break;
            case AppSceneType.MAIN:
                GameMain.Scene.ChangeScene<MainScene>();
                GameLogController.FinishedLoading();
                break;
        }
    }

    public void FinishEnterScene(AppSceneType sceneType)
    {
        switch (sceneType)
        {
            case AppSceneType.LOADING:
                ShowLaunchScreens();
                break;
            case AppSceneType.MAIN:
                ShowFirstScreen();
                break;
        }
    }

    /// <summary>Asks for consent if that is still needed, and goes on once it is given.</summary>
    public void ShowTermsNoticeUI(Action finishCallback)
    {
        if (!NeedsConsent)
        {
            finishCallback();
            return;
        }

        var data = getUIData.GetTermsNoticeUI();
        data.ServiceCallback = OpenPrivacyPolicy;
        data.FinishCallback = () =>
        {
            gameCtrl.SetGDPRPrivacyState(GDPRPrivacyState.Accept);
            finishCallback();
        };
        Show(GameViewConfigEnum.TermsNotice, data);
    }

    public void ShowLaunchLoading() => Show(GameViewConfigEnum.LoadingUI, new LoadingUIData { ReadyStartGame = StartLoadData });

    public void StartLoadData(Action<int, int> updateProgressCallback)
    {
        StopRoutine(loadingRoutine);
        if (!IsControllerNull())
        {
            loadingRoutine = StartRoutine(gameCtrl.InitData(updateProgressCallback));
        }
    }

    private void ShowLaunchScreens()
    {
        // A soft restart may come in the middle of a tutorial step, whose screen is about to go.
        AbandonGuide();
        CheckCommonItem();
        CommonBg.Instance.Init();
        CommonBg.Instance.SetLogoAlpha(0, LogoHandOverSeconds);
        ShowTermsNoticeUI(ShowLaunchLoading);
    }

    private void ShowFirstScreen()
    {
        CheckTopBar();
        CheckCommonItem();
        CheckCommonMiddleItem();
        if (gameCtrl.MainMaxLevel <= FirstLevel)
        {
            StartMainGame(FirstLevel);
        }
        else
        {
            ShowHomeUI(isFromLaunch: true);
        }

        isFirstScreenShown = true;
    }
}

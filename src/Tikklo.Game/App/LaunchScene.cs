namespace Tikklo.Game;

/// <summary>The state in which the game loads: at the start, and again on a soft restart.</summary>
public sealed class LaunchScene() : AppScene(AppSceneType.LAUNCH, GameApp.LaunchSceneName)
{
    protected override void OnSceneActive(bool justLoaded)
    {
        if (justLoaded)
        {
            AppUIMgr.Instance.CleanOtherUIRoot();
        }

        GameCtrl.TryStartupStep(InitGameData);
    }

    private static void InitGameData()
    {
        if (Hub.IsControllerNull())
        {
            var gameCtrl = new GameCtrl();
            Hub.InitController(gameCtrl);
            gameCtrl.InitNecessaryData();
        }

        Hub.FinishEnterScene(AppSceneType.LOADING);
    }
}

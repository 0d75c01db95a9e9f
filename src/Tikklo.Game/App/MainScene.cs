namespace Tikklo.Game;

/// <summary>The state in which the game is played.</summary>
public sealed class MainScene() : AppScene(AppSceneType.MAIN, GameApp.MainSceneName)
{
    protected override void OnSceneActive(bool justLoaded) => Hub.FinishEnterScene(AppSceneType.MAIN);
}

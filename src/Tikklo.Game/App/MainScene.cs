namespace Tikklo.Game;

/// <summary>The state in which the game is played.</summary>
public sealed class MainScene : SceneBase
{
    public override int SceneType => (int)AppSceneType.MAIN;
}

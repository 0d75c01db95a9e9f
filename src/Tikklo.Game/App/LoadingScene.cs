namespace Tikklo.Game;

/// <summary>A state in which the game waits and nothing happens.</summary>
public sealed class LoadingScene : SceneBase
{
    public override int SceneType => (int)AppSceneType.LOADING;
}

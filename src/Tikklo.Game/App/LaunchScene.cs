namespace Tikklo.Game;

/// <summary>The state in which the game loads: at the start, and again on a soft restart.</summary>
public sealed class LaunchScene : SceneBase
{
    public override int SceneType => (int)AppSceneType.LAUNCH;
}

namespace Tikklo.Game;

/// <summary>The game's entry, which a host calls once the stage is running.</summary>
public static class GameApp
{
    public static void Start() => StageLog.Info("Word Tikklo is starting.");
}

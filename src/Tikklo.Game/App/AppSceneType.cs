namespace Tikklo.Game;

/// <summary>The phases of the running game.</summary>
public enum AppSceneType
{
    LAUNCH = 1,
    LOADING = 2,
    MAIN = 3,
}

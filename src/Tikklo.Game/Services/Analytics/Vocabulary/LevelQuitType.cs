namespace Tikklo.Game;

/// <summary>How a level was left unfinished.</summary>
public enum LevelQuitType
{
    backHome = 1,
    appPause = 2,
}

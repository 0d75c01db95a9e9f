namespace Tikklo.Game;

/// <summary>How a theme is earned.</summary>
public enum ThemeUnlockType
{
    SendOnInit = 0,
    Level = 1,
    DailyPuzzle = 2,
}

namespace Tikklo.Game;

/// <summary>The kinds of reward that can wait for the next start.</summary>
public enum CacheSendType
{
    MainPlayBox = 0,
    DailyPuzzleCoin = 1,
}

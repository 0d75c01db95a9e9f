namespace Tikklo.Game;

/// <summary>Where a date lies relative to today.</summary>
public enum DailyPuzzleTimeType
{
    Before = 0,
    Current = 1,
    After = 2,
}

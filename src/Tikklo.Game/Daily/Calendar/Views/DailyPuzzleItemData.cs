namespace Tikklo.Game;

/// <summary>One day as the calendar shows it.</summary>
public sealed class DailyPuzzleItemData
{
    public required DailyPuzzleDayData DailyPuzzleDayData;
    public DailyPuzzleTimeType TimeType;

    /// <summary>The day is today, the latest that can be played.</summary>
    public bool IsMax;
    public bool IsFinish;
    public DayOfWeek DayOfWeek;

    /// <summary>The day's finished sub-levels.</summary>
    public int FinishCount;
}

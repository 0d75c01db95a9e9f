namespace Tikklo.Game;

/// <summary>The day last advanced and its count before that, from which the calendar animates the progress.</summary>
public sealed class DailyPuzzleLastPlayData
{
    public required DailyPuzzleDayData DailyPuzzleDayData;
    public int LastFinishCount;
}

namespace Tikklo.Game;

/// <summary>A day of the calendar.</summary>
public sealed class DailyPuzzleDayData(int year, int month, int day) : DailyPuzzleMonthData(year, month)
{
    /// <summary>The day key; filled only by <see cref="WithId"/>.</summary>
    public int Id;
    public int Day = day;

    public static DailyPuzzleDayData WithId(int year, int month, int day) =>
        new(year, month, day) { Id = DailyPuzzleTool.GetId(year, month, day) };

    public bool IsOn(int year, int month, int day) => IsIn(year, month) && Day == day;
}

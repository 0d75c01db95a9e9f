namespace Tikklo.Game;

/// <summary>A month of the calendar.</summary>
public class DailyPuzzleMonthData(int year, int month) : DailyPuzzleYearData(year)
{
    public int Month = month;

    public bool IsIn(int year, int month) => Year == year && Month == month;
}

namespace Tikklo.Game;

/// <summary>A year of the calendar.</summary>
public class DailyPuzzleYearData(int year)
{
    public int Year = year;
}

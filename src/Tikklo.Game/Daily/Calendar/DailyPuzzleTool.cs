namespace Tikklo.Game;

/// <summary>Packs a date into a day key and back, and tells real dates from impossible ones.</summary>
public static class DailyPuzzleTool
{
    public const int MonthsInYear = 12;

    public static int GetId(int year, int month, int day) => (year << 16) + (month << 8) + day;

    public static int[] GetYearMonthDay(int id) => [id >> 16, (id >> 8) & 0xFF, id & 0xFF];

    /// <summary>The length of a month; 0 when there is no such month.</summary>
    public static int DaysIn(int year, int month) =>
        year is >= 1 and <= 9999 && month is >= 1 and <= MonthsInYear ? DateTime.DaysInMonth(year, month) : 0;

    public static bool IsDate(int year, int month, int day) => day >= 1 && day <= DaysIn(year, month);
}

/*
 * Packs dates into decimal integers, unpacks them by division and remainder, and looks up calendar
 * names. The name getters turn their argument into an array index and share NameAt, which answers
 * a bad index with a log entry and a fixed text instead of an exception. The time left is measured
 * against Clock.Now, so the end time must be local too.
 */
namespace Tikklo.Foundation;

/// <summary>Day ids (yyyymmdd), month ids (yyyymm) and the English names of the calendar.</summary>
public static class ToolDateTime
{
    /// <summary>
    /// Same order as DayOfWeek, so its integer value fits as the index.
    /// </summary>
    private static readonly string[] WeekDayShortNames = ["SUN", "MON", "TUES", "WED", "THUR", "FRI", "SAT"];

    private static readonly string[] MonthShortNames =
        ["JAN", "FEB", "MAR", "APR", "MAY", "JUN", "JUL", "AUG", "SEPT", "OCT", "NOV", "DEC"];

    private static readonly string[] MonthFullNames =
        ["January", "February", "March", "April", "May", "June", "July", "August", "September", "October", "November", "December"];

    public static int GetDayID(DateTime date) => GetDayID(date.Year, date.Month, date.Day);

    /// <summary>
    /// 7 March 2024 gives 20240000 + 300 + 7 = 20240307; with the year in the highest digits, valid
    /// ids compare in date order.
    /// </summary>
    public static int GetDayID(int year, int month, int day) => (year * 10000) + (month * 100) + day;

    public static int GetMonthID(DateTime date) => (date.Year * 100) + date.Month;

    public static int GetYeatByDayID(int dayID) => dayID / 10000;

    /// <summary>
    /// 20240307 / 100 is 202403, and the remainder by 100 leaves 3.
    /// </summary>
    public static int GetMonthByDayID(int dayID) => dayID / 100 % 100;

    public static int GetDayByDayID(int dayID) => dayID % 100;

    /// <summary>
    /// Takes a month id; a day id would yield its day here.
    /// </summary>
    public static int GetMonthByMonthID(int monthID) => monthID % 100;

    /// <summary>The name of a week day, counted from 0 for Sunday.</summary>
    public static string GetWeekDayShortName(int dayInWeek) => NameAt(WeekDayShortNames, dayInWeek, nameof(GetWeekDayShortName));

    /// <summary>
    /// Months count from 1, so 0 becomes index -1 and gets the fallback text.
    /// </summary>
    public static string GetMonthShortName(int month) => NameAt(MonthShortNames, month - 1, nameof(GetMonthShortName));

    public static string GetMonthFullName(int month) => NameAt(MonthFullNames, month - 1, nameof(GetMonthFullName));

    /// <summary>The time left until a local time, never less than none.</summary>
    public static TimeSpan GetTimeSpanFromNow(DateTime endTime) => TimeSpan.FromTicks(Math.Max((endTime - Clock.Now).Ticks, 0));

    private static string NameAt(string[] names, int index, string operation)
    {
        if (index >= 0 && index < names.Length)
        {
            return names[index];
        }

        Debugger.LogDError("error in " + operation);
        return "Unknow";
    }
}

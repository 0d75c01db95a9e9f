/*
 * Answers what the player has finished, and folds complete spans into larger ones. A finished day
 * enters dailyPuzzleDayDatas; CheckFinishState then turns a full month of days into one month
 * entry, and twelve months into one year entry. Queries about a date therefore have to look at the
 * year, the month and the day lists together. Code that adds days should call CheckFinishState
 * afterwards and must not add a date twice, since folding goes by counting entries.
 */
namespace Tikklo.Game;

// What is finished. A finished date is held in one place only: as a day, or folded into its month or its year.
public sealed partial class DailyPuzzleCtrl
{
    private readonly List<DailyPuzzleYearData> dailyPuzzleYearDatas = [];
    private readonly List<DailyPuzzleMonthData> dailyPuzzleMonthDatas = [];
    private readonly List<DailyPuzzleDayData> dailyPuzzleDayDatas = [];

    public bool IsFinishYear(int year) => dailyPuzzleYearDatas.Exists(finished => finished.Year == year);

    /// <summary>
    /// False once the month is folded into its year; IsWholeMonthFinished covers both cases.
    /// </summary>
    public bool IsFinishMonth(int year, int month) => dailyPuzzleMonthDatas.Exists(finished => finished.IsIn(year, month));

    public bool IsFinishDay(int year, int month, int day) => dailyPuzzleDayDatas.Exists(finished => finished.IsOn(year, month, day));

    /// <summary>Whether the day is finished, by itself or as part of its month or year.</summary>
    public bool IsFinishDailyPuzzle(int year, int month, int day) => IsWholeMonthFinished(year, month) || IsFinishDay(year, month, day);

    public bool IsFinishDailyPuzzleByTime(int year, int month, int day) => IsFinishDailyPuzzle(year, month, day);

    /// <summary>The number of the day's sub-levels that are finished.</summary>
    public int GetFinishDailyPuzzleCount(int year, int month, int day) =>
        IsFinishDailyPuzzle(year, month, day) ? MAX_DAILY_PUZZLE_COUNT : GetPlayRecord(year, month, day)?.FinishLevelCount ?? 0;

    public int GetMonthFinishDaysCount(int year, int month) =>
        IsWholeMonthFinished(year, month) ? GetMonthDaysCount(year, month) : dailyPuzzleDayDatas.Count(day => day.IsIn(year, month));

    /// <summary>The number of finished days in the whole calendar.</summary>
    public int GetAllFinishLevels() => WholeMonths().Sum(month => GetMonthDaysCount(month.Year, month.Month)) + dailyPuzzleDayDatas.Count;

    public void CheckFinishState()
    {
        // Months first, so that a twelfth month completed just now can close its year in the same
        // call.
        CheckFinishMonth();
        CheckFinishYear();
    }

    private void CheckFinishMonth()
    {
        // ToList fixes the counts before the loop removes entries from the list they come from.
        foreach (var ((year, month), days) in dailyPuzzleDayDatas.CountBy(day => (day.Year, day.Month)).ToList())
        {
            if (days >= GetMonthDaysCount(year, month))
            {
                dailyPuzzleMonthDatas.Add(new DailyPuzzleMonthData(year, month));
                dailyPuzzleDayDatas.RemoveAll(day => day.IsIn(year, month));
            }
        }
    }

    private void CheckFinishYear()
    {
        foreach (var (year, months) in dailyPuzzleMonthDatas.CountBy(month => month.Year).ToList())
        {
            if (months >= DailyPuzzleTool.MonthsInYear)
            {
                dailyPuzzleYearDatas.Add(new DailyPuzzleYearData(year));
                dailyPuzzleMonthDatas.RemoveAll(month => month.Year == year);
            }
        }
    }

    private bool IsWholeMonthFinished(int year, int month) => IsFinishYear(year) || IsFinishMonth(year, month);

    /// <summary>
    /// Spreads each finished year into its twelve months. With 2023 finished as a year and January
    /// 2024 as a month, it yields 13 months.
    /// </summary>
    private IEnumerable<DailyPuzzleMonthData> WholeMonths() => dailyPuzzleYearDatas
        .SelectMany(_ => Enumerable.Range(1, DailyPuzzleTool.MonthsInYear), (year, month) => new DailyPuzzleMonthData(year.Year, month))
        .Concat(dailyPuzzleMonthDatas);
}

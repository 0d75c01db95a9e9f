/*
 * Builds one record per year, counting back from the current one, and logs the year and month of a
 * clicked trophy.
 */
namespace Tikklo.Game;

/// <summary>Previews the trophies, with random results for some years back from this one.</summary>
public sealed class DailyTrophyUIUnitTesting : WindowPreview<DailyTrophyUI>
{
    public int yearCount;

    protected override bool InitsFirst => true;

    public void SetInfo() => SetTestData();

    protected override object SampleRecord() => new DailyTrophyUIData
    {
        ClickTrophy = (year, month) => StageLog.Info($"年:{year} 月:{month}"),
        DailyTrophyDatas = [.. Enumerable.Range(0, yearCount).Select(SampleYear)],
    };

    private static DailyTrophyYearData SampleYear(int yearsAgo)
    {
        // Only the current year, at yearsAgo 0, may stop short; earlier ones get all their months.
        int months = yearsAgo == 0 ? Dice.Range(1, DailyPuzzleTool.MonthsInYear) : DailyPuzzleTool.MonthsInYear;
        // With 3 months this yields 3, 2, 1.
        var newestFirst = Enumerable.Range(1, months).Reverse();
        return new() { Year = Clock.Now.Year - yearsAgo, DailyTrophyMonthDatas = [.. newestFirst.Select(SampleMonth)] };
    }

    private static DailyTrophyMonthData SampleMonth(int month)
    {
        int days = Dice.Range(28, 31);
        var cup = (CupType)Dice.Range(0, (int)CupType.Gold);
        // The random total is also the upper bound for the finished days, so the two stay in
        // proportion.
        return new() { Month = month, TotalDay = days, FinishDay = Dice.Range(1, days), CupType = cup };
    }
}

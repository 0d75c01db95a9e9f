/*
 * Builds the data that the calendar and trophy windows show, from the finished lists, the play
 * records and today's date. OnlyGetDailyPuzzleData makes the bare month through DayView; the
 * GetDailyPuzzleData overloads add the last-played day, the trophy and, in the one with isClean,
 * the marker. The methods for the current, next and previous month only pick a month and pass it
 * on. Nothing here changes progress; the single change of state is clearing the marker.
 */
namespace Tikklo.Game;

// The months, days and trophies as the windows show them, built afresh for every request.
public sealed partial class DailyPuzzleCtrl
{
    /// <summary>The month's days alone, without the last-played day, the trophy or the marker.</summary>
    public DailyPuzzleData OnlyGetDailyPuzzleData(int year, int month, DailyPuzzleDayData curTime)
    {
        var days = Enumerable.Range(1, GetMonthDaysCount(year, month)).Select(day => DayView(year, month, day, curTime)).ToList();
        // Paging stops at both ends: the month of curTime has no next one, and January 2020, at
        // distance 0 from the start, has no previous one.
        return new DailyPuzzleData
        {
            Year = year,
            Month = month,
            IsHasNextMonth = (year, month).CompareTo((curTime.Year, curTime.Month)) < 0,
            IsHasPreviousMonth = DistanceStartTimeByMonth(year, month, startTime) > 0,
            DailyPuzzleItemDatas = days,
            TotalDayInMonth = days.Count,
            FinishLevelCount = days.Count(day => day.IsFinish),
        };
    }

    public DailyPuzzleData GetDailyPuzzleData(int year, int month)
    {
        var today = Today();
        var view = OnlyGetDailyPuzzleData(year, month, today);
        // The last-played day may belong to a month other than the one shown.
        view.LastPlayData = lastPlayData is { } last ? DayView(last.Year, last.Month, last.Day, today) : null;
        view.trophyData = GetDailyTrophyMonthData(year, month);
        return view;
    }

    /// <summary>The month with the calendar's marker, which <paramref name="isClean"/> hands over only this once.</summary>
    public DailyPuzzleData GetDailyPuzzleData(int year, int month, bool isClean)
    {
        var view = GetDailyPuzzleData(year, month);
        view.DailyPuzzleLastPlayData = dailyPuzzleLastPlayData;
        if (isClean)
        {
            // Only the controller's field is emptied; the view already holds the marker and keeps
            // it.
            CleanLastPlayForCalender();
        }

        return view;
    }

    public DailyPuzzleData GetCurDailyPuzzleData(bool isClean)
    {
        var today = Today();
        return GetDailyPuzzleData(today.Year, today.Month, isClean);
    }

    /// <summary>
    /// December leads to January of the following year, so (2023, 12) gives (2024, 1).
    /// </summary>
    public DailyPuzzleData GetNextDailyPuzzleData(int year, int month) =>
        month >= DailyPuzzleTool.MonthsInYear ? GetDailyPuzzleData(year + 1, 1) : GetDailyPuzzleData(year, month + 1);

    public DailyPuzzleData GetPreDailyPuzzleData(int year, int month) =>
        month <= 1 ? GetDailyPuzzleData(year - 1, DailyPuzzleTool.MonthsInYear) : GetDailyPuzzleData(year, month - 1);

    /// <summary>
    /// Gives null when there is no month data or when the date lies outside the month it holds.
    /// </summary>
    public DailyPuzzleItemData? GetPlayItem(DailyPuzzleData? dailyPuzzleData, int year, int month, int day) =>
        dailyPuzzleData?.DailyPuzzleItemDatas.Find(item => item.DailyPuzzleDayData.IsOn(year, month, day));

    /// <summary>Today's date, and whether it is finished.</summary>
    public DailyPuzzleItemData GetDefaultDay()
    {
        var today = Today();
        return new DailyPuzzleItemData
        {
            DailyPuzzleDayData = today,
            TimeType = DailyPuzzleTimeType.Current,
            IsMax = true,
            IsFinish = IsFinishDailyPuzzle(today.Year, today.Month, today.Day),
        };
    }

    /// <summary>A trophy for every month from today's back to the calendar's first.</summary>
    public List<DailyTrophyYearData> GetDailyTrophyYearData()
    {
        var today = Today();
        var years = new List<DailyTrophyYearData>();
        // Newest first. If today is in March 2021, the list holds 2021 with months 3 to 1, then
        // 2020 with months 12 to 1. GetDateTime keeps today within the calendar's years, so there
        // is at least one year.
        for (int year = today.Year; year >= startTime.Year; year--)
        {
            var trophies = new DailyTrophyYearData { Year = year };
            int firstMonth = year == startTime.Year ? startTime.Month : 1;
            for (int month = year == today.Year ? today.Month : DailyPuzzleTool.MonthsInYear; month >= firstMonth; month--)
            {
                trophies.DailyTrophyMonthDatas.Add(GetDailyTrophyMonthData(year, month));
            }

            years.Add(trophies);
        }

        return years;
    }

    public DailyTrophyMonthData GetDailyTrophyMonthData(int year, int month)
    {
        // Gold needs every day of the month. The test for a total above zero keeps a month without
        // days, where 0 equals 0, from earning it.
        int total = GetMonthDaysCount(year, month);
        int finished = GetMonthFinishDaysCount(year, month);
        return new DailyTrophyMonthData
        {
            Month = month,
            FinishDay = finished,
            TotalDay = total,
            CupType = total > 0 && finished == total ? CupType.Gold : CupType.Gray,
            finishDayInCupRange = finished,
            totalDayInCupRange = total,
            totalDayInCupRangeAfterWholeAni = total,
        };
    }

    /// <summary>
    /// The date must exist, as DateOnly throws for one that does not. Callers keep to this by
    /// counting up to the month's length, or by using lastPlayData, which is checked both when a
    /// game starts and when a record is restored.
    /// </summary>
    private DailyPuzzleItemData DayView(int year, int month, int day, DailyPuzzleDayData today) => new()
    {
        DailyPuzzleDayData = DailyPuzzleDayData.WithId(year, month, day),
        TimeType = GetDailyPuzzleTimeType(year, month, day, today),
        IsMax = today.IsOn(year, month, day),
        IsFinish = IsFinishDailyPuzzle(year, month, day),
        DayOfWeek = new DateOnly(year, month, day).DayOfWeek,
        FinishCount = GetFinishDailyPuzzleCount(year, month, day),
    };
}

/*
 * Turns the calendar into its save record and back. CreateRecord writes a string of digits for
 * each month with progress, while Restore rebuilds the year, month and day lists and the play
 * records from either form of record. ApplicationVersion decides the form: above zero means
 * digits, otherwise the lists are read. Both readers rely on Restore having emptied the lists
 * first, and Restore ends by folding full months and years.
 */
namespace Tikklo.Game;

// The calendar's save record: written as one digit a day, and still read in its older form of lists.
public sealed partial class DailyPuzzleCtrl
{
    /// <summary>The digit of a finished day.</summary>
    public const string DAILYPUZZLE_MAXLEVEL = "3";

    /// <summary>
    /// Leaves two decimal places for the month, so March 2024 has the key 202403. Writing and
    /// reading share it, and changing it would make stored keys decode to other months.
    /// </summary>
    private const int MonthKeyBase = 100;

    protected override bool MissingRecordIsSuccess => false;

    /// <summary>The progress of each month that has any, by year × 100 + month, as one digit a day.</summary>
    public Dictionary<int, string> GetDailyPuzzleFinish() => WholeMonths()
        .Concat(dailyPuzzleDayDatas)
        .Select(finished => (finished.Year, finished.Month))
        .Concat(playedItems.Where(played => played.FinishLevelCount > 0).Select(played => (played.Year, played.Month)))
        .Distinct()
        .ToDictionary(month => (month.Year * MonthKeyBase) + month.Month, month => DigitsOf(month.Year, month.Month));

    /// <summary>The finished sub-levels that a stored digit stands for.</summary>
    public int GetFinishCount(char finishItem) => finishItem is >= '1' and <= '3' ? finishItem - '0' : 0;

    protected override DailyPuzzleSaveData CreateRecord() => new()
    {
        StartTime = guideStartTime,
        CurPlayData = curPlayData,
        DailyPuzzleFinishDic = GetDailyPuzzleFinish(),
        LastPlayData = lastPlayData,
        DailyPuzzleLastPlayData = dailyPuzzleLastPlayData,
        DailyOpenDate = dailyOpenDate,
        ApplicationVersion = CURRENT_VERSION,
    };

    protected override void Restore(DailyPuzzleSaveData record)
    {
        guideStartTime = record.StartTime;
        curPlayData = IfPossible(record.CurPlayData);
        lastPlayData = IfPossible(record.LastPlayData);
        // A marker without a day is dropped, because RecordLastPlayForCalender reads the day
        // without a null check.
        dailyPuzzleLastPlayData = record.DailyPuzzleLastPlayData is { DailyPuzzleDayData: not null } marker ? marker : null;
        dailyOpenDate = record.DailyOpenDate is { OpenLevelDatas: not null } register ? register : new();
        dailyOpenDate.FinishCount = NotNegative(dailyOpenDate.FinishCount, nameof(dailyOpenDate.FinishCount));
        foreach (var opened in dailyOpenDate.OpenLevelDatas.Values.OfType<PlayDateTime>())
        {
            opened.Index = NotNegative(opened.Index, $"{nameof(PlayDateTime.Index)} of {opened.Time}");
        }

        if (dailyPuzzleLastPlayData is { } last)
        {
            last.LastFinishCount = NotNegative(last.LastFinishCount, nameof(last.LastFinishCount));
        }

        // Cleared before reading, since the list reader skips dates that already count as finished
        // and would otherwise judge by the previous state.
        dailyPuzzleYearDatas.Clear();
        dailyPuzzleMonthDatas.Clear();
        dailyPuzzleDayDatas.Clear();
        playedItems.Clear();
        if (record.ApplicationVersion > 0)
        {
            SetNewSaveString(record.DailyPuzzleFinishDic ?? []);
        }
        else
        {
            SetOldSaveString(record);
        }

        // The digit reader adds finished days singly, so whole months and years appear only after
        // this.
        CheckFinishState();
    }

    /// <summary>
    /// An empty record takes the same path as a stored one, which also clears the lists and resets
    /// every restored field.
    /// </summary>
    protected override void InitRecord() => Restore(new DailyPuzzleSaveData());

    /// <summary>
    /// Keeps a record only if its date is real and its count lies between 0 and 3; AddPlayRecord
    /// ignores the null given otherwise.
    /// </summary>
    private static PlayedDailyPuzzleData? IfPossible(PlayedDailyPuzzleData? played) =>
        played is { FinishLevelCount: >= 0 and <= MAX_DAILY_PUZZLE_COUNT } && DailyPuzzleTool.IsDate(played.Year, played.Month, played.Day)
            ? played
            : null;

    private static IEnumerable<(int Year, int Month, int Day)> DatesOf(List<DailyPuzzleTimeSaveData?>? entries) => (entries ?? [])
        .OfType<DailyPuzzleTimeSaveData>()
        .Select(entry => DailyPuzzleTool.GetYearMonthDay(entry.Time))
        .Select(date => (date[0], date[1], date[2]));

    /// <summary>
    /// Day 1 finished, day 2 with one sub-level done and nothing else gives "310" followed by zeros
    /// to the month's end.
    /// </summary>
    private string DigitsOf(int year, int month) =>
        string.Concat(Enumerable.Range(1, GetMonthDaysCount(year, month)).Select(day => GetFinishDailyPuzzleCount(year, month, day)));

    private void SetNewSaveString(Dictionary<int, string> finishMap)
    {
        foreach (var (monthKey, digits) in finishMap)
        {
            var (year, month) = Math.DivRem(monthKey, MonthKeyBase);
            // A null or short string leaves the remaining days without progress, and digits past
            // the month's end are ignored.
            int days = Math.Min(digits?.Length ?? 0, GetMonthDaysCount(year, month));
            for (int day = 1; day <= days; day++)
            {
                int count = GetFinishCount(digits![day - 1]);
                // A 3 becomes a finished day and 1 or 2 a play record, which keeps a date from
                // being held as both.
                if (count == MAX_DAILY_PUZZLE_COUNT)
                {
                    dailyPuzzleDayDatas.Add(new DailyPuzzleDayData(year, month, day));
                }
                else if (count > 0)
                {
                    playedItems.Add(new PlayedDailyPuzzleData { Year = year, Month = month, Day = day, FinishLevelCount = count });
                }
            }
        }
    }

    // From the largest span down, so that a date listed twice is counted once.
    private void SetOldSaveString(DailyPuzzleSaveData record)
    {
        foreach (var (year, _, _) in DatesOf(record.FinishYears))
        {
            if (DailyPuzzleTool.IsDate(year, 1, 1) && !IsFinishYear(year))
            {
                dailyPuzzleYearDatas.Add(new DailyPuzzleYearData(year));
            }
        }

        foreach (var (year, month, _) in DatesOf(record.FinishMonth))
        {
            if (DailyPuzzleTool.IsDate(year, month, 1) && !IsWholeMonthFinished(year, month))
            {
                dailyPuzzleMonthDatas.Add(new DailyPuzzleMonthData(year, month));
            }
        }

        foreach (var (year, month, day) in DatesOf(record.FinishDay))
        {
            if (DailyPuzzleTool.IsDate(year, month, day) && !IsFinishDailyPuzzle(year, month, day))
            {
                dailyPuzzleDayDatas.Add(new DailyPuzzleDayData(year, month, day));
            }
        }

        // Comes after the finished dates, because AddPlayRecord discards the record of a day that
        // is already finished.
        record.PlayedItems?.ForEach(played => AddPlayRecord(IfPossible(played)));
    }
}

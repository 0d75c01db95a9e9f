namespace Tikklo.Game;

/// <summary>Keeps the player's calendar of daily puzzles, three sub-levels to a day.</summary>
public sealed partial class DailyPuzzleCtrl() : SaveRecordOwner<DailyPuzzleSaveData>(SaveModleName.LEVEL_PROGRESS_DAILY_PUZZLE)
{
    public const int MAX_DAILY_PUZZLE_COUNT = LexiwayCoreHelper.SUB_LEVEL_COUNT_PER_DAY;
    public const int DEFAULT_YEAR = 2020;
    public const int DEFAULT_MONTH = 1;
    public const int DEFAULT_DAY = 1;
    public const int DEFAULT_MAX_YEAR = 2029;

    private const int NoRecord = -1;

    private readonly DailyPuzzleDayData startTime = new(DEFAULT_YEAR, DEFAULT_MONTH, DEFAULT_DAY);

    // The days that are started but not finished, one record to a date.
    private readonly List<PlayedDailyPuzzleData> playedItems = [];
    private DateTime todayPlayGame = Clock.Now;
    private DailyPuzzleDayData? guideStartTime;
    private PlayedDailyPuzzleData? curPlayData;
    private PlayedDailyPuzzleData? lastPlayData;
    private DailyPuzzleLastPlayData? dailyPuzzleLastPlayData;
    private DailyOpenDate dailyOpenDate = new();

    public bool CurrentDailyPuzzlePlayIsToday { get; set; }

    public void Init(GameCtrl gameCtrl) => InitSaveInterface();

    /// <summary>Today on the local clock; the calendar's first day when the clock lies outside its years.</summary>
    public DateTime GetDateTime()
    {
        var today = Clock.Now.Date;
        return today.Year is >= DEFAULT_YEAR and <= DEFAULT_MAX_YEAR ? today : new DateTime(DEFAULT_YEAR, DEFAULT_MONTH, DEFAULT_DAY);
    }

    public void RefreshPlayGameTodayState() => todayPlayGame = Clock.Now;

    public DailyPuzzleTimeType GetDailyPuzzleTimeType(int year, int month, int day, DailyPuzzleDayData curTime) =>
        (year, month, day).CompareTo((curTime.Year, curTime.Month, curTime.Day)) switch
        {
            < 0 => DailyPuzzleTimeType.Before,
            > 0 => DailyPuzzleTimeType.After,
            _ => DailyPuzzleTimeType.Current,
        };

    public int GetMonthDaysCount(int year, int month) => DailyPuzzleTool.DaysIn(year, month);

    /// <summary>Starts a sub-level of the date, and returns how many it has finished; -1 when the date has no puzzle.</summary>
    public int StartGame(int year, int month, int day)
    {
        if (!DailyPuzzleTool.IsDate(year, month, day))
        {
            curPlayData = null;
            return NoRecord;
        }

        IsNeedSave = true;
        RecordStartTime();
        RegisterOpenedDay(DailyPuzzleTool.GetId(year, month, day));
        CurrentDailyPuzzlePlayIsToday = Today().IsOn(year, month, day);

        curPlayData = lastPlayData = RecordToPlay(year, month, day);
        AddPlayRecord(curPlayData);
        return curPlayData?.FinishLevelCount ?? NoRecord;
    }

    /// <summary>Counts one finished sub-level for the day being played, and enters the outcome in <paramref name="ret"/>.</summary>
    public DailyCompleteData FinishDailyPuzzle(DailyCompleteData ret)
    {
        var played = curPlayData;
        curPlayData = null;
        IsNeedSave = true;
        if (played is null || IsFinishDailyPuzzle(played.Year, played.Month, played.Day))
        {
            return ret;
        }

        RecordLastPlayForCalender(played);
        ret.PlayedDailyPuzzleData = played;
        ret.StartFinish = played.FinishLevelCount;
        played.FinishLevelCount++;
        ret.EndFinish = played.FinishLevelCount;
        played.IsFinishAll = played.FinishLevelCount >= MAX_DAILY_PUZZLE_COUNT;
        if (played.IsFinishAll)
        {
            dailyPuzzleDayDatas.Add(DailyPuzzleDayData.WithId(played.Year, played.Month, played.Day));
            CheckFinishState();
        }

        AddPlayRecord(played);
        return ret;
    }

    public PlayedDailyPuzzleData? GetPlayRecord(int year, int month, int day) => playedItems.Find(item => item.IsOn(year, month, day));

    public PlayedDailyPuzzleData? GetPurchaseDailyPuzzleItem(int year, int month, int day) => GetPlayRecord(year, month, day);

    public bool IsPlayed(int year, int month, int day) => GetPlayRecord(year, month, day) is not null;

    public bool IsPlayed(PlayedDailyPuzzleData played) => IsPlayed(played.Year, played.Month, played.Day);

    /// <summary>Makes this the record of its date; a finished day keeps none.</summary>
    public void AddPlayRecord(PlayedDailyPuzzleData? played)
    {
        if (played is null)
        {
            return;
        }

        playedItems.RemoveAll(item => item.IsOn(played.Year, played.Month, played.Day));
        if (!IsFinishDailyPuzzle(played.Year, played.Month, played.Day))
        {
            playedItems.Add(played);
        }
    }

    /// <summary>Marks the day for the calendar, keeping the count from before the first sub-level that the calendar has not seen.</summary>
    public void RecordLastPlayForCalender(PlayedDailyPuzzleData played)
    {
        if (dailyPuzzleLastPlayData?.DailyPuzzleDayData.IsOn(played.Year, played.Month, played.Day) != true)
        {
            dailyPuzzleLastPlayData = new DailyPuzzleLastPlayData
            {
                DailyPuzzleDayData = new DailyPuzzleDayData(played.Year, played.Month, played.Day),
                LastFinishCount = played.FinishLevelCount,
            };
        }
    }

    public void CleanLastPlayForCalender() => dailyPuzzleLastPlayData = null;

    /// <summary>The running number of an opened day; for any other, the number of days opened so far.</summary>
    public int GetAllOpenLevels(int year, int mount, int day) =>
        dailyOpenDate.OpenLevelDatas.GetValueOrDefault(DailyPuzzleTool.GetId(year, mount, day))?.Index ?? dailyOpenDate.FinishCount;

    public DailyPuzzlePlayData GetDailyPuzzlePlayData() => PlayDataOf(curPlayData);

    public DailyPuzzlePlayData GetDailyPuzzleLastPlayData() => PlayDataOf(lastPlayData ?? curPlayData);

    /// <summary>The day being played, or else today.</summary>
    public PlayedDailyPuzzleData GetCurPlayDay()
    {
        var (year, month, day) = DateOnly.FromDateTime(GetDateTime());
        return curPlayData ?? new() { Year = year, Month = month, Day = day, IsFinishAll = IsFinishDailyPuzzle(year, month, day) };
    }

    /// <summary>The day on which the player first started a daily puzzle.</summary>
    public DailyPuzzleDayData? GetStartTime() => guideStartTime;

    /// <summary>The calendar's first day as yyyymmdd.</summary>
    public int StartTime() => ToolDateTime.GetDayID(startTime.Year, startTime.Month, startTime.Day);

    /// <summary>How many months the given one lies after the reference; -1 when it lies before, or there is no reference.</summary>
    public int DistanceStartTimeByMonth(int year, int month, DailyPuzzleDayData? openDateRecordTime) => openDateRecordTime is { } from
        ? Math.Max(((year - from.Year) * DailyPuzzleTool.MonthsInYear) + month - from.Month, -1)
        : -1;

    private static DailyPuzzlePlayData PlayDataOf(PlayedDailyPuzzleData? played) =>
        played is null ? new() : new() { Year = played.Year, Month = played.Month, Day = played.Day, Index = played.FinishLevelCount };

    private DailyPuzzleDayData Today()
    {
        var today = GetDateTime();
        return new DailyPuzzleDayData(today.Year, today.Month, today.Day);
    }

    private void RecordStartTime()
    {
        if (guideStartTime is null)
        {
            guideStartTime = Today();
            GameLogController.BeginDailyTracking();
        }
    }

    private void RegisterOpenedDay(int dayKey)
    {
        if (!dailyOpenDate.OpenLevelDatas.ContainsKey(dayKey))
        {
            dailyOpenDate.FinishCount = SavedCount.Next(dailyOpenDate.FinishCount);
            dailyOpenDate.OpenLevelDatas[dayKey] = new PlayDateTime { Time = dayKey, Index = dailyOpenDate.FinishCount };
        }
    }

    private PlayedDailyPuzzleData? RecordToPlay(int year, int month, int day)
    {
        if ((IsFinishYear(year) && IsFinishMonth(year, month)) || DistanceStartTimeByMonth(year, month, startTime) < 0)
        {
            return null;
        }

        bool isToday = todayPlayGame.Date == new DateTime(year, month, day);
        return GetPurchaseDailyPuzzleItem(year, month, day) ?? new() { Year = year, Month = month, Day = day, IsToday = isToday };
    }
}

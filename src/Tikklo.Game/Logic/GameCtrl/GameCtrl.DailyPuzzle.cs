namespace Tikklo.Game;

// The daily puzzle's calendar. A packed date is yyyymmdd.
public sealed partial class GameCtrl
{
    public bool CurrentDailyPuzzlePlayIsToday => dailyPuzzleCtrl.CurrentDailyPuzzlePlayIsToday;

    public int GetDailyPuzzleUnLockLevelId() => EnableLevelOf(FeatureName.DailyPuzzle);

    /// <summary>The day's running number among the days that the player has opened.</summary>
    public int DailyPuzzleBegin(int dayDate) => dailyPuzzleCtrl.GetAllOpenLevels(
        ToolDateTime.GetYeatByDayID(dayDate), ToolDateTime.GetMonthByDayID(dayDate), ToolDateTime.GetDayByDayID(dayDate));

    /// <summary>The number of finished days.</summary>
    public int DailyPuzzleFinish() => dailyPuzzleCtrl.GetAllFinishLevels();

    public int StartDailyPuzzle(int year, int month, int day) => dailyPuzzleCtrl.StartGame(year, month, day);

    public int GetFinishDailyPuzzleSubLevelCount(int year, int month, int day) =>
        dailyPuzzleCtrl.GetFinishDailyPuzzleCount(year, month, day);

    public bool IsFinishDailyPuzzleByTime(int year, int month, int day) => dailyPuzzleCtrl.IsFinishDailyPuzzle(year, month, day);

    /// <summary>Whether today's puzzle is finished.</summary>
    public bool IsPlayCurDailyPuzzleDay() => GetDefaultDay().IsFinish;

    public DailyPuzzleItemData GetDefaultDay() => dailyPuzzleCtrl.GetDefaultDay();

    public PlayedDailyPuzzleData GetCurPlayDay() => dailyPuzzleCtrl.GetCurPlayDay();

    public DailyPuzzlePlayData GetDailyPuzzlePlayData() => dailyPuzzleCtrl.GetDailyPuzzlePlayData();

    public DailyPuzzlePlayData GetDailyPuzzleLastPlayData() => dailyPuzzleCtrl.GetDailyPuzzleLastPlayData();

    public void RefreshPlayGameTodayState() => dailyPuzzleCtrl?.RefreshPlayGameTodayState();

    public DailyPuzzleData GetDailyPuzzleData(int year, int month) => GetDailyPuzzleData(year, month, isClean: false);

    /// <summary>A month's view; with <paramref name="isClean"/> later views no longer mark the day played last.</summary>
    public DailyPuzzleData GetDailyPuzzleData(int year, int month, bool isClean) =>
        dailyPuzzleCtrl.GetDailyPuzzleData(year, month, isClean);

    public DailyPuzzleData GetCurDailyPuzzleData(bool isClean) => dailyPuzzleCtrl.GetCurDailyPuzzleData(isClean);

    public DailyPuzzleData GetNextDailyPuzzleData(int year, int month) => dailyPuzzleCtrl.GetNextDailyPuzzleData(year, month);

    public DailyPuzzleData GetPreDailyPuzzleData(int year, int month) => dailyPuzzleCtrl.GetPreDailyPuzzleData(year, month);

    public DailyPuzzleProcessData GetCurMonthProcessData() => new();

    public List<DailyTrophyYearData> GetDailyTrophyYearData() => dailyPuzzleCtrl.GetDailyTrophyYearData();

    public Dictionary<int, string> GetDailyPuzzleFinish() => dailyPuzzleCtrl.GetDailyPuzzleFinish();

    /// <summary>The first day on which the player played a daily puzzle.</summary>
    public DailyPuzzleDayData? GetDailyPuzzleStartTime() => dailyPuzzleCtrl.GetStartTime();

    /// <summary>The packed date of the calendar's first day.</summary>
    public int StartTime() => dailyPuzzleCtrl.StartTime();
}

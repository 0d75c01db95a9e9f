namespace Tikklo.Game;

/// <summary>The stored form of the calendar; version 1 keeps the progress in the finish map, the older form in the lists.</summary>
public sealed class DailyPuzzleSaveData
{
    public DailyPuzzleDayData? StartTime;
    public PlayedDailyPuzzleData? CurPlayData;

    /// <summary>By year × 100 + month, one digit a day: the number of its finished sub-levels.</summary>
    public Dictionary<int, string>? DailyPuzzleFinishDic;
    public PlayedDailyPuzzleData? LastPlayData;
    public DailyPuzzleLastPlayData? DailyPuzzleLastPlayData;
    public DailyOpenDate? DailyOpenDate;
    public int ApplicationVersion;
    public List<PlayedDailyPuzzleData?>? PlayedItems = [];
    public List<DailyPuzzleTimeSaveData?>? FinishYears = [];
    public List<DailyPuzzleTimeSaveData?>? FinishMonth = [];
    public List<DailyPuzzleTimeSaveData?>? FinishDay = [];

    // Part of the format, but written empty and never read.
    public List<DailyPuzzleTimeSaveData>? FinishRewardYears = [];
    public List<DailyPuzzleTimeSaveData>? FinishRewardMonth = [];
    public List<DailyPuzzleRewardSaveData>? FinishRewardDetailsMonth = [];
    public Dictionary<int, int>? themeRewardDic = [];
}

/// <summary>A stored day key.</summary>
public class DailyPuzzleTimeSaveData
{
    public int Time;
}

/// <summary>A stored month with the number of its finished levels.</summary>
public sealed class DailyPuzzleRewardSaveData : DailyPuzzleTimeSaveData
{
    public int LevelFinish;
}

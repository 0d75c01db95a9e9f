namespace Tikklo.Game;

/// <summary>One month as the calendar shows it.</summary>
public sealed class DailyPuzzleData
{
    public int Year;
    public int Month;
    public bool IsHasNextMonth;
    public bool IsHasPreviousMonth;
    public List<DailyPuzzleDetailsData> DailyPuzzleDetailsDatas = [];

    /// <summary>One item a day, day 1 first.</summary>
    public List<DailyPuzzleItemData> DailyPuzzleItemDatas = [];

    /// <summary>The day last started, in whichever month it lies.</summary>
    public DailyPuzzleItemData? LastPlayData;
    public DailyPuzzleItemData? DefaultChoose;
    public int TotalDayInMonth;

    /// <summary>The month's finished days.</summary>
    public int FinishLevelCount;
    public DailyTrophyMonthData trophyData = new();
    public DailyPuzzleLastPlayData? DailyPuzzleLastPlayData;
    public DailyPuzzleProcessData? DailyPuzzleProcessData;
}

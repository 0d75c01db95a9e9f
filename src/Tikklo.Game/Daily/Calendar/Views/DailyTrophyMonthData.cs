namespace Tikklo.Game;

/// <summary>The trophy of one month and the progress towards it.</summary>
public sealed class DailyTrophyMonthData
{
    public int Month;
    public int FinishDay;
    public int TotalDay;
    public CupType CupType;

    // What the progress bar shows. With a single cup to win, its range is the whole month.
    public int finishDayInCupRange;
    public int totalDayInCupRange;
    public int totalDayInCupRangeAfterWholeAni;
}

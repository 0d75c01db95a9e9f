namespace Tikklo.Game;

/// <summary>A day that is being played, with the number of its sub-levels finished so far.</summary>
public sealed class PlayedDailyPuzzleData
{
    public bool IsPurchase;
    public int Year;
    public int Month;
    public int Day;
    public int FinishLevelCount;

    /// <summary>The day was first started on its own date.</summary>
    public bool IsToday;
    public bool IsFinishAll;

    public bool IsOn(int year, int month, int day) => Year == year && Month == month && Day == day;
}

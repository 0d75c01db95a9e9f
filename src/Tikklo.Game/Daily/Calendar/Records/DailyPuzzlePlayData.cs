namespace Tikklo.Game;

/// <summary>A day and the index of its next sub-level.</summary>
public sealed class DailyPuzzlePlayData
{
    public int Year;
    public int Month;
    public int Day;
    public int Index;
}

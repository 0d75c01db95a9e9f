namespace Tikklo.Game;

/// <summary>The progress between a month's reward points.</summary>
public sealed class DailyPuzzleProcessData
{
    public bool IsFinishAll;
    public int AllPoint;
    public int FinishAllPoint;
    public int CurPointDistanceLastPointCount;
    public int CurPointDistanceLastPointFinishAllCount;
}

namespace Tikklo.Game;

/// <summary>A reward of the daily puzzle, and whether it was already granted.</summary>
public sealed class DailyPuzzleDetailsData
{
    public DailyPuzzleRewardDetailsConfig DailyPullzeRewardDetailsConfig = new();
    public bool IsReceive;
}

/// <summary>The item paid for a number of finished days; <see cref="Param"/> is its count.</summary>
public sealed class DailyPuzzleRewardDetailsConfig
{
    public int Index;
    public int FinishCount;
    public int ItemId;
    public int Param;
}

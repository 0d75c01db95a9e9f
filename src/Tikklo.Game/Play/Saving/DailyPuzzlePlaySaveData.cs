namespace Tikklo.Game;

/// <summary>The daily sub-level that was started last; it is kept up to date but never played on from.</summary>
public sealed class DailyPuzzlePlaySaveData
{
    public DailyPuzzleLevelSaveData curDayLevelData = new();
    public int testScore;
    public int Version;
}

/// <summary>A saved daily board with its counters.</summary>
public sealed class DailyPuzzleLevelSaveData
{
    public string? levelInfo;
    public LevelGameLogData gameLogData = new();
    public int addStepCount;
}

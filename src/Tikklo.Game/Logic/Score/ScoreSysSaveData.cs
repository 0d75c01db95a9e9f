namespace Tikklo.Game;

/// <summary>The stored form of the score.</summary>
public sealed class ScoreSysSaveData
{
    public int Version;
    public int HistoryScore;
    public int CurrentScore;
    public ScoreLevelCache? mainLevelCache;
    public ScoreLevelCache? dailyPuzzleCache;
    public int CurrentRewardStage;
}

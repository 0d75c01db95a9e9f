namespace Tikklo.Game;

/// <summary>The register of every day that was ever opened.</summary>
public sealed class DailyOpenDate
{
    /// <summary>The opened days by day key.</summary>
    public Dictionary<int, PlayDateTime> OpenLevelDatas = [];

    /// <summary>The number of distinct days opened.</summary>
    public int FinishCount;
}

/// <summary>One opened day: its day key, and its running number from 1.</summary>
public sealed class PlayDateTime
{
    public int Time;
    public int Index;
}

namespace Tikklo.Game;

/// <summary>What the bonus-word button shows.</summary>
public sealed class BonusButtonUIData
{
    public int CurrentLevelCollectNumber;
    public int CollectedExtraWordNumber;
    public int StageNeedExtraWordNumber;
    public bool IsInReplayLevel;

    /// <summary>The main level from which bonus words count, or 0 once they do.</summary>
    public int CountsFromLevel;

    public bool IsRewardFull() => CollectedExtraWordNumber >= StageNeedExtraWordNumber;
}

namespace Tikklo.Game;

/// <summary>What the bonus-word button shows.</summary>
public sealed class BonusButtonUIData
{
    public int CurrentLevelCollectNumber;
    public int CollectedExtraWordNumber;
    public int StageNeedExtraWordNumber;
    public bool IsInReplayLevel;

    public bool IsRewardFull() => CollectedExtraWordNumber >= StageNeedExtraWordNumber;
}

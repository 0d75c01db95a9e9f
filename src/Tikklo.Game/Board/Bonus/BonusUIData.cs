namespace Tikklo.Game;

/// <summary>What the bonus-word window shows.</summary>
public sealed class BonusUIData
{
    public int StageNeedExtraWordNumber;
    public int StageCollectExtraNumber;
    public int RewardNumber;
    public bool RewardVideoStatus;
    public List<string> CollectWords = [];
    public BonusLevelState bonusLevelState = BonusLevelState.MainMaxLevel;

    /// <summary>The main level from which bonus words count, or 0 once they do.</summary>
    public int CountsFromLevel;
    public BonusDetailInGameUIData? inGameUIData;
    public Action<List<string>, DictOpenType, int>? ShowDictionaryUI;
    public Action<HelpContentType, int>? OnClickShowHelpContent;
    public Action? OnClickClose;
}

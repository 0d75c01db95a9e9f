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
    public BonusDetailInGameUIData? inGameUIData;
    public Action<List<string>, DictOpenType, int>? ShowDictionaryUI;
    public Action<HelpContentType, int>? OnClickShowHelpContent;
    public Action? OnClickClose;
}

namespace Tikklo.Game;

/// <summary>The stage's progress and the bonus words of the levels in play, as they are saved.</summary>
public sealed class BonusWordSaveData
{
    public int Version;
    public int HistoryBonusWordCount;
    public int EffectiveHistoryBonusWordCount;
    public int CurrentRewardStage;
    public int CurrentBonusWordCount;
    public List<string>? CurrentMainLevelBonusWords = [];
    public List<string>? PassLevelBonusWords = [];
    public List<string>? CurrentDailyPuzzleBonusWords = [];
    public Dictionary<string, int>? CurrentMainLevelBonusWordsNumber = [];
    public Dictionary<string, int>? CurrentDailyPuzzleBonusWordsNumber = [];
}

namespace Tikklo.Game;

/// <summary>Everything that the play screen needs to show the outcome of one move.</summary>
public sealed class AnswerResultData
{
    public AnswerResultCoreData coreData = new();
    public string keyWord = "";
    public List<string> subWords = [];
    public List<GameCardItem> cards = [];
    public AnswerTriggerType triggerType;
    public bool isLevelPass;
    public bool isLevelFail;
    public bool isCombo;
    public int comboCount;
    public int comboScore;
    public bool isBonusWord;
    public int findThisBonusWordTimes;
    public BonusResultType bonusResultType;
    public int bonusScore;
    public int answerScore;
}

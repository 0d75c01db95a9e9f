namespace Tikklo.Game;

/// <summary>Bonus words: real words that are not answers, which fill a stage that pays coins.</summary>
public interface IBonusWordCtrl
{
    void Init();

    /// <summary>Classifies a word, and records it when it is a bonus word.</summary>
    BonusResultType CheckBonusWordForCurrentLevel(string word, PlayMode playMode, bool isReplay, int currentMaxLevel);

    /// <summary>Whether the word list holds the spelling, whatever the level and the player's progress.</summary>
    bool IsInWordList(string word);

    /// <summary>Whether the stage is full.</summary>
    bool CurrentRewardState();

    int CurrentStageNeedWordNumber();

    int GetCurrentLevelCollectCount(PlayMode playMode, bool isReplay);

    /// <summary>The words counted towards the stage.</summary>
    int CurrentBonusNumber();

    int GetBonusFoundTimes(string bonusWord, PlayMode playMode, bool isReplay);

    int FindStageRewardNumber();

    void CleanLevelBonusWordData(PlayMode playMode, bool isReplay);

    /// <summary>Forgets the words of the last replayed level.</summary>
    void CleanBonusWordDataOnLevelBegin();

    /// <summary>Begins the next stage.</summary>
    void UpdateDataAfterSendReward();

    List<string> GetCurrentLevelBonusWords(PlayMode playMode, bool isReplay);
}

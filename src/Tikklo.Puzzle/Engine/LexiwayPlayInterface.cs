namespace Tikklo.Puzzle;

/// <summary>What a play controller can ask of the puzzle engine.</summary>
public interface LexiwayPlayInterface
{
    /// <summary>Lays out a level; a faulty one raises <see cref="LevelLoadException"/> and leaves the board empty.</summary>
    void Init(LexiwayLevelConfigData levelData);

    void SetFreezeType(LexiwayCardFreezeType freezeType);

    /// <inheritdoc cref="Init"/>
    void InitDailyPuzzle(LexiwayLevelConfigData levelData);

    void SetMaxLengthMode(LexiwayMaxLengthMode mode);

    LexiwayGameData GetGameData();

    string GetTheme();

    /// <summary>Copies of all answers, found ones included.</summary>
    List<LexiwayAnswerData> GetAllAnswer();

    /// <summary>Copies of the cards that have not been collected.</summary>
    List<LexiwayCardData> GetAllCardsInPlay();

    bool LevelIsFinish();

    int GetFinishLevelNeedCardCount();

    int CollectCardsNumber();

    /// <summary>The word that the selected cards spell.</summary>
    string ChooseToAnswer();

    string GetMd5();

    /// <summary>Deals the remaining pieces anew; false when no deal was found and the board only changed a little.</summary>
    bool ShuffleInPlay();

    /// <summary>A tap: selects the card, or unselects it together with every card selected after it.</summary>
    LexiwayUseKeyResultData UseKey(int cardId);

    /// <summary>Reveals the next piece of an answer, and finds the word once all of it is revealed.</summary>
    LexiwayHintResultData HintLetters();

    /// <summary>Marks the cards of one answer; null when there is none to mark.</summary>
    LexiwayCardHintResultData? HintACard();

    /// <summary>The shown cards (not copies) that carry the pieces of an answer.</summary>
    List<LexiwayCardData> GetCardsByKeyword(string keyword);

    /// <summary>Drops the selection.</summary>
    void CleanTouch();

    /// <summary>Tries every order of finding the answers; the cost is factorial, so this is for small boards only.</summary>
    LexiwayLevelStuckData CalculationLevelStuckRate();

    string GetSaveData();

    /// <summary>Continues a saved board of the level just laid out; a refused text changes nothing.</summary>
    bool SetSaveData(string? info, bool CheckMD5);
}

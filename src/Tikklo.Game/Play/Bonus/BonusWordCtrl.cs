/*
 * Classifies a formed word as a new bonus word, a repeat or neither, and turns new ones into
 * progress towards a reward stage. Init must run first: it loads the word list and the two stage
 * tables, then sets up the save record. Words are kept apart for the main frontier level, the
 * daily puzzle and replays, and WordsOf picks the set for each request. Replay words neither fill
 * the stage nor enter the save record. Once a stage is full, its count stands still until
 * UpdateDataAfterSendReward opens the next one.
 */
namespace Tikklo.Game;

/// <summary>Knows the word list, the bonus words found in each level in play, and the reward stage that they fill.</summary>
public sealed class BonusWordCtrl() : SaveRecordOwner<BonusWordSaveData>(SaveModleName.BONUS), IBonusWordCtrl
{
    /// <summary>
    /// Stays one instance for the controller's life, since CheckBonusWordForCurrentLevel recognises
    /// a replay by comparing references with it.
    /// </summary>
    private readonly LevelBonusWords passLevelBonusWords = new();
    private LevelBonusWords currentMainLevelBonusWords = new();
    private LevelBonusWords currentDailyPuzzleBonusWords = new();
    private HashSet<string> bonusWordlibrary = [];
    private List<int> rewardStages = [];
    private List<int> rewardNumbers = [];
    private int historyBonusWordCount;
    /// <summary>
    /// Counts the words that moved a stage forward; unlike the history count, it stands still while
    /// a full stage waits for its reward.
    /// </summary>
    private int effectiveHistoryBonusWordCount;
    private int currentRewardStage;
    private int currentBonusWordCount;

    /// <summary>The frontier level from which there are bonus words.</summary>
    public static int EnableLevel => DictFeatureMgr.GetValueByKey<int>(FeatureName.BonusWord, FeatureProName.EnableLevel);

    /// <summary>The level from which a player at this frontier level will find bonus words, or 0 when they find them already.</summary>
    public static int CountsFromLevel(int currentMaxLevel) => currentMaxLevel < EnableLevel ? EnableLevel : 0;

    public void Init()
    {
        bonusWordlibrary = BonusWordList.FromCsv(ConfigPath.BONUSWORD_PATH);
        rewardStages = ReadStageTable(FeatureProName.Stage);
        rewardNumbers = ReadStageTable(FeatureProName.Reward);
        InitSaveInterface();
    }

    public BonusResultType CheckBonusWordForCurrentLevel(string word, PlayMode playMode, bool isReplay, int currentMaxLevel)
    {
        // With an enable level of 8, a frontier of 7 gives 8 here and the word is refused, while a
        // frontier of 8 gives 0 and the check goes on. A refused word is not recorded.
        if (CountsFromLevel(currentMaxLevel) > 0 || !IsInWordList(word) || WordsOf(playMode, isReplay) is not { } level)
        {
            return BonusResultType.None;
        }

        var result = level.Meet(word);
        if (result == BonusResultType.NewBonus)
        {
            IsNeedSave = true;
            // A replayed level still reports the word as new to the caller, but earns no stage
            // progress.
            if (level != passLevelBonusWords)
            {
                CountNewWord();
            }
        }

        return result;
    }

    public bool IsInWordList(string word) => bonusWordlibrary.Contains(word);

    public bool CurrentRewardState() => currentBonusWordCount >= CurrentStageNeedWordNumber();

    public int CurrentStageNeedWordNumber() => rewardStages.AtStage(currentRewardStage);

    public int FindStageRewardNumber() => rewardNumbers.AtStage(currentRewardStage);

    public int CurrentBonusNumber() => currentBonusWordCount;

    /// <summary>
    /// Hands out the live list, not a copy, so later finds and clearing show through it; a mode
    /// without bonus words gets a new empty list.
    /// </summary>
    public List<string> GetCurrentLevelBonusWords(PlayMode playMode, bool isReplay) => WordsOf(playMode, isReplay)?.Words ?? [];

    public int GetCurrentLevelCollectCount(PlayMode playMode, bool isReplay) => GetCurrentLevelBonusWords(playMode, isReplay).Count;

    public int GetBonusFoundTimes(string bonusWord, PlayMode playMode, bool isReplay) =>
        WordsOf(playMode, isReplay)?.Times.GetValueOrDefault(bonusWord) ?? 0;

    public void CleanLevelBonusWordData(PlayMode playMode, bool isReplay)
    {
        if (playMode == PlayMode.Main)
        {
            // Main play drops the replay words whichever level is meant. For a replay, WordsOf
            // then returns this same emptied set, so no save is requested.
            passLevelBonusWords.Clear();
        }

        // Unless the clearing is saved, a restart brings the words back in the next level.
        var level = WordsOf(playMode, isReplay);
        IsNeedSave |= level?.Words.Count > 0;
        level?.Clear();
    }

    public void CleanBonusWordDataOnLevelBegin() => passLevelBonusWords.Clear();

    /// <summary>
    /// FindStageRewardNumber has to be read before this call, because it looks up the stage that is
    /// advanced here. CountNewWord adds nothing to a full stage, so the reset discards no surplus
    /// from it.
    /// </summary>
    public void UpdateDataAfterSendReward()
    {
        currentBonusWordCount = 0;
        currentRewardStage = SavedCount.Next(currentRewardStage);
        IsNeedSave = true;
    }

    protected override BonusWordSaveData CreateRecord() => new()
    {
        Version = CURRENT_VERSION,
        HistoryBonusWordCount = historyBonusWordCount,
        EffectiveHistoryBonusWordCount = effectiveHistoryBonusWordCount,
        CurrentRewardStage = currentRewardStage,
        CurrentBonusWordCount = currentBonusWordCount,
        CurrentMainLevelBonusWords = currentMainLevelBonusWords.Words,
        CurrentDailyPuzzleBonusWords = currentDailyPuzzleBonusWords.Words,
        CurrentMainLevelBonusWordsNumber = currentMainLevelBonusWords.Times,
        CurrentDailyPuzzleBonusWordsNumber = currentDailyPuzzleBonusWords.Times,
    };

    protected override void Restore(BonusWordSaveData record)
    {
        historyBonusWordCount = NotNegative(record.HistoryBonusWordCount, nameof(record.HistoryBonusWordCount));
        effectiveHistoryBonusWordCount = NotNegative(record.EffectiveHistoryBonusWordCount, nameof(record.EffectiveHistoryBonusWordCount));
        currentRewardStage = NotNegative(record.CurrentRewardStage, nameof(record.CurrentRewardStage));
        currentBonusWordCount = NotNegative(record.CurrentBonusWordCount, nameof(record.CurrentBonusWordCount));
        // A null word list in the record becomes an empty one inside LevelBonusWords.
        currentMainLevelBonusWords = new(
            record.CurrentMainLevelBonusWords,
            SavedCount.NotNegative(record.CurrentMainLevelBonusWordsNumber, nameof(record.CurrentMainLevelBonusWordsNumber), Mended));
        currentDailyPuzzleBonusWords = new(
            record.CurrentDailyPuzzleBonusWords,
            SavedCount.NotNegative(record.CurrentDailyPuzzleBonusWordsNumber, nameof(record.CurrentDailyPuzzleBonusWordsNumber), Mended));
    }

    protected override void InitRecord() => Restore(new BonusWordSaveData());

    private static List<int> ReadStageTable(FeatureProName property) =>
        ToolString.SplitStringToIntList(DictFeatureMgr.GetValueByKey<string>(FeatureName.BonusWord, property), ",");

    private LevelBonusWords? WordsOf(PlayMode playMode, bool isReplay) => playMode switch
    {
        PlayMode.Main => isReplay ? passLevelBonusWords : currentMainLevelBonusWords,
        PlayMode.DailyPuzzle => currentDailyPuzzleBonusWords,
        _ => null,
    };

    private void CountNewWord()
    {
        // With a stage of 5 words, the fifth raises all three counters; a sixth before the reward
        // is sent raises only the history.
        historyBonusWordCount = SavedCount.Next(historyBonusWordCount);
        if (!CurrentRewardState())
        {
            effectiveHistoryBonusWordCount = SavedCount.Next(effectiveHistoryBonusWordCount);
            currentBonusWordCount = SavedCount.Next(currentBonusWordCount);
        }
    }
}

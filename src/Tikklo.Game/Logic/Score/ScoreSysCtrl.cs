/*
 * Keeps the banked score, a lifetime total, and one cache of unbanked points each for the main
 * levels and the daily puzzle. AddScore fills the cache, SetCacheCleanTag marks it, and
 * UpdateCacheScore moves marked points into the banked score, while ForceCleanScore empties a
 * cache without banking it. UpdateDataAfterSendReward banks first, then takes off the stage's cost
 * and moves to the next stage. Sums go through SavedCount, so they stop at 0 and at the largest
 * int.
 */
namespace Tikklo.Game;

/// <inheritdoc cref="IScoreSysCtrl"/>
public sealed class ScoreSysCtrl() : SaveRecordOwner<ScoreSysSaveData>(SaveModleName.SCORE_SYS), IScoreSysCtrl
{
    private static readonly Dictionary<ScoreCollectType, int> ScoreForCollectTypeDict = new()
    {
        [ScoreCollectType.BonusWord] = 0,
        [ScoreCollectType.Combo] = 1,
        [ScoreCollectType.MainGameLevelComplete] = 0,
        [ScoreCollectType.DailyPuzzleComplete] = 0,
        [ScoreCollectType.KeyWord] = 1,
    };

    // The reward ladder has no stages at present: every stage needs 0 and pays 0.
    private readonly List<int> rewardStage = [];
    /// <summary>
    /// Read with the same stage index as rewardStage, so the two lists must stay in step.
    /// </summary>
    private readonly List<int> rewardNumber = [];

    /// <summary>
    /// Grows as points are earned and is not lowered when a cache is dropped or a stage is paid
    /// for.
    /// </summary>
    private int historyScore;
    private int currentScore;
    private ScoreLevelCache mainLevelCache = new();
    private ScoreLevelCache dailyPuzzleCache = new();
    private int currentRewardStage;

    public void Init() => InitSaveInterface();

    public void AddScore(int score, PlayMode playMode, bool isReplay)
    {
        // Only a replayed main level is left out; modes without a cache still add to the history.
        if (playMode != PlayMode.Main || !isReplay)
        {
            historyScore = SavedCount.Add(historyScore, score);
        }

        if (CacheOf(playMode, isReplay) is { } cache)
        {
            cache.Score = SavedCount.Add(cache.Score, score);
        }
        IsNeedSave = true;
    }

    public int CurrentScoreOld() => currentScore;

    /// <summary>
    /// Other modes give 0, not the banked score. A main replay has no cache, so it gives the banked
    /// score alone.
    /// </summary>
    public int CurrentScoreIncludeLevelCache(PlayMode playMode, bool isReplay) =>
        playMode is PlayMode.Main or PlayMode.DailyPuzzle ? SavedCount.Add(currentScore, CurrentLevelScore(playMode, isReplay)) : 0;

    public int CurrentLevelScore(PlayMode playMode, bool isReplay) => CacheOf(playMode, isReplay)?.Score ?? 0;

    public bool CurrentRewardState(PlayMode playMode, bool isReplay) =>
        CurrentScoreIncludeLevelCache(playMode, isReplay) >= CurrentStageNeedScore();

    public int CurrentStageNeedScore() => rewardStage.AtStage(currentRewardStage);

    public int FindStageRewardNumber() => rewardNumber.AtStage(currentRewardStage);

    public void SetCacheCleanTag(PlayMode playMode, bool isReplay)
    {
        // Does nothing for a main replay or a mode without a cache.
        CacheOf(playMode, isReplay)?.CleanCache = true;
        IsNeedSave = true;
    }

    public void ForceCleanScore(PlayMode playMode)
    {
        // Passing false selects the main cache even when the level in play is a replay.
        CacheOf(playMode, isReplay: false)?.Score = 0;
        IsNeedSave = true;
    }

    public void UpdateCacheScore()
    {
        Bank(mainLevelCache);
        Bank(dailyPuzzleCache);
        IsNeedSave = true;
    }

    public void UpdateDataAfterSendReward()
    {
        // Banking has to come before the cost is taken. With 30 banked, 20 marked and a cost of
        // 40, this order leaves 10; the other way round, 30 - 40 would stop at 0 and the 20 would
        // then be added in full.
        UpdateCacheScore();
        currentScore = SavedCount.Add(currentScore, -CurrentStageNeedScore());
        currentRewardStage = SavedCount.Next(currentRewardStage);
    }

    /// <summary>
    /// Types missing from the table, such as None and BackDoor, give 0.
    /// </summary>
    public int GetScoreFromCollectType(ScoreCollectType type) => ScoreForCollectTypeDict.GetValueOrDefault(type);

    protected override ScoreSysSaveData CreateRecord() => new()
    {
        Version = CURRENT_VERSION,
        HistoryScore = historyScore,
        CurrentScore = currentScore,
        mainLevelCache = mainLevelCache,
        dailyPuzzleCache = dailyPuzzleCache,
        CurrentRewardStage = currentRewardStage,
    };

    protected override void Restore(ScoreSysSaveData record)
    {
        historyScore = NotNegative(record.HistoryScore, nameof(record.HistoryScore));
        currentScore = NotNegative(record.CurrentScore, nameof(record.CurrentScore));
        // An older or damaged record may lack a cache, and later code relies on both being
        // present.
        mainLevelCache = record.mainLevelCache ?? new();
        mainLevelCache.Score = NotNegative(mainLevelCache.Score, nameof(record.mainLevelCache));
        dailyPuzzleCache = record.dailyPuzzleCache ?? new();
        dailyPuzzleCache.Score = NotNegative(dailyPuzzleCache.Score, nameof(record.dailyPuzzleCache));
        currentRewardStage = NotNegative(record.CurrentRewardStage, nameof(record.CurrentRewardStage));
    }

    protected override void InitRecord() => Restore(new ScoreSysSaveData());

    /// <summary>
    /// The replay flag matters for main levels only; a daily puzzle uses its cache either way.
    /// </summary>
    private ScoreLevelCache? CacheOf(PlayMode playMode, bool isReplay) => playMode switch
    {
        PlayMode.DailyPuzzle => dailyPuzzleCache,
        PlayMode.Main when !isReplay => mainLevelCache,
        _ => null,
    };

    private void Bank(ScoreLevelCache cache)
    {
        // An unmarked cache keeps its points for a later banking. Clearing score and mark together
        // means a repeated call adds nothing.
        if (cache.CleanCache)
        {
            currentScore = SavedCount.Add(currentScore, cache.Score);
            cache.Score = 0;
            cache.CleanCache = false;
        }
    }
}

namespace Tikklo.Game;

/// <summary>The player's score: a level's points wait in its mode's cache and are banked when it is passed.</summary>
public interface IScoreSysCtrl
{
    void Init();

    /// <summary>Adds points to the mode's cache; a replayed main level earns none.</summary>
    void AddScore(int score, PlayMode playMode, bool isReplay);

    /// <summary>The banked score.</summary>
    int CurrentScoreOld();

    int CurrentScoreIncludeLevelCache(PlayMode playMode, bool isReplay);

    int CurrentLevelScore(PlayMode playMode, bool isReplay);

    /// <summary>Whether the current stage of the reward ladder is reached.</summary>
    bool CurrentRewardState(PlayMode playMode, bool isReplay);

    int CurrentStageNeedScore();

    int FindStageRewardNumber();

    /// <summary>Marks the mode's cache for the next banking.</summary>
    void SetCacheCleanTag(PlayMode playMode, bool isReplay);

    /// <summary>Drops the points in the mode's cache.</summary>
    void ForceCleanScore(PlayMode playMode);

    /// <summary>Banks the marked caches.</summary>
    void UpdateCacheScore();

    /// <summary>Pays for the current stage of the reward ladder and moves on to the next.</summary>
    void UpdateDataAfterSendReward();

    int GetScoreFromCollectType(ScoreCollectType type);
}

/*
 * Puts the score and bonus-word systems behind one front and supplies what they need from the main
 * progression. Where a call passes the replay flag, it is worked out afresh from MainCurLevel, so
 * the main progression must be loaded as well as the score or bonus controller. Calls without a
 * mode or a flag, such as those about stages, give no hint of what is being played.
 * ScoreCurrentScoreOld alone copes with a missing controller, by answering 0.
 */
namespace Tikklo.Game;

// Score and bonus words. Both are told whether the current main level is a replay, whichever mode is played.
public sealed partial class GameCtrl
{
    public void ScoreAddScore(ScoreCollectType type, int score, PlayMode playMode) =>
        scoreSysCtrl.AddScore(score, playMode, IsHasPlayedCurLevel());

    /// <summary>The banked score, without the points of the level in play.</summary>
    public int ScoreCurrentScoreOld() => scoreSysCtrl?.CurrentScoreOld() ?? 0;

    /// <summary>
    /// Unlike ScoreCurrentScoreOld this needs the mode and the replay flag, because the points of
    /// the level in play are counted in.
    /// </summary>
    public int ScoreCurrentScoreIncludeLevelCache(PlayMode playMode) =>
        scoreSysCtrl.CurrentScoreIncludeLevelCache(playMode, IsHasPlayedCurLevel());

    public int ScoreCurrentLevelScore(PlayMode playMode) => scoreSysCtrl.CurrentLevelScore(playMode, IsHasPlayedCurLevel());

    public bool ScoreCurrentRewardState(PlayMode playMode) => scoreSysCtrl.CurrentRewardState(playMode, IsHasPlayedCurLevel());

    public int ScoreCurrentStageNeedScore() => scoreSysCtrl.CurrentStageNeedScore();

    public int ScoreFindStageRewardNumber() => scoreSysCtrl.FindStageRewardNumber();

    public void ScoreSetCacheCleanTag(PlayMode playMode) => scoreSysCtrl.SetCacheCleanTag(playMode, IsHasPlayedCurLevel());

    /// <summary>
    /// Takes the mode alone, so unlike ScoreSetCacheCleanTag it does not consult the main
    /// progression.
    /// </summary>
    public void ScoreForceCleanScore(PlayMode playMode) => scoreSysCtrl.ForceCleanScore(playMode);

    public void ScoreUpdateCacheScore() => scoreSysCtrl.UpdateCacheScore();

    public void ScoreSUpdateDataAfterSendReward() => scoreSysCtrl.UpdateDataAfterSendReward();

    public int ScoreGetScoreFromCollectType(ScoreCollectType type) => scoreSysCtrl.GetScoreFromCollectType(type);

    /// <summary>
    /// Besides the replay flag this passes the frontier, MainMaxLevel, so the controller can take
    /// into account how far the player has come.
    /// </summary>
    public BonusResultType BonusCheckWordIsBonusForCurrentLevel(string word, PlayMode playMode) =>
        bonusWordCtrl.CheckBonusWordForCurrentLevel(word, playMode, IsHasPlayedCurLevel(), MainMaxLevel);

    public int BonusGetCurrentLevelCollectCount(PlayMode playMode) =>
        bonusWordCtrl.GetCurrentLevelCollectCount(playMode, IsHasPlayedCurLevel());

    /// <summary>
    /// Receives the same mode and replay flag as the bonus check above, so pass the mode under
    /// which the word was checked.
    /// </summary>
    public int GetBonusFoundTimes(string word, PlayMode playMode) =>
        bonusWordCtrl.GetBonusFoundTimes(word, playMode, IsHasPlayedCurLevel());

    public List<string> BonusGetCurrentLevelBonusWords(PlayMode playMode) =>
        bonusWordCtrl.GetCurrentLevelBonusWords(playMode, IsHasPlayedCurLevel());

    public void BonusCleanLevelBonusWordData(PlayMode playMode) => bonusWordCtrl.CleanLevelBonusWordData(playMode, IsHasPlayedCurLevel());

    /// <summary>
    /// Takes no mode or replay flag, unlike ScoreCurrentRewardState, so the bonus reward is asked
    /// about in the same way whatever is being played.
    /// </summary>
    public bool BonusCurrentRewardState() => bonusWordCtrl.CurrentRewardState();

    public int BonusCurrentBonusNumber() => bonusWordCtrl.CurrentBonusNumber();

    public int BonusCurrentStageNeedWordNumber() => bonusWordCtrl.CurrentStageNeedWordNumber();

    public int BonusFindStageRewardNumber() => bonusWordCtrl.FindStageRewardNumber();

    public void BonusUpdateDataAfterSendReward() => bonusWordCtrl.UpdateDataAfterSendReward();
}

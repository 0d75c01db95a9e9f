/*
 * Gathers the figures of the level being played in GameLogDataInBase. AddUpItemForGameLog raises
 * the counters as helps are used and words and points are earned, and AddLevelDuration moves three
 * clocks forward together. Two of the clocks can be set back on their own, while levelDuration has
 * no reset here.
 */
namespace Tikklo.Game;

// The level's counters and clocks, kept for the analytics.
public abstract partial class BasePlayCtrl
{
    public LevelGameLogData GameLogDataInBase { get; protected set; } = new();

    /// <summary>
    /// Starts at -1, until RefreshTrackerDailyPuzzleId copies the current level's id into it.
    /// </summary>
    public int lastTrackerDailyPuzzleId { get; private set; } = -1;

    /// <summary>
    /// The three helps also report a newbie step at each call, whatever the count. A type without a
    /// case changes nothing.
    /// </summary>
    public void AddUpItemForGameLog(GameLogPropDataEnum itemType, int count)
    {
        switch (itemType)
        {
            case GameLogPropDataEnum.LetterHint:
                GameLogDataInBase.letterHintCount = SavedCount.Add(GameLogDataInBase.letterHintCount, count);
                GameLogController.LogNewbieStep(NewbieStep.UseLetterHint);
                break;
            case GameLogPropDataEnum.Shuffle:
                GameLogDataInBase.shuffleCount = SavedCount.Add(GameLogDataInBase.shuffleCount, count);
                GameLogController.LogNewbieStep(NewbieStep.UseShuffle);
                break;
            case GameLogPropDataEnum.CardHint:
                GameLogDataInBase.cardHintCount = SavedCount.Add(GameLogDataInBase.cardHintCount, count);
                GameLogController.LogNewbieStep(NewbieStep.UseCardHint);
                break;
            case GameLogPropDataEnum.BonusWord:
                GameLogDataInBase.bonusCount = SavedCount.Add(GameLogDataInBase.bonusCount, count);
                break;
            case GameLogPropDataEnum.Combo:
                GameLogDataInBase.comboCount = SavedCount.Add(GameLogDataInBase.comboCount, count);
                break;
            case GameLogPropDataEnum.Score:
                GameLogDataInBase.score = SavedCount.Add(GameLogDataInBase.score, count);
                break;
        }
    }

    /// <summary>
    /// If the calls add up to 30 and CleanAnswerDuration ran at 20, levelDuration reads 30 and
    /// answerDuration 10.
    /// </summary>
    public void AddLevelDuration(float deltaTime)
    {
        GameLogDataInBase.levelDuration += deltaTime;
        GameLogDataInBase.levelDurationTemp += deltaTime;
        GameLogDataInBase.answerDuration += deltaTime;
    }

    public float GetLevelDuration() => GameLogDataInBase.levelDuration;

    public float GetLevelDurationTemp() => GameLogDataInBase.levelDurationTemp;

    public float GetAnswerDuration() => GameLogDataInBase.answerDuration;

    public void ResetLevelDurationTemp() => GameLogDataInBase.levelDurationTemp = 0;

    public void CleanAnswerDuration() => GameLogDataInBase.answerDuration = 0;

    public void RefreshTrackerDailyPuzzleId() => lastTrackerDailyPuzzleId = currentLevelID;

    public int GetTrackerLastDailyPuzzleId() => currentLevelID;
}

/*
 * Answers questions about the levels in play by asking mainPlayCtrl or dailyPlayCtrl. Either one
 * may be null, so the calls go through a null check and fall back to a neutral value: -1 for a
 * level or puzzle id, zero for counts and durations, empty text or an empty list otherwise. The
 * counters come from the controller's GameLogDataInBase. A caller therefore can't tell a zero
 * count from a mode that hasn't been played, but can tell by the level id.
 */
namespace Tikklo.Game;

// The levels in play. Until a mode has been played its controller doesn't exist, and these answer neutrally.
public sealed partial class GameCtrl
{
    /// <summary>
    /// Stands apart from zero so that a missing level isn't taken for a count or an id.
    /// </summary>
    private const int NoLevel = -1;

    public GameMode CurGameMode() => GameMode.Main;

    /// <summary>The answers found in a mode's level, shorter ones first and otherwise in the level's order.</summary>
    public List<string> GetFoundAnswers(GameMode mode)
    {
        BasePlayCtrl? playCtrl = mode switch
        {
            GameMode.Main => mainPlayCtrl,
            GameMode.DailyPuzzle => dailyPlayCtrl,
            _ => null,
        };
        // OrderBy is a stable sort, so words of equal length keep their order: STONE, TEA, CUP
        // becomes TEA, CUP, STONE. The result is a new list that the caller may change freely.
        return playCtrl is null ? [] : [.. playCtrl.GetFoundKeyWordsAsString().OrderBy(word => word.Length)];
    }

    /// <summary>The clue of a mode's level, as its level record names it; empty until the mode has been played.</summary>
    public string GetLevelTheme(GameMode mode) => mode switch
    {
        GameMode.Main => mainPlayCtrl?.GetThemeKey(),
        GameMode.DailyPuzzle => dailyPlayCtrl?.GetThemeKey(),
        _ => null,
    } ?? "";

    /// <summary>
    /// Tells both controllers, as each may exist at the same time; one that hasn't been created is
    /// skipped.
    /// </summary>
    public void UpdateUIThemeInGame()
    {
        mainPlayCtrl?.OnUIThemeChanged();
        dailyPlayCtrl?.OnUIThemeChanged();
    }

    public int GetMainCurrentLevel() => mainPlayCtrl?.currentLevelID ?? NoLevel;

    /// <summary>
    /// Empty text means that there is no main level to take a word from, so the caller has to check
    /// for it.
    /// </summary>
    public string GetMainLevelNextKeywordForNotification() => mainPlayCtrl?.GetNotificationHintKeyword() ?? "";

    public string GetMainLevelNextSubwordForNotification() => mainPlayCtrl?.GetNotificationHintSubword() ?? "";

    public int MainUseShuffleCount() => mainPlayCtrl?.GameLogDataInBase.shuffleCount ?? 0;

    public int MainUseLetterHintCount() => mainPlayCtrl?.GameLogDataInBase.letterHintCount ?? 0;

    public int MainUseCardHintCount() => mainPlayCtrl?.GameLogDataInBase.cardHintCount ?? 0;

    public int MainScoreNumber() => mainPlayCtrl?.GameLogDataInBase.score ?? 0;

    public int MainBonusCount() => mainPlayCtrl?.GameLogDataInBase.bonusCount ?? 0;

    public int MainComboCount() => mainPlayCtrl?.GameLogDataInBase.comboCount ?? 0;

    /// <summary>
    /// The null check makes the result a nullable float, and the fallback turns it back into a
    /// plain one.
    /// </summary>
    public float MainLevelDuration() => mainPlayCtrl?.GetLevelDuration() ?? 0;

    public float GetMainLevelDurationTemp() => mainPlayCtrl?.GetLevelDurationTemp() ?? 0;

    public float MainAnswerDuration() => mainPlayCtrl?.GetAnswerDuration() ?? 0;

    /// <summary>
    /// Does nothing until the main mode has been played.
    /// </summary>
    public void ResetMainLevelDurationTemp() => mainPlayCtrl?.ResetLevelDurationTemp();

    public int GetDailyPuzzleCurrentLevel() => dailyPlayCtrl?.currentLevelID ?? NoLevel;

    public void RefreshTrackerDailyPuzzleId() => dailyPlayCtrl?.RefreshTrackerDailyPuzzleId();

    /// <summary>
    /// The id comes from the controller's own field, which is separate from the current level id.
    /// </summary>
    public int GetTrackerLastDailyPuzzleId() => dailyPlayCtrl?.lastTrackerDailyPuzzleId ?? NoLevel;

    /// <summary>
    /// The daily counters mirror the main ones: hints read letterHintCount, and the telescope reads
    /// cardHintCount.
    /// </summary>
    public int DailyPuzzleShuffleNumber() => dailyPlayCtrl?.GameLogDataInBase.shuffleCount ?? 0;

    public int DailyPuzzleHintNumber() => dailyPlayCtrl?.GameLogDataInBase.letterHintCount ?? 0;

    public int DailyPuzzleTelescopeNumber() => dailyPlayCtrl?.GameLogDataInBase.cardHintCount ?? 0;

    public int DailyPuzzleScoreNumber() => dailyPlayCtrl?.GameLogDataInBase.score ?? 0;

    public int DailyPuzzleBonusCount() => dailyPlayCtrl?.GameLogDataInBase.bonusCount ?? 0;

    public int DailyPuzzleComboCount() => dailyPlayCtrl?.GameLogDataInBase.comboCount ?? 0;

    public float DailyPuzzleDuration() => dailyPlayCtrl?.GetLevelDuration() ?? 0;

    public float DailyPuzzleDurationTemp() => dailyPlayCtrl?.GetLevelDurationTemp() ?? 0;

    public float DailyPuzzleAnswerDuration() => dailyPlayCtrl?.GetAnswerDuration() ?? 0;

    public void DailyPuzzleResetLevelDurationTemp() => dailyPlayCtrl?.ResetLevelDurationTemp();
}

/*
 * Reports how main levels begin, halt and end, the answers found in them, and the newbie steps of
 * the first levels. Its methods also maintain Segment.IsInGamePlay, which the pause and return
 * reports read to decide whether a level report must go with them. A begin sets the flag, and an
 * end or a quit to the home screen clears it. Daily puzzles change the flag through their own
 * begin and end methods but send no event from those.
 */
namespace Tikklo.Game;

public static partial class GameLogController
{
    /// <summary>
    /// Indexed by level id minus 1, so level 1 is at index 0 and the order of the rows matters.
    /// Adding a row widens the range that HasNewbieSteps accepts.
    /// </summary>
    private static readonly (NewbieStep Begin, NewbieStep End)[] FirstLevelSteps =
    [
        (NewbieStep.LevelBegin_1, NewbieStep.LevelEnd_1),
        (NewbieStep.LevelBegin_2, NewbieStep.LevelEnd_2),
        (NewbieStep.LevelBegin_3, NewbieStep.LevelEnd_3),
        (NewbieStep.LevelBegin_4, NewbieStep.LevelEnd_4),
        (NewbieStep.LevelBegin_5, NewbieStep.LevelEnd_5),
        (NewbieStep.LevelBegin_6, NewbieStep.LevelEnd_6),
        (NewbieStep.LevelBegin_7, NewbieStep.LevelEnd_7),
        (NewbieStep.LevelBegin_8, NewbieStep.LevelEnd_8),
        (NewbieStep.LevelBegin_9, NewbieStep.LevelEnd_9),
        (NewbieStep.LevelBegin_10, NewbieStep.LevelEnd_10),
        (NewbieStep.LevelBegin_11, NewbieStep.LevelEnd_11),
    ];

    public static void LevelBeginForMain(LevelBeginType enterType, int levelId) => Guarded(() =>
    {
        Segment.IsInGamePlay = true;
        // Each mode has its own temporary timer, and only that of the current mode restarts. This
        // also happens on a return from the background, since that is reported as a begin.
        if (Game.CurGameMode() == GameMode.DailyPuzzle)
        {
            Game.DailyPuzzleResetLevelDurationTemp();
        }
        else
        {
            Game.ResetMainLevelDurationTemp();
        }

        // A start gives false for both flags, a restart gives true for both, and appResume gives
        // hasPass false with startType true.
        var parameters = new GameLogEventParams
        {
            ["levelId"] = levelId,
            ["hasPass"] = enterType == LevelBeginType.restart,
            ["startType"] = enterType != LevelBeginType.start,
        };
        AddItemsLeft(parameters);
        Send(GameLogEvents.LEVEL_START, parameters);

        if (HasNewbieSteps(levelId))
        {
            LogNewbieStep(FirstLevelSteps[levelId - 1].Begin);
        }
    });

    public static void LevelQuitForMain(LevelQuitType quitType, int levelId) => Guarded(() =>
    {
        // Only going home leaves the level. After appPause the flag must stay set, because
        // ReportReturn relies on it to report the level as begun again.
        if (quitType == LevelQuitType.backHome)
        {
            Segment.IsInGamePlay = false;
        }

        var (found, left) = CountMainAnswers();
        // A level counts as passed when its id is not above the highest finished one: with 20
        // finished, level 20 is passed and 21 is not. The time is the temporary one, which each
        // begin resets.
        var parameters = new GameLogEventParams
        {
            ["levelId"] = levelId,
            ["hasPass"] = levelId <= Game.MaxFinishLevelId,
            ["lvQuitType"] = QuitReason(quitType),
            ["lv_time"] = Game.GetMainLevelDurationTemp(),
            ["answerGot"] = found,
            ["answerLeft"] = left,
        };
        AddLevelTotals(parameters);
        Send(GameLogEvents.LEVEL_QUIT_HALFWAY, parameters);
    });

    public static void LevelEndForMain(LevelEndType endType, int levelId, string? levelDataMd5) => Guarded(() =>
    {
        Segment.IsInGamePlay = false;
        bool isReplay = endType == LevelEndType.passOnReplay;
        // Takes the main level duration, not the temporary one that a quit reports, and hasPass
        // here means that the level was replayed.
        var parameters = new GameLogEventParams { ["levelId"] = levelId, ["hasPass"] = isReplay, ["lv_time"] = Game.MainLevelDuration() };
        AddLevelTotals(parameters);
        Send(GameLogEvents.LEVEL_END, parameters);

        // Once the remove-ads guide step has been triggered, its own end step takes the place of
        // the numbered ones. LogNewbieStep sends a step once, so later level ends on this branch
        // add nothing.
        if (Game.OneOffCheckNewbieStepTriggered(NewbieStep.GuideStep_RemoveAds))
        {
            LogNewbieStep(NewbieStep.LevelEnd_WithGuideRemoveAds);
        }
        else if (HasNewbieSteps(levelId))
        {
            LogNewbieStep(FirstLevelSteps[levelId - 1].End);
        }

        Trackers.OnLevelEnd(levelId, isReplay);
    });

    /// <summary>Sends nothing; the events that follow count as sent from within a level.</summary>
    public static void LevelBeginForDailyPuzzle(LevelBeginType enterType, int levelId, string? levelDataMd5, int dpBegin, int dpPass) =>
        Segment.IsInGamePlay = true;

    /// <summary>Sends nothing; the events that follow count as sent from outside a level.</summary>
    public static void LevelEndForDailyPuzzle(
        LevelEndType quitType, string? levelDataMd5, int shuffle, int hint, int telescope, int score, int extra,
        int dpBegin, int dpPass, int dayProgress, int monthProgress, int monthCount, bool isTody) =>
        Segment.IsInGamePlay = false;

    /// <summary>
    /// The level and the answer time are read from the game at the moment of the call, so call this
    /// while the finished answer is still the current one.
    /// </summary>
    public static void FinishAnswer(LexiwayAnswerData answerData, int letterHintCount, int cardHintCount) => Guarded(() =>
        Send(GameLogEvents.LEVEL_ANSWER, new()
        {
            ["levelId"] = Game.MainCurLevel,
            ["answer_word"] = answerData.Info,
            ["answer_duration"] = Game.MainAnswerDuration(),
            ["booster_hint_count"] = letterHintCount,
            ["booster_magnifier_count"] = cardHintCount,
            ["has_pass"] = Game.MainCurLevel <= Game.MaxFinishLevelId,
        }));

    /// <summary>
    /// Runs outside Guarded and reads no started state, so it does not depend on Init having set
    /// the fields.
    /// </summary>
    public static void LevelError(LevelError levelError, int levelId, bool isReplay)
    {
        Debugger.LogDError("error in LevelError: " + levelError);
        Send(GameLogEvents.LEVEL_ERROR, new() { ["hasPass"] = isReplay, ["errorType"] = levelError });
    }

    /// <summary>
    /// Guards the array index: 1 to 11 pass, while 0 and 12 do not.
    /// </summary>
    private static bool HasNewbieSteps(int levelId) => levelId >= 1 && levelId <= FirstLevelSteps.Length;

    /// <summary>
    /// Arms are tried in order, so any quit but appPause is backbtn whatever the focus type says. A
    /// pause during a rewarded video gives ad_rv, and a pause with none of the listed causes gives
    /// backstage.
    /// </summary>
    private static string QuitReason(LevelQuitType quitType) => (quitType, Game.FocusLoseType) switch
    {
        (not LevelQuitType.appPause, _) => "backbtn",
        (_, FocusLoseType.RvAds) => "ad_rv",
        (_, FocusLoseType.InterstitialAds) => "ad_insert",
        (_, FocusLoseType.Iap) => "iap",
        _ => "backstage",
    };

    /// <summary>
    /// Whatever is not in the Finish state counts as left: 12 answers with 5 finished give (5, 7).
    /// </summary>
    private static (int Found, int Left) CountMainAnswers()
    {
        var answers = Game.GetMainGamePlayCtrl().GetAllAnswersData();
        int found = answers.Count(answer => answer.ShowState == LexiwayAnswerState.Finish);
        return (found, answers.Count - found);
    }

    private static void AddItemsLeft(GameLogEventParams parameters)
    {
        parameters["shuffleLeft"] = Game.GetItemCount(ItemId.Shuffle, true);
        parameters["hintLeft"] = Game.GetItemCount(ItemId.LetterHint, true);
        parameters["magnifierLeft"] = Game.GetItemCount(ItemId.CardHint, true);
    }

    /// <summary>
    /// Shared by quit and end so that both events carry the same totals; a key added here appears
    /// in both.
    /// </summary>
    private static void AddLevelTotals(GameLogEventParams parameters)
    {
        parameters["shuffleUse"] = Game.MainUseShuffleCount();
        parameters["hintUse"] = Game.MainUseLetterHintCount();
        parameters["magnifierUse"] = Game.MainUseCardHintCount();
        AddItemsLeft(parameters);
        parameters["bonusCount"] = Game.MainBonusCount();
        parameters["comboCount"] = Game.MainComboCount();
        parameters["sunScoreLevel"] = Game.MainScoreNumber();
    }
}

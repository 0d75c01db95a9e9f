/*
 * Turns card taps into moves, and moves into score. TryCard hands a tap to sdkPlayCtrl and
 * translates its state into an AnswerResult. OnAnswerResult takes that result, updates the combo,
 * joins the cards' pieces into a word and evaluates it as an answer or as a possible bonus word.
 * Both evaluations fill in the same AnswerResultData and gain their points through Earn. In a
 * replay moves are evaluated the same way but score 0.
 */
namespace Tikklo.Game;

// Taps, and the combo, bonus words and score that they earn.
public abstract partial class BasePlayCtrl
{
    /// <summary>The level's last count of bonus words above zero, which the button keeps showing once the level is passed.</summary>
    private int levelBonusCountTemp;

    private bool IsTutorialLevel => IsOnMainFrontier && currentLevelID == 1;

    public AnswerResultCoreData TryCard(int cardID)
    {
        var tap = sdkPlayCtrl.UseKey(cardID);
        LogTutorialTap(cardID);
        return new AnswerResultCoreData
        {
            answerResult = tap.state switch
            {
                LexiwayUseKeyResult.OutRange => AnswerResult.TooLong,
                LexiwayUseKeyResult.Success => AnswerResult.Correct,
                _ => AnswerResult.WaitForMore,
            },
            cardIDs = tap.ChooseCardIds,
            answerDataBeforeFinish = tap.answerDataBeforeFinish,
        };
    }

    /// <summary>Evaluates a move. It reads the pieces from the snapshot, so it comes before <see cref="UpdateSnapshotData"/>.</summary>
    public AnswerResultData OnAnswerResult(AnswerResultCoreData answerCoreResult, List<GameCardItem> cards, AnswerTriggerType triggerType)
    {
        // Goes first, because isCombo, comboCount and the combo score are all read from the state
        // that it leaves.
        comboCtrl.OnAnswerResult(answerCoreResult.answerResult, CurPlayMode, IsReplay);
        var subWords = GetSubwordsByCardIDs(answerCoreResult.cardIDs);
        var move = new AnswerResultData
        {
            coreData = answerCoreResult,
            keyWord = string.Concat(subWords),
            subWords = subWords,
            cards = [.. cards],
            isCombo = comboCtrl.IsComboTriggered(),
            comboCount = comboCtrl.ComboCount(),
        };
        // A correct answer is not tested as a bonus word. Any other result is tested only when the
        // trigger is ByManual, so a word that is still being built is not classified at each tap.
        if (answerCoreResult.answerResult == AnswerResult.Correct)
        {
            SyncSaveDataToSaveData();
            EvaluateAnswer(move);
        }
        else if (triggerType == AnswerTriggerType.ByManual)
        {
            EvaluateBonusWord(move);
        }

        return move;
    }

    public void ResetComboCtrl() => comboCtrl.ResetCombo(CurPlayMode, IsReplay);

    public bool IsScoreEnable() => !IsReplay;

    /// <summary>
    /// The 0 in a replay is what keeps Earn from adding anything, since AddScore passes over it.
    /// </summary>
    public int GetScoreFromCollectType(ScoreCollectType type) => IsScoreEnable() ? gameCtrl.ScoreGetScoreFromCollectType(type) : 0;

    public void AddScore(ScoreCollectType type, int score)
    {
        // Zero is neither banked nor added to the level's log.
        if (score > 0)
        {
            gameCtrl.ScoreAddScore(type, score, CurPlayMode);
            AddUpItemForGameLog(GameLogPropDataEnum.Score, score);
        }
    }

    /// <summary>The score gathered in the current level.</summary>
    public int GetScoreInfo() => gameCtrl.ScoreCurrentLevelScore(CurPlayMode);

    /// <summary>The score banked in earlier levels.</summary>
    public int ScoreCurrentScoreOld() => gameCtrl.ScoreCurrentScoreOld();

    /// <summary>
    /// Where an override returns false, CheckBonusWord answers None without asking gameCtrl, and so
    /// records nothing.
    /// </summary>
    public virtual bool IsBonusWordEnable() => true;

    /// <summary>Classifies a word, and records it when it is a bonus word.</summary>
    public BonusResultType CheckBonusWord(string word) =>
        word.Length > 0 && IsBonusWordEnable() ? gameCtrl.BonusCheckWordIsBonusForCurrentLevel(word, CurPlayMode) : BonusResultType.None;

    public BonusButtonUIData GetBonusButtonUIData()
    {
        // A count of 0 leaves the remembered one alone: after 3 and then 0, the button still shows
        // 3.
        if (gameCtrl.BonusGetCurrentLevelCollectCount(CurPlayMode) is > 0 and var found)
        {
            levelBonusCountTemp = found;
        }

        return new BonusButtonUIData
        {
            CurrentLevelCollectNumber = levelBonusCountTemp,
            CollectedExtraWordNumber = gameCtrl.BonusCurrentBonusNumber(),
            StageNeedExtraWordNumber = gameCtrl.BonusCurrentStageNeedWordNumber(),
            IsInReplayLevel = CurPlayMode == PlayMode.Main && IsInReplayLevel(),
            CountsFromLevel = BonusWordCtrl.CountsFromLevel(GetMaxLevelInMainLevel()),
        };
    }

    public BonusUIData GetBonusInfoPanelUIData() => new()
    {
        RewardNumber = gameCtrl.BonusFindStageRewardNumber(),
        StageNeedExtraWordNumber = gameCtrl.BonusCurrentStageNeedWordNumber(),
        StageCollectExtraNumber = gameCtrl.BonusCurrentBonusNumber(),
        RewardVideoStatus = IsRVAdsReady(),
        CollectWords = gameCtrl.BonusGetCurrentLevelBonusWords(CurPlayMode),
        CountsFromLevel = BonusWordCtrl.CountsFromLevel(GetMaxLevelInMainLevel()),
    };

    private void EvaluateAnswer(AnswerResultData move)
    {
        move.isLevelPass = CheckLevelPass();
        move.isLevelFail = CheckLevelFail();
        // Paid per card: at 10 points, an answer of 3 cards earns 30.
        move.answerScore = Earn(ScoreCollectType.KeyWord, move.cards.Count);
        // The combo score is added once per answer, not multiplied by comboCount. A count of 0
        // earns none.
        if (move.comboCount > 0)
        {
            move.comboScore = Earn(ScoreCollectType.Combo);
            AddUpItemForGameLog(GameLogPropDataEnum.Combo, 1);
        }

        RefreshNotificationHint();
        // The count is 1 only after the level's first answer, so later answers do not log this
        // step.
        if (IsTutorialLevel && GetFoundKeywordCount() == 1)
        {
            GameLogController.LogNewbieStep(NewbieStep.AnswerFinish_2);
        }
    }

    private void EvaluateBonusWord(AnswerResultData move)
    {
        // Classifying also records the word, so the number of finds is read only afterwards.
        move.bonusResultType = CheckBonusWord(move.keyWord);
        if (move.bonusResultType != BonusResultType.None)
        {
            move.findThisBonusWordTimes = gameCtrl.GetBonusFoundTimes(move.keyWord, CurPlayMode);
        }

        // Points need both a new word and WaitForMore. A word found before gets its number of
        // finds but no score, and so does a new one whose result is TooLong.
        if (move.bonusResultType == BonusResultType.NewBonus && move.coreData.answerResult == AnswerResult.WaitForMore)
        {
            move.bonusScore = Earn(ScoreCollectType.BonusWord);
            AddUpItemForGameLog(GameLogPropDataEnum.BonusWord, 1);
        }
    }

    /// <summary>
    /// Returns the points it added, so that the move shows what was banked.
    /// </summary>
    private int Earn(ScoreCollectType type, int times = 1)
    {
        int score = GetScoreFromCollectType(type) * times;
        AddScore(type, score);
        return score;
    }

    private void LogTutorialTap(int cardID)
    {
        // Outside the tutorial level, or for a card without data, the tap is not logged.
        if (!IsTutorialLevel || GetCardData(cardID, nullAccept: true) is not { } card)
        {
            return;
        }

        // The card is known by its text, not its id: the first piece of the guide's pair logs
        // CardClick_1 and the second CardClick_2, in whichever order they are tapped.
        if (card.Info == GuideConst.SUBWORDS_REMOVE_TWO_CARD[0])
        {
            GameLogController.LogNewbieStep(NewbieStep.CardClick_1);
        }
        else if (card.Info == GuideConst.SUBWORDS_REMOVE_TWO_CARD[1])
        {
            GameLogController.LogNewbieStep(NewbieStep.CardClick_2);
        }
    }
}

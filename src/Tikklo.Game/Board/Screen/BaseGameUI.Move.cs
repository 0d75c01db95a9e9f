/*
 * Carries a tap from the card to the end of its animations. CardSelectEventHandler turns away taps
 * that can't count and starts StartCheckKeyManual for the rest. That routine lets DecideTap ask
 * the engine and book the result, books a won level, and only then yields to ShowFoundWord or
 * ShowAttempt. The AnswerResultData made by DecideTap is handed through all these steps. Several
 * such routines can run at once, so nothing that decides a move may come after the first yield.
 */
namespace Tikklo.Game;

// One tap on a card. The engine decides it in the frame of the tap, so taps count in order and only their animations overlap.
public abstract partial class BaseGameUI
{
    private const float PauseBeforeBurstSeconds = 0.05f;
    private const float ScoreDelaySeconds = 0.5f;

    private static readonly SoundConfigEnum[] SelectSounds =
    [
        SoundConfigEnum.au_block_click_1,
        SoundConfigEnum.au_block_click_2,
        SoundConfigEnum.au_block_click_3,
        SoundConfigEnum.au_block_click_4,
    ];

    /// <summary>Set between the engine finishing a hinted word and the screen booking it, when no other move may come in.</summary>
    public bool IsRemovingCards { get; private set; }

    private bool IsFirstLevelOnFrontier => playCtrl.IsMaxLevel() && playCtrl.currentLevelID == GamePlayConst.LEVEL_ID_FIRST_MAIN_LEVEL;

    /// <summary>
    /// Besides the removal of a hinted word, a level already passed or failed also refuses taps,
    /// even while its last animations still run.
    /// </summary>
    public bool IsBusyNow() => IsRemovingCards || playCtrl.CheckLevelPass() || playCtrl.CheckLevelFail();

    public void CardSelectEventHandler(GameCardItem card)
    {
        if (IsBusyNow() || !IsActive)
        {
            return;
        }

        // A frozen card refuses the tap before the engine hears of it, so the current selection
        // stays as it is.
        if (HasFrozenCards && card.IsCardFreezedInView())
        {
            card.ShowUnavailableAniOnFreezed();
            ShowTopTipMessage(Kit.TextOf("Tip_freezed_card"));
            PlaySound(SoundConfigEnum.au_block_auto_cancel);
            return;
        }

        // Read before the engine takes the tap. A card already chosen is being taken back; one
        // that isn't chosen, or has no data, counts as added.
        bool isAddToSelect = playCtrl.GetCardData(card.CardDataID, nullAccept: false) is not { ChooseState: true };
        if (!isAddToSelect)
        {
            PlaySound(SoundConfigEnum.au_block_cancel);
        }

        StartRoutine(StartCheckKeyManual(card.CardDataID, isAddToSelect));
    }

    private IEnumerator StartCheckKeyManual(int cardID, bool isAddToSelect)
    {
        var move = DecideTap(cardID, isAddToSelect);
        // Still ahead of the first yield, so the pass is booked together with the move. The result
        // is null unless this move won the level.
        var levelCompleteData = PassLevelIfWon(move);
        yield return move.coreData.answerResult == AnswerResult.Correct ? ShowFoundWord(move) : ShowAttempt(move);
        UpdateCardsStateInPlay();
        // Comes after the word's animations, so the celebration doesn't cut into them.
        ShowLevelEndIfOver(levelCompleteData);
    }

    private AnswerResultData DecideTap(int cardID, bool isAddToSelect)
    {
        // Asked before TryCard, while the count still leaves out a word that this tap may
        // complete.
        bool hidesAnswerTip = CheckHideAnswerTip(playCtrl.GetFoundKeywordCount());
        var core = playCtrl.TryCard(cardID);
        // The third chosen card plays au_block_click_3. An empty selection or a fifth card plays
        // none, which also keeps the index within the array.
        if (isAddToSelect && core.cardIDs.Count is > 0 and var count && count <= SelectSounds.Length)
        {
            PlaySound(SelectSounds[count - 1]);
        }

        if (!hidesAnswerTip)
        {
            answerTipLayer.UpdatePressedWord(ToolString.GetStringBySubwords(playCtrl.GetSubwordsByCardIDs(core.cardIDs)), withAni: true);
        }

        UpdateCardsStateInSelect(core.cardIDs, withCardHint: false, core.answerResult == AnswerResult.Correct, isAddToSelect);
        var move = playCtrl.OnAnswerResult(core, playground.GetCardsByCardIDs(core.cardIDs), AnswerTriggerType.ByManual);
        OnAnswerResult(move);
        return move;
    }

    /// <summary>The very first word is spelt without the bar, so that the tutorial has one thing to show at a time.</summary>
    private bool CheckHideAnswerTip(int foundCount) => foundCount == 0 && IsFirstLevelOnFrontier;

    private IEnumerator ShowFoundWord(AnswerResultData move)
    {
        RemoveCardFromPlayInLogic(move.cards);
        yield return Wait.Seconds(PauseBeforeBurstSeconds);
        UseKeyByCards(move.cards);
        ReactToMove(move);
        // The combo runs as its own routine, so its length doesn't hold up the uncovering of cards
        // below.
        StartRoutine(comboLayer.ShowCombo(move.comboCount, move.comboScore));
        yield return Wait.Seconds(GamePlayConst.DELAY_TURNOVER_ON_CORRECT_MANUAL);
        RefreshAfterUncovering(ShowFreezeRefreshType.Normal);
    }

    private IEnumerator ShowAttempt(AnswerResultData move)
    {
        ReactToMove(move);
        // Only these two results shake the cards and wait. Any other goes straight on to the bonus
        // check, which both ways reach.
        if (move.coreData.answerResult is AnswerResult.TooLong or AnswerResult.NotAWord)
        {
            playground.OnInCorrectAnswer(move.cards);
            playCtrl.UpdateSnapshotData();
            yield return Wait.Seconds(GamePlayConst.DURATION_CARD_SHAKE);
            PlaySound(SoundConfigEnum.au_block_auto_cancel);
        }

        if (move.bonusResultType == BonusResultType.NewBonus)
        {
            OnFoundBonusWord(move);
        }
        else if (move.bonusResultType == BonusResultType.Repeat)
        {
            OnFoundRepeatBonusWord();
        }
    }

    private void ReactToMove(AnswerResultData move)
    {
        answerTipLayer.OnAnswerResult(move);
        FinishGuideBySelectCard(move.coreData);
    }

    private void OnAnswerResult(AnswerResultData move)
    {
        // Any tap the engine has judged restarts the reminder's countdown, not just a correct one.
        ResetRemindUseItem();
        if (move.coreData.answerResult != AnswerResult.Correct)
        {
            return;
        }

        playground.OnCorrectAnswer();
        // The list pattern needs at least one card, and the score flies from the last one in the
        // word.
        if (move is { answerScore: > 0, cards: [.., var lastCard] })
        {
            After(ScoreDelaySeconds, () => ShowScoreInfo(move.answerScore, lastCard.Node));
        }

        // The cards stay visible for a moment before they burst, so they stop taking touches right
        // away.
        move.cards.ForEach(card => card.SetTriggerAreaEnable(false));
        LogFoundWord(move);
        playCtrl.CleanAnswerDuration();
    }

    private void LogFoundWord(AnswerResultData move)
    {
        // Without answer data only the log entry is lost; the move itself goes on.
        if (playCtrl.GetAnswerData(playCtrl.GetAnswerIDByKeyword(move.keyWord)) is not { } answer)
        {
            Debugger.LogDError("error in BaseGameUI OnAnswerResult. answerData is null ");
            return;
        }

        bool wasMarked = move.cards.Exists(card => card.CheckIsInCardHint());
        GameLogController.FinishAnswer(answer, move.coreData.answerDataBeforeFinish?.HintLetterCount ?? 0, wasMarked ? 1 : 0);
    }

    private void ShowScoreInfo(int number, Node beginPos, Action? finishCallback = null) =>
        scoreItemInGameCtrl.AddScore(beginPos, number, GetMostLayer(), finishCallback);

    private void ResetRemindUseItem() => remindUseUseItem.ResetRemindCD();
}

/*
 * Runs an item in two halves: UseItem checks and starts the use while the click is handled, and a
 * routine then plays it out. The hints change the engine during the click, whereas a shuffle
 * changes it only after a 0.1 s wait. A shuffle raises isShuffling, and a card hint that completes
 * a word raises IsRemovingCards, to hold back refreshes until the views may catch up. A hint that
 * completes a word also books the move, takes its cards off the board and may end the level.
 */
namespace Tikklo.Game;

// Shuffle, letter hint, card hint and the eraser.
public abstract partial class BaseGameUI
{
    /// <summary>The ice melts off the cards before they are turned over.</summary>
    private const float ThawBeforeShuffleSeconds = 0.1f;
    private const float LetterHintBurstSeconds = 0.2f;
    private const float CardHintBurstSeconds = 0.4f;
    private const float CardHintUncoverSeconds = 0.1f;
    private const float CardHintBookingSeconds = 0.5f;

    /// <summary>
    /// Func has no out parameters, so the checks need a delegate of their own.
    /// </summary>
    private delegate bool ItemCheck(bool withGuide, out bool showShop);

    public void OnClickEraser(bool isManual)
    {
        if (isManual)
        {
            PlaySound(SoundConfigEnum.au_block_cancel);
        }

        playCtrl.UseEraser();
        playCtrl.UpdateSnapshotData();
        UnSelectAllCards();
        ClearPressedWord();
    }

    private static AnswerResultCoreData HintedMove(bool finishesWord, List<int> cardIDs, LexiwayAnswerData? answerBefore = null) => new()
    {
        answerResult = finishesWord ? AnswerResult.Correct : AnswerResult.EmptyString,
        cardIDs = cardIDs,
        answerDataBeforeFinish = answerBefore,
    };

    private void ClearPressedWord() => answerTipLayer.UpdatePressedWord("", withAni: true);

    private UseItemResult OnClickShuffle() => UseItem(ItemId.Shuffle, playCtrl.CheckUseShuffle, withGuide =>
    {
        StartRoutine(StartUseShuffle_MoveToTarget(withGuide));
        return new UseItemResult { isUseItemSuccess = true };
    });

    private UseItemResult OnClickLetterHint() => UseItem(ItemId.LetterHint, playCtrl.CheckUseLetterHint, withGuide =>
    {
        var hint = playCtrl.UseLetterHint(withGuide);
        StartRoutine(StartUseLetterHint(hint));
        return new UseItemResult { isUseItemSuccess = true, isFinishWord = hint.FinishWord };
    });

    private UseItemResult OnClickCardHint() => UseItem(ItemId.CardHint, playCtrl.CheckUseCardHint, withGuide =>
    {
        var hint = playCtrl.UseCardHint(withGuide);
        // A null hint starts no routine and is reported as a failed use.
        if (hint is not null)
        {
            StartRoutine(StartUseCardHint(hint));
        }

        return new UseItemResult { isUseItemSuccess = hint is not null };
    });

    /// <summary>What the three buttons share: the item is used if the player can pay for it, and otherwise coins are offered.</summary>
    private UseItemResult UseItem(ItemId item, ItemCheck check, Func<bool, UseItemResult> use)
    {
        if (IsBusyNow() || !IsActive)
        {
            return new UseItemResult();
        }

        // Read once before the use, because ending the step can change GuidedItem.
        bool withGuide = GuidedItem == item;
        var result = check(withGuide, out bool showShop) ? use(withGuide) : new UseItemResult();
        if (showShop)
        {
            baseUIData.ShowNotEnoughCoin?.Invoke(item);
        }

        if (withGuide)
        {
            FinishGuideStepByUseItem();
        }

        // This runs after a failed use too. For a shuffle it comes too early to show the cost, so
        // the routine refreshes again.
        RefreshPurse();
        return result;
    }

    private void RefreshPurse()
    {
        UpdateItemCountAndCost();
        baseUIData.RefreshTopBarUI?.Invoke();
    }

    private IEnumerator StartUseShuffle_MoveToTarget(bool withGuide)
    {
        // The views are brought up to date before isShuffling is set, since refreshes return early
        // while it is.
        UpdateCardsStateInPlay(forceImmediately: true);
        UpdateCardFreezeState(ShowFreezeRefreshType.BeforeShuffle, delay: 0);
        yield return Wait.Seconds(ThawBeforeShuffleSeconds);

        // The cards could still be tapped meanwhile, and the last word may have been found.
        if (IsBusyNow())
        {
            yield break;
        }

        UpdateAnswerAreaItemShowState(forceHide: true, delay: 0);
        playCtrl.UseShuffle(withGuide);
        RefreshPurse();

        // From here the engine holds the new layout while the cards still show the old one, so
        // refreshes are blocked until the moves end.
        isShuffling = true;
        playground.ReadyBeforeShuffle();
        yield return playground.TurnoverToBackfaceBeforeShuffle();
        ClearPressedWord();
        yield return playground.ShuffleWithMoveDirectly();
        // Must be cleared before the refreshes below, which would otherwise do nothing.
        isShuffling = false;

        // With onDropOver a card that turns over gets its hint mark without the explode effect.
        UpdateCardsStateInPlay(onDropOver: true);
        RefreshAfterUncovering(ShowFreezeRefreshType.AfterShuffle);
    }

    private IEnumerator StartUseLetterHint(LexiwayHintResultData hint)
    {
        answerAreaLayer.HintKeyWord(hint.AnswerId, hint.LetterIndexes, withAni: true);
        ResetRemindUseItem();
        if (hint.FinishWord)
        {
            var cards = playground.GetCardsByCardIDs(hint.ChooseCardIds);
            UpdateCardsStateInSelect(hint.ChooseCardIds, withCardHint: false, isWordFinished: true, addToSelect: true);
            var core = HintedMove(finishesWord: true, hint.ChooseCardIds, hint.answerDataBeforeFinish);
            var move = playCtrl.OnAnswerResult(core, cards, AnswerTriggerType.ByItemLetterHint);
            OnAnswerResult(move);
            StartRoutine(RemoveCardsOnUseLetterHint(move));
            // Holds back the refresh of uncovered cards after a finished word; a plain hint
            // refreshes at once.
            yield return Wait.Seconds(GamePlayConst.DELAY_TURNOVER_ON_CORRECT_LETTER_HINT);
        }

        RefreshAfterUncovering(ShowFreezeRefreshType.Normal);
        UpdateCardsStateInPlay();
    }

    internal IEnumerator StartUseCardHint(LexiwayCardHintResultData hint)
    {
        var cards = playground.GetCardsByCardIDs(hint.ChooseCardIds);
        if (hint.isNewAnswer)
        {
            cards.ForEach(card => playground.PlayCardHintFlyEffect(btnCardHint.Node, card.CardDataID, null));
        }

        ShowTopTipMessage(Kit.TextOf("Tip_booster_magnifier"));
        // The engine has already used the hint, so a refresh during the flight would show its
        // outcome early. A hint that does not finish the word holds nothing back.
        IsRemovingCards = hint.FinishWord;
        yield return Wait.Seconds(GamePlayConst.DURATION_CARDHINT_ITEM_FLY);
        IsRemovingCards = false;

        var move = playCtrl.OnAnswerResult(HintedMove(hint.FinishWord, hint.ChooseCardIds), cards, AnswerTriggerType.ByItemCardHint);
        // Counted from the end of the flight, uncovered cards are refreshed after 0.1 s, the
        // hinted cards are used after 0.4 s and the move is booked after 0.5 s.
        if (hint.FinishWord)
        {
            UpdateCardsStateInSelect(hint.ChooseCardIds, withCardHint: true, isWordFinished: true, addToSelect: true);
            cards.ForEach(card => card.SetTriggerAreaEnable(false));
            After(CardHintBookingSeconds, () => OnAnswerResult(move));
            StartRoutine(RemoveCardsOnUseCardHint(move));
            yield return Wait.Seconds(CardHintUncoverSeconds);
            RefreshAfterUncovering(ShowFreezeRefreshType.Normal);
        }
        else
        {
            ResetRemindUseItem();
        }

        // Unless refreshes are held, this also refills selectCardList, which the test below reads.
        UpdateCardsStateInPlay();

        // The hint dropped the selection, but a quick player has begun a new one while it flew.
        if (selectCardList.Count == 0)
        {
            ClearPressedWord();
        }
    }

    private IEnumerator RemoveCardsOnUseLetterHint(AnswerResultData move) => RemoveCardsOnUseHint(move, LetterHintBurstSeconds);

    private IEnumerator RemoveCardsOnUseCardHint(AnswerResultData move) => RemoveCardsOnUseHint(move, CardHintBurstSeconds);

    private IEnumerator RemoveCardsOnUseHint(AnswerResultData move, float burstDelay)
    {
        // Both steps precede the wait: the cards leave the board's lists before a later refresh
        // can reach them, and a win is dealt with before the effects play.
        RemoveCardFromPlayInLogic(move.cards);
        var levelCompleteData = PassLevelIfWon(move);
        yield return Wait.Seconds(burstDelay);
        UseKeyByCards(move.cards);
        OnClickEraser(isManual: false);
        StartRoutine(comboLayer.ShowCombo(move.comboCount, move.comboScore));
        // The combo display is started but not waited for, so the level's end can follow while it
        // plays.
        ShowLevelEndIfOver(levelCompleteData);
    }
}

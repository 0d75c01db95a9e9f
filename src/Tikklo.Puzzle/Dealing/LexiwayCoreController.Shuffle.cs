/*
 * Deals the unfound pieces again over the cards still in play. ShuffleInPlay takes a snapshot,
 * empties the board and lets TryDealAnew simulate whole games on copies, each pass dealing to
 * uncovered cells and then collecting every complete answer. The first simulation to fill every
 * card lends its pieces to the real board, and the reading order is adjusted. If no attempt
 * succeeds, or no visible card would change, BadShuffle rebuilds the board from the snapshot.
 */
using System.Text;

namespace Tikklo.Puzzle;

// A deal plays the level forward, filling each card as it is uncovered. One that fills every card is therefore solvable.
public sealed partial class LexiwayCoreController
{
    private const int ShuffleAttempts = 20;

    private readonly LexiwayDataBeforeShuffle dataBeforeShuffle = new();

    public bool ShuffleInPlay()
    {
        // Choices and hints are cleared before the snapshot is taken, so that a board restored
        // from it doesn't bring them back.
        CleanCardsChooseState();
        ClearAllCardHintState();
        CurrentCardHintCards.Clear();
        UpdateDataBeforeShuffle();

        var dealt = TryDealAnew();
        if (dealt)
        {
            AdjustCellPosByForwardPercentInPlay();
            // Checked after the reading order is adjusted, since that step can itself put a piece
            // back where it was.
            if (NoMoveAfterShuffle(dataBeforeShuffle.cards))
            {
                BadShuffle();
            }
        }
        else
        {
            BadShuffle();
            Debugger.LogDError("Shuffle try too many times and failed. Try to BadShuffle");
            AdjustCellPosByForwardPercentInPlay();
        }

        UpdateDataAfterShuffle();
        return dealt;
    }

    /// <summary>
    /// Has to run before TryDealAnew, which blanks the live cards. Copies are stored for the same
    /// reason, and the IDs of the answers now complete are kept to hold them out of the new
    /// opening.
    /// </summary>
    private void UpdateDataBeforeShuffle()
    {
        dataBeforeShuffle.Clear();
        UpdateAnswerState();
        dataBeforeShuffle.cards.AddRange(cards.Copies());
        dataBeforeShuffle.answers.AddRange(answers.Copies());
        dataBeforeShuffle.showAnswerIDs.AddRange(CompleteAnswers.Select(answer => answer.ID));
    }

    private void UpdateDataAfterShuffle() => dataBeforeShuffle.Clear();

    /// <summary>
    /// On failure the fields still point to the copies of the last attempt, so the caller has to
    /// replace them, as BadShuffle does.
    /// </summary>
    private bool TryDealAnew()
    {
        EmptyBoard();
        var (baseAnswers, baseCards) = (answers, cards);
        for (var attempt = 0; attempt < ShuffleAttempts; attempt++)
        {
            TryShuffleInPlay(baseAnswers, baseCards, attempt);
            if (CheckAllCardsContentOnShuffle(null))
            {
                // Only the pieces are kept: the simulation has collected every card of its own copies.
                foreach (var (card, dealtCard) in baseCards.Zip(cards))
                {
                    card.Info = dealtCard.Info;
                }

                (answers, cards) = (baseAnswers, baseCards);
                // EmptyBoard hid the real cards, so this shows those that nothing covers.
                UpdateCardCoverRelation();
                Debugger.LogD($"shuffle try times: {attempt + 1}");
                return true;
            }
        }

        return false;
    }

    private void EmptyBoard()
    {
        foreach (var answer in answers)
        {
            answer.ShowSplitIndexs.Clear();
            if (answer.ShowState == LexiwayAnswerState.Finish)
            {
                // Marks each piece of a found answer as placed, 0, 1 and 2 for one of three
                // pieces, so that the deal never picks it again.
                answer.ShowSplitIndexs.AddRange(Enumerable.Range(0, answer.SpliteArray.Count));
                answer.HintLetterCount = 0;
            }
            else
            {
                answer.ShowState = LexiwayAnswerState.Wait;
            }
        }

        foreach (var card in CardsInPlay())
        {
            card.ShowState = LexiwayCardState.Hide;
            card.Info = "";
        }
    }

    private void TryShuffleInPlay(List<LexiwayAnswerData> snapAnswers, List<LexiwayCardData> snapCards, int hasTryTimes)
    {
        answers = snapAnswers.Copies();
        cards = snapCards.Copies();
        ReFillCardInfoOnShuffle(dataBeforeShuffle.showAnswerIDs, hasTryTimes);
    }

    /// <param name="excludeAnswerIDsOnDiscover">Answers to keep out of the opening, so that the player gets new words.</param>
    /// <param name="hasTryTimes">The number of this attempt, from 0.</param>
    private void ReFillCardInfoOnShuffle(List<int>? excludeAnswerIDsOnDiscover, int hasTryTimes)
    {
        // Each card in play must get exactly one piece: unfound answers of 2 and 4 pieces need 6
        // cards. On a mismatch the cards stay blank, and the content check then rejects the deal.
        if (!CheckAvailableBeforeReFillCardInfoOnShuffle())
        {
            Debugger.LogDError("error in ReFillCardInfoOnShuffle. AnswerData is not matched with CardData");
            return;
        }

        // Ends when a pass uncovers no new cell, either because the board is played out or because
        // it is stuck. A stuck deal leaves blank cards under the covered ones, which is how the
        // failure is noticed.
        for (var opening = true; UpdateCardCoverRelation() is { Count: > 0 } cells; opening = false)
        {
            TryDiscoverCards(cells, opening ? excludeAnswerIDsOnDiscover : null, opening, hasTryTimes);
            while (TryRemoveAnswerAutoOnShuffle())
            {
                // Every answer that the player could find now is found before the next cards are dealt.
            }
        }
    }

    private bool CheckAvailableBeforeReFillCardInfoOnShuffle() =>
        UnfoundAnswers.Sum(answer => answer.SpliteArray.Count) == CardsInPlay().Count;

    private bool TryRemoveAnswerAutoOnShuffle()
    {
        if (GetCardHintAnswer() is not { } answer)
        {
            return false;
        }

        answer.ShowState = LexiwayAnswerState.Finish;
        foreach (var piece in answer.SpliteArray)
        {
            // Each card is finished before the next piece is looked up, so a repeated piece finds
            // another card.
            if (ShownCardsWith(piece).FirstOrDefault() is not { } card)
            {
                Debugger.LogDError($"error in Find Card on removeonshuffle answer:{answer.Info} card:{piece}");
                break;
            }

            card.ShowState = LexiwayCardState.Finish;
        }

        return true;
    }

    private bool CheckAllCardsContentOnShuffle(StringBuilder? errorMessage)
    {
        // Given null, the description isn't even built, because the null-conditional call skips
        // its argument.
        errorMessage?.Append(DescribeDeal());
        return cards.TrueForAll(card => card.Info.Length > 0)
            && HoldsAll(cards.Select(card => card.Info), answers.SelectMany(answer => answer.SpliteArray));
    }

    private string DescribeDeal()
    {
        var words = answers.Select(answer => $"{string.Concat(answer.SpliteArray.Select(piece => $"{piece}-"))}[{answer.Info}],  ");
        var cells = cards.Select(card =>
            $"[{card.cellPosData.Id} {card.cellPosData.sr}-{card.cellPosData.sc}]:{(card.Info.Length > 0 ? card.Info : "???")},  ");
        return $"{string.Concat(words)}\n{string.Concat(cells)}";
    }

    /// <summary>
    /// Compares by card ID and looks only at cards now showing, so a change on a covered card
    /// doesn't count as a move.
    /// </summary>
    private bool NoMoveAfterShuffle(List<LexiwayCardData> snapCardsForCompare) =>
        !snapCardsForCompare.Exists(before => FindCard(before.ID) is { ShowState: LexiwayCardState.Show } card && card.Info != before.Info);

    /// <summary>Puts the old board back with the pieces of one answer reversed, so that the player still sees a change.</summary>
    private void BadShuffle()
    {
        // New lists are made because the snapshot's own lists are cleared at the end of the
        // shuffle. The card and answer objects are the snapshot's, so the board no longer holds
        // the ones it had before.
        cards = [.. dataBeforeShuffle.cards];
        answers = [.. dataBeforeShuffle.answers];
        if (CompleteAnswers.FirstOrDefault() is { } target)
        {
            ReversePiecesOf(target);
        }

        UpdateCardCoverRelation();
    }

    private void ReversePiecesOf(LexiwayAnswerData answer)
    {
        // The cards are all gathered before any is written, so a missing piece leaves the board as
        // it was.
        var taken = new List<LexiwayCardData>();
        foreach (var piece in answer.SpliteArray)
        {
            // A word like CO-CO-NUT needs a card of its own for each piece.
            if (ShownCardsWith(piece).Except(taken).FirstOrDefault() is not { } card)
            {
                Debugger.LogDError("error in bad Shuffle");
                return;
            }

            taken.Add(card);
        }

        for (var i = 0; i < taken.Count; i++)
        {
            // Cards holding SUN, FLO, WER become WER, FLO, SUN: for i = 0 the index ^1 is the last
            // piece.
            taken[i].Info = answer.SpliteArray[^(i + 1)];
        }
    }
}

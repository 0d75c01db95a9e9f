/*
 * Picks an answer that the shown cards can form and either reveals its letters or marks its cards.
 * HintLetters continues a partly revealed answer, else takes the one whose cards are marked, else
 * a random one; once the last piece is revealed it selects the cards and plays the word through
 * UseKey. HintACard turns to a partly revealed answer unless that one is already marked, and
 * otherwise filters the candidates. CurrentCardHintCards and the CardHintState flags describe the
 * same marks and must change together.
 */
namespace Tikklo.Puzzle;

// The letter hint and the card hint. Each prefers the word that the other has begun.
public sealed partial class LexiwayCoreController
{
    private const int NoAnswer = -1;

    /// <summary>The ids of the cards that the card hint has marked, in the order of their pieces.</summary>
    private List<int> CurrentCardHintCards = [];

    /// <summary>
    /// The first marked card stands for them all, since MarkCardsOf gives each the same target. A
    /// target means nothing without a mark: cleared cards hold 0, which is also the id of the first
    /// answer.
    /// </summary>
    private int MarkedAnswerId => CurrentCardHintCards is [var first, ..] ? FindCard(first)?.CardHintTargetAnswerId ?? NoAnswer : NoAnswer;

    private LexiwayAnswerData? PartlyRevealedAnswer => CompleteAnswers.FirstOrDefault(answer => answer.HintLetterCount > 0);

    public LexiwayHintResultData HintLetters()
    {
        if (GetLetterHintAnswer() is not { } answer)
        {
            return new LexiwayHintResultData();
        }

        var result = new LexiwayHintResultData
        {
            AnswerId = answer.ID,
            TargetAnswerInfo = answer.Info,
            LetterIndexes = RevealNextPiece(answer),
        };
        if (answer.HintLetterCount >= answer.Info.Length)
        {
            // The copies are taken before UseKey, which marks the answer as found, zeroes its
            // letter count and empties the selection.
            result.FinishWord = true;
            result.answerDataBeforeFinish = answer.Clone();
            result.SpliteInfos = [.. answer.SpliteArray];
            SelectCardsOf(answer);
            result.ChooseCardIds = GetCurrentOwnedCardsAsClone();
            UseKey();
            // UseKey empties the selection only on success; this drops the ids in the other cases
            // too.
            CurrentOwnedCards.Clear();
        }

        return result;
    }

    public LexiwayCardHintResultData? HintACard()
    {
        // Read first, because GetCardHintAnswer empties the list that MarkedAnswerId looks at.
        var previousId = MarkedAnswerId;
        if (GetCardHintAnswer() is not { } answer || !MarkCardsOf(answer))
        {
            return null;
        }

        // The selection may go only now: AvoidBegunWord reads it while the answer is being chosen.
        CleanCardsChooseState();
        return new LexiwayCardHintResultData
        {
            CardId = CurrentCardHintCards.LastOrDefault(),
            isNewAnswer = answer.ID != previousId,
            TargetAnswerInfo = answer.Info,
            ChooseCardIds = [.. CurrentCardHintCards],
        };
    }

    public List<LexiwayCardData> GetCardsByKeyword(string keyword)
    {
        if (GetAnswerDataByKeyword(keyword) is not { } answer)
        {
            Debugger.LogDError($"error in GetCardsByKeyword. keyword: {keyword}");
            return [];
        }

        // Distinct keeps a card from being listed twice when the word repeats a piece.
        return [.. answer.SpliteArray.Distinct().SelectMany(ShownCardsWith)];
    }

    public string CardHintCardsToAnswer() => Spell(CurrentCardHintCards);

    /// <summary>
    /// Finds the first piece that ends past the letters already shown. For PLAN cut into PL and AN,
    /// a count of 0 gives the indexes 0 and 1 and raises the count to 2; the next call skips PL and
    /// gives 2 and 3.
    /// </summary>
    private static List<int> RevealNextPiece(LexiwayAnswerData answer)
    {
        var start = answer.HintLetterCount;
        var end = 0;
        foreach (var piece in answer.SpliteArray)
        {
            end += piece.Length;
            if (end > start)
            {
                answer.HintLetterCount = end;
                return [.. Enumerable.Range(start, end - start)];
            }
        }

        return [];
    }

    private IEnumerable<LexiwayCardData> ShownCardsWith(string piece) => ShownCards.Where(card => card.Info == piece);

    private void SelectCardsOf(LexiwayAnswerData answer)
    {
        CleanCardsChooseState();
        foreach (var piece in answer.SpliteArray)
        {
            // Ids already chosen are left out, so a repeated piece takes two different cards. An
            // unmarked card is preferred to one that the card hint has marked.
            var free = ShownCardsWith(piece).Where(card => !CurrentOwnedCards.Contains(card.ID)).ToList();
            if ((free.Find(card => !card.CardHintState) ?? free.FirstOrDefault()) is not { } chosen)
            {
                Debugger.LogDError($"error in Hint. resultCard is null: {piece}");
                return;
            }

            CurrentOwnedCards.Add(chosen.ID);
        }
    }

    private bool MarkCardsOf(LexiwayAnswerData answer)
    {
        ClearAllCardHintState();
        foreach (var piece in answer.SpliteArray)
        {
            if (ShownCardsWith(piece).FirstOrDefault(card => !card.CardHintState) is not { } chosen)
            {
                Debugger.LogDError(
                    $"Error in Telescope. resultBall NullReferenceException. targetIndex: {answer.ID}, nextSubstring: {piece}");
                return false;
            }

            CurrentCardHintCards.Add(chosen.ID);
            // Set inside the loop, so that a repeated piece finds another card on the next pass.
            chosen.CardHintState = true;
            chosen.CardHintTargetAnswerId = answer.ID;
        }

        return true;
    }

    private LexiwayAnswerData? GetLetterHintAnswer() => PartlyRevealedAnswer ?? GetNewLetterHintAnswer();

    private LexiwayAnswerData? GetNewLetterHintAnswer()
    {
        UpdateAnswerState();
        if (CurrentCardHintCards.Count > 0)
        {
            if (FindAnswer(MarkedAnswerId) is { } marked)
            {
                return marked;
            }

            Debugger.LogDError($"error in GetNewLetterHintAnswer answerID: {MarkedAnswerId}");
        }

        var candidates = CompleteAnswers.ToList();
        if (candidates.Count == 0)
        {
            Debugger.LogD("out of mind in GenerateNextHintKeyWord, you are supposed to win");
            return null;
        }

        return candidates[Dice.Range(0, candidates.Count)];
    }

    private LexiwayAnswerData? GetCardHintAnswer()
    {
        var excludeAnswerID = MarkedAnswerId;
        CurrentCardHintCards.Clear();
        var answer = GetNewCardHintAnswer(excludeAnswerID);
        // The excluded answer can come back when it is the only candidate; that is logged, not
        // refused.
        if (answer?.ID == excludeAnswerID)
        {
            Debugger.LogD("CardHint result is same with original one");
        }

        return answer;
    }

    private LexiwayAnswerData? GetNewCardHintAnswer(int excludeAnswerID)
    {
        UpdateAnswerState();
        if (PartlyRevealedAnswer is { } revealed && revealed.ID != excludeAnswerID)
        {
            return revealed;
        }

        var candidates = CompleteAnswers.ToList();
        // Each filter is guarded so that it does not empty the list. With words of 1, 2 and 3
        // pieces, the second filter drops the first word and MaxBy returns the last; a list that
        // is empty from the start gives null.
        if (candidates.Count > 1)
        {
            candidates.RemoveAll(answer => answer.ID == excludeAnswerID);
        }

        if (candidates.Exists(answer => answer.SpliteArray.Count > 1))
        {
            candidates.RemoveAll(answer => answer.SpliteArray.Count <= 1);
        }

        AvoidBegunWord(candidates);
        return candidates.MaxBy(answer => answer.SpliteArray.Count);
    }

    // A hint is worth more when it shows a word that the player has not already started on.
    private void AvoidBegunWord(List<LexiwayAnswerData> candidates)
    {
        if (CurrentOwnedCards.Count != 1)
        {
            return;
        }

        var piece = ChooseToAnswer();
        var starters = answers.FindAll(answer => answer.SpliteArray.FirstOrDefault() == piece);
        // Starters are drawn from all answers, so they number at least as many as the candidates
        // they would remove, and having fewer of them than candidates leaves one over. Two
        // starters against three candidates are removed; two against two are not.
        if (starters.Count < candidates.Count)
        {
            candidates.RemoveAll(starters.Contains);
        }
    }

    /// <summary>
    /// Leaves CurrentCardHintCards alone; the callers empty that list themselves.
    /// </summary>
    private void ClearAllCardHintState()
    {
        foreach (var card in cards)
        {
            card.CardHintState = false;
            card.CardHintTargetAnswerId = 0;
        }
    }
}

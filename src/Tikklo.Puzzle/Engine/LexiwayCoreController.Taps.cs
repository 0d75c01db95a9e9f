/*
 * Turns a tap into a change of the selection and a verdict on the word spelled so far. UseKey(int)
 * adds the card or cuts the selection back, GetCurrentResult judges the word, and the verdict
 * decides whether the cards are collected, dropped or kept for the next tap. Taps keep
 * CurrentOwnedCards and the ChooseState flags in step. GetCurrentResult already marks an answer as
 * found, so CollectSelection must follow a success to take its cards off the board.
 */
namespace Tikklo.Puzzle;

// The move of the game: selecting cards, and what becomes of the word that they spell.
public sealed partial class LexiwayCoreController
{
    private const int ThreeCards = 3;

    /// <summary>The selection: card ids in the order of the taps.</summary>
    private readonly List<int> CurrentOwnedCards = [];

    public LexiwayUseKeyResultData UseKey(int cardId)
    {
        if (FindCard(cardId) is not { } card)
        {
            return new LexiwayUseKeyResultData { state = LexiwayUseKeyResult.Continue };
        }

        var check = card.ChooseState ? UnselectFrom(card) : Select(card);
        // Built before the selection is collected or dropped, since both empty CurrentOwnedCards.
        var result = new LexiwayUseKeyResultData
        {
            state = check.state,
            ChooseCardIds = GetCurrentOwnedCardsAsClone(),
            SpliteInfos = [.. check.answerDataBeforeFinish?.SpliteArray ?? []],
            answerDataBeforeFinish = check.answerDataBeforeFinish,
        };
        if (check.state == LexiwayUseKeyResult.Success)
        {
            CollectSelection();
        }
        else if (check.state == LexiwayUseKeyResult.OutRange)
        {
            CleanCardsChooseState();
        }

        return result;
    }

    public string ChooseToAnswer() => Spell(CurrentOwnedCards);

    public void CleanTouch() => CleanCardsChooseState();

    public List<int> GetCurrentOwnedCardsAsClone() => [.. CurrentOwnedCards];

    private string Spell(List<int> cardIds) => string.Concat(cardIds.Select(id => FindCard(id)?.Info));

    /// <summary>Checks the selection as it stands, without adding a card.</summary>
    private LexiwayUseKeyResult UseKey()
    {
        var state = GetCurrentResult(ChooseToAnswer()).state;
        if (state == LexiwayUseKeyResult.Success)
        {
            CollectSelection();
        }

        return state;
    }

    private CheckResultData Select(LexiwayCardData card)
    {
        // Answers found since the last tap may have lowered the limit.
        RefreshMaxLen();
        card.ChooseState = true;
        CurrentOwnedCards.Add(card.ID);
        var check = GetCurrentResult(ChooseToAnswer());
        // A word that could still go on becomes a dead end when there is no further card to add.
        return check.state == LexiwayUseKeyResult.Continue && NoCardLeftToAdd() ? new(LexiwayUseKeyResult.OutRange) : check;
    }

    private CheckResultData UnselectFrom(LexiwayCardData card)
    {
        // Later taps are undone first: with 4, 7, 9 selected, tapping 7 removes 9 and then 7, and
        // leaves 4.
        while (CurrentOwnedCards.Contains(card.ID))
        {
            FindCard(CurrentOwnedCards[^1])?.ChooseState = false;
            CurrentOwnedCards.RemoveAt(CurrentOwnedCards.Count - 1);
        }

        return new(LexiwayUseKeyResult.Continue);
    }

    private bool NoCardLeftToAdd()
    {
        var shown = ShownCards.Count();
        var unselected = shown - CurrentOwnedCards.Count;
        // With freezing on, five shown cards, two selected and three frozen give 3 == 3, which
        // counts as nothing left to add.
        return shown > 0 && (unselected == 0 || (freezeType == LexiwayCardFreezeType.WithFreeze && unselected == freezedCardCount));
    }

    /// <summary>Judges a word; an answer that it spells is marked as found, but no card is touched.</summary>
    private CheckResultData GetCurrentResult(string info)
    {
        var answer = info.Length <= wordMaxLength ? GetAnswerDataByKeyword(info) : null;
        if (answer is null)
        {
            return new(IsDeadEnd(info) ? LexiwayUseKeyResult.OutRange : LexiwayUseKeyResult.Continue);
        }

        // A word found earlier neither scores again nor counts as a dead end here.
        if (answer.ShowState == LexiwayAnswerState.Finish)
        {
            return new(LexiwayUseKeyResult.Continue);
        }

        // The copy must precede the changes below, or the result would no longer show the answer
        // as it stood.
        var before = answer.Clone();
        answer.HintLetterCount = 0;
        answer.ShowState = LexiwayAnswerState.Finish;
        collectCardNumber += answer.SpliteArray.Count;
        return new(LexiwayUseKeyResult.Success, before);
    }

    /// <summary>
    /// Asked only when the word matched no answer. In ThreeBallsAndLen with a limit of 6, three
    /// cards that spell 5 letters may go on, while three that spell 6 are a dead end.
    /// </summary>
    private bool IsDeadEnd(string word) => maxLengthMode switch
    {
        LexiwayMaxLengthMode.FourBalls => CurrentOwnedCards.Count >= LexiwayCoreConst.MAX_WORD_SEGMENTS,
        LexiwayMaxLengthMode.ThreeBallsAndLen => CurrentOwnedCards.Count >= ThreeCards && word.Length >= wordMaxLength,
        _ => word.Length >= wordMaxLength,
    };

    private LexiwayAnswerData? GetAnswerDataByKeyword(string keyword) => answers.Find(answer => answer.Info == keyword);

    private void CollectSelection()
    {
        // The cards must be set to Finish first, because IsCovered ignores only finished cards
        // when the next line looks for uncovered ones.
        FinishCleanSelectState();
        UpdateCardCoverRelation();
    }

    private void FinishCleanSelectState()
    {
        var selected = cards.FindAll(card => CurrentOwnedCards.Contains(card.ID));
        // Compares piece texts, not ids, so collecting an unmarked twin of a marked card clears
        // the marks as well.
        if (selected.Exists(card => CurrentCardHintCards.Exists(id => FindCard(id)?.Info == card.Info)))
        {
            ClearAllCardHintState();
            CurrentCardHintCards.Clear();
        }

        selected.ForEach(card => card.ShowState = LexiwayCardState.Finish);
        CurrentOwnedCards.Clear();
    }

    private void CleanCardsChooseState()
    {
        cards.ForEach(card => card.ChooseState = false);
        CurrentOwnedCards.Clear();
    }
}

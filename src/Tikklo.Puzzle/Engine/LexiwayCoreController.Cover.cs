/*
 * Recomputes what is visible after the board is laid out, restored or partly collected.
 * UpdateCardCoverRelation first shows the hidden cards that nothing covers, then UpdateAnswerState
 * matches the shown pieces against the unfound answers, and RefreshFreezeData counts the shown
 * cards that no complete answer uses. Each step reads the state that the step before it wrote, so
 * their order matters. The length limit used to judge a word is kept here too.
 */
namespace Tikklo.Puzzle;

// Which cards are shown, which answers they complete, and which of them are of no use yet.
public sealed partial class LexiwayCoreController
{
    /// <summary>
    /// Lies below any word's length, so with no words left the test info.Length &lt;= wordMaxLength
    /// fails even for an empty word.
    /// </summary>
    private const int NoAnswerLeft = -1;

    private int wordMaxLength = NoAnswerLeft;
    private int freezedCardCount;
    private LexiwayMaxLengthMode maxLengthMode = LexiwayMaxLengthMode.FourBalls;
    private LexiwayCardFreezeType freezeType = LexiwayCardFreezeType.WithoutFreeze;

    public void SetFreezeType(LexiwayCardFreezeType freezeType) => this.freezeType = freezeType;

    public void SetMaxLengthMode(LexiwayMaxLengthMode mode) => maxLengthMode = mode;

    private static int LongestOf(IEnumerable<LexiwayAnswerData> words) =>
        words.Select(answer => answer.Info.Length).DefaultIfEmpty(NoAnswerLeft).Max();

    /// <summary>Shows the cards that nothing covers any more, and returns their cells.</summary>
    private List<LexiwayMapCellPos> UpdateCardCoverRelation()
    {
        var uncovered = new List<LexiwayMapCellPos>();
        foreach (var card in cards)
        {
            if (card.ShowState == LexiwayCardState.Hide && !IsCovered(card))
            {
                card.ShowState = LexiwayCardState.Show;
                uncovered.Add(card.cellPosData);
            }
        }

        UpdateAnswerState();
        RefreshFreezeData();
        return uncovered;
    }

    /// <summary>
    /// Only collected cards stop covering; a card that is itself still hidden covers others.
    /// </summary>
    private bool IsCovered(LexiwayCardData card) => cards.Exists(other =>
        other.ShowState != LexiwayCardState.Finish && LexiwayCoreHelper.CheckCovered(card.cellPosData, other.cellPosData));

    private void UpdateAnswerState()
    {
        var shownPieces = ShownCards.Select(card => card.Info).ToList();
        foreach (var answer in UnfoundAnswers)
        {
            answer.ShowState = HoldsAll(shownPieces, answer.SpliteArray) ? LexiwayAnswerState.Show : LexiwayAnswerState.Wait;
        }
    }

    /// <summary>Whether every needed piece is available, a repeated one as often as it is needed.</summary>
    private static bool HoldsAll(IEnumerable<string> available, IEnumerable<string> needed)
    {
        // Remove takes out one copy at a time: the pieces AN, AN against the shown cards AN, IT
        // fail on the second AN.
        var unused = available.ToList();
        foreach (var piece in needed)
        {
            if (!unused.Remove(piece))
            {
                return false;
            }
        }

        return true;
    }

    private void RefreshFreezeData()
    {
        var usefulPieces = CompleteAnswers.SelectMany(answer => answer.SpliteArray).ToList();
        freezedCardCount = ShownCards.Count(card => !usefulPieces.Contains(card.Info));
    }

    /// <summary>
    /// The other modes keep the limit that BaseToPlayData took from all answers.
    /// </summary>
    private void RefreshMaxLen()
    {
        if (maxLengthMode == LexiwayMaxLengthMode.LeftInPlay)
        {
            wordMaxLength = LongestOf(UnfoundAnswers);
        }
    }
}

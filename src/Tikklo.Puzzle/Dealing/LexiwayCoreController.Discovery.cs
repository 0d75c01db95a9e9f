/*
 * Fills the cells uncovered in one pass of a deal. TryDiscoverCards first works out how many more
 * complete answers the board should offer, and DropAnswer plans each as a whole; DropNotAnswer
 * then fills the cells left over with loose pieces. Plans hold only answer IDs and split indexes,
 * and DiscoverCard turns them into shown cards while recording each piece as placed. That record
 * is what the next plan starts from, so plans have to be carried out one at a time.
 */
namespace Tikklo.Puzzle;

// One pass of a deal: which pieces go onto the empty cards that have just been uncovered.
public sealed partial class LexiwayCoreController
{
    /// <summary>The sizes of answer that make the friendliest opening, best first.</summary>
    private static readonly int[] OpeningPieceCounts = [2, 1, 3, 4];

    private readonly Dictionary<string, int> answersCocaDict = [];
    private AddCardPriority addCardPriority = AddCardPriority.Descending;

    // Whole answers take the cells that cover the most, so that finding them opens the board; single pieces fill the rest.
    private bool TryDiscoverCards(List<LexiwayMapCellPos> cellPosList, List<int>? excludeAnswerIDs, bool OnInit, int hasTryShuffleTimes)
    {
        // The shown cards include those just uncovered. If the factor were 4, 11 shown cards with
        // 1 complete answer would give 12 / 4 - 1 = 2 more answers to deal.
        var wantedAnswers = ((ShownCards.Count() + 1) / LexiwayCoreConst.TARGET_ANSWER_FACTOR) - CompleteAnswers.Count();
        var cellCount = cellPosList.Count;
        // The sort is stable, so cells of equal weight stay in the random order and deals differ
        // from one another.
        var free = new Queue<LexiwayMapCellPos>(ToolMath.RandomArray(cellPosList)
            .OrderByDescending(cell => LexiwayCoreHelper.GetCellPosDicoverWeight(cell, mapTemplateData?.cellList ?? [])));

        for (var dealt = 0; dealt < wantedAnswers && free.Count > 0; dealt++)
        {
            // The waiting answers are gathered again each time, since the placement before has
            // just used some up. An empty plan places nothing.
            Place(DropAnswer(free.Count, GetWaitAnswersForDiscover(), excludeAnswerIDs, OnInit, hasTryShuffleTimes));
        }

        Place(DropNotAnswer(free.Count, GetWaitAnswersForDiscover()));
        if (free.Count > 0)
        {
            Debugger.LogDError($"error in TryAddCard needCardNumber:{free.Count}");
        }

        return free.Count < cellCount;

        // Takes one cell for each piece, so a plan must not be longer than the queue; DropAnswer
        // is given the number of free cells as its limit for that reason.
        void Place(List<LexiwayCardDiscoverData> plan) =>
            plan.ForEach(placement => DiscoverCard(placement.AnswerID, placement.SplitIndex, free.Dequeue()));
    }

    private List<LexiwayAnswerData> GetWaitAnswersForDiscover() => answers.FindAll(answer => answer.UnDiscoverNumber() > 0);

    /// <summary>Plans all the missing pieces of the best answer that fits, if any does.</summary>
    private List<LexiwayCardDiscoverData> DropAnswer(
        int maxCardCount, List<LexiwayAnswerData> waitAnswer, List<int>? excludeAnswerIDs, bool OnInit, int hasTryShuffleTimes)
    {
        // Only the early attempts use the opening order. Later ones fall back to the general
        // order, which gives a stubborn map a different kind of deal.
        var friendlyOpening = OnInit && hasTryShuffleTimes < LexiwayCoreConst.SHUFFLE_MAP_SPECIAL_METHOD_TIMES;
        var order = StableSort(ToolMath.RandomArray(waitAnswer), friendlyOpening ? DropSortForInit : DropSort);
        for (var i = 0; i < order.Count; i++)
        {
            // A substitute further on only makes the excluded answer step aside; the search then
            // goes on with the next in order. Take A (3 pieces, excluded), B (5) and C (4): A
            // gives way because C is within one piece of it, but B is tried before C.
            if (order[i].UnDiscoverNumber() <= maxCardCount && GetJumpToIndexByByExcludeAnswers(order, i, excludeAnswerIDs) == i)
            {
                return [.. UnplacedPieces(order[i])];
            }
        }

        return [];
    }

    /// <summary>An excluded answer gives way only to a later one of about its own size.</summary>
    private static int GetJumpToIndexByByExcludeAnswers(List<LexiwayAnswerData> waitAnswers, int startIndex, List<int>? excludeAnswerIDs)
    {
        var start = waitAnswers[startIndex];
        if (excludeAnswerIDs is null || !excludeAnswerIDs.Contains(start.ID))
        {
            return startIndex;
        }

        var substitute = waitAnswers.FindIndex(
            startIndex + 1,
            answer => Math.Abs(answer.SpliteArray.Count - start.SpliteArray.Count) <= 1 && !excludeAnswerIDs.Contains(answer.ID));
        return substitute < 0 ? startIndex : substitute;
    }

    /// <summary>
    /// All or nothing: with too few pieces left for the cells it plans none, and the caller logs
    /// the cells that stay empty.
    /// </summary>
    private List<LexiwayCardDiscoverData> DropNotAnswer(int needCardCount, List<LexiwayAnswerData> waitAnswers)
    {
        var candidates = StableSort(waitAnswers, DropSort).SelectMany(UnplacedPieces).ToList();
        return candidates.Count >= needCardCount ? ToolMath.GetRandomList(candidates, needCardCount) : [];
    }

    private void DiscoverCard(int answerID, int splitIndex, LexiwayMapCellPos cellPos)
    {
        var answer = answers.First(answer => answer.ID == answerID);
        var card = cards.First(card => card.ID == cellPos.Id);
        card.ShowState = LexiwayCardState.Show;
        card.Info = answer.SpliteArray[splitIndex];
        // Marks the piece as dealt; without this a later plan could deal it a second time.
        answer.ShowSplitIndexs.Add(splitIndex);
    }

    private static IEnumerable<LexiwayCardDiscoverData> UnplacedPieces(LexiwayAnswerData answer) =>
        answer.UnDiscoverPosIndexs().Select(index => new LexiwayCardDiscoverData { AnswerID = answer.ID, SplitIndex = index });

    /// <summary>
    /// List.Sort may reorder equal items, while Order keeps them as they came, so the random order
    /// given by the caller settles ties.
    /// </summary>
    private static List<LexiwayAnswerData> StableSort(List<LexiwayAnswerData> words, Comparison<LexiwayAnswerData> comparison) =>
        [.. words.Order(Comparer<LexiwayAnswerData>.Create(comparison))];

    private static bool IsBegun(LexiwayAnswerData answer) => answer.ShowSplitIndexs.Count > 0;

    /// <summary>Answers that are partly on the board come first, so that they get finished.</summary>
    private int DropSort(LexiwayAnswerData x, LexiwayAnswerData y) =>
        IsBegun(x) == IsBegun(y) ? DropSortReverse(y, x) : IsBegun(y).CompareTo(IsBegun(x));

    /// <summary>Puts the answer first that the priority wants last.</summary>
    private int DropSortReverse(LexiwayAnswerData x, LexiwayAnswerData y) => addCardPriority switch
    {
        AddCardPriority.Ascending => y.SpliteArray.Count - x.SpliteArray.Count,
        AddCardPriority.Descending => x.SpliteArray.Count - y.SpliteArray.Count,
        _ => y.UnDiscoverNumber() - x.UnDiscoverNumber(),
    };

    private int DropSortForInit(LexiwayAnswerData x, LexiwayAnswerData y)
    {
        // An opening places whole answers, which then stop waiting, so a partly placed one isn't
        // expected here.
        if (IsBegun(x) || IsBegun(y))
        {
            Debugger.LogDError("error in DropSortForInit. out of mind");
            return x.SpliteArray.Count - y.SpliteArray.Count;
        }

        if (x.SpliteArray.Count != y.SpliteArray.Count)
        {
            // The place in the list decides: 2 pieces against 3 gives 0 - 2 = -2, so the answer of
            // 2 comes first.
            return Array.IndexOf(OpeningPieceCounts, x.SpliteArray.Count) - Array.IndexOf(OpeningPieceCounts, y.SpliteArray.Count);
        }

        // Between answers of one size the higher number goes first. If either word has no number
        // they count as equal and keep their random order.
        return answersCocaDict.TryGetValue(x.Info, out var xRank) && answersCocaDict.TryGetValue(y.Info, out var yRank)
            ? yRank.CompareTo(xRank)
            : 0;
    }
}

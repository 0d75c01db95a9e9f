/*
 * Rearranges pieces among the cells of each answer so that a set percentage of answers reads
 * forward. PlacementsByAnswer works out which card holds which piece,
 * AdjustCellPosByForwardPercent draws the forward answers and changes only split indexes, and the
 * public method then writes the resulting pieces back to the cards. It needs a board whose cards
 * are already filled.
 */
namespace Tikklo.Puzzle;

// After a shuffle a share of the answers is made to read from left to right, and the others are made not to.
public sealed partial class LexiwayCoreController
{
    /// <summary>Public for the level generator, since the authoring deal leaves this step out.</summary>
    public void AdjustCellPosByForwardPercentInPlay()
    {
        var placements = PlacementsByAnswer();
        AdjustCellPosByForwardPercent(placements, ForwardPercent);
        foreach (var placement in placements.Values.SelectMany(ofAnswer => ofAnswer))
        {
            if (FindCard(placement.cellPos.Id) is not { } card || FindAnswer(placement.AnswerID) is not { } answer)
            {
                Debugger.LogDError("error in AdjustCellPosByForwardPercentInPlay");
            }
            else if (card.ShowState != LexiwayCardState.Finish)
            {
                card.Info = answer.SpliteArray[placement.SplitIndex];
            }
        }
    }

    private OrderedDictionary<int, List<LexiwayCardDiscoverData>> PlacementsByAnswer()
    {
        var placements = new OrderedDictionary<int, List<LexiwayCardDiscoverData>>();
        foreach (var card in cards)
        {
            foreach (var answer in answers.Where(answer => answer.SpliteArray.Contains(card.Info)))
            {
                placements.TryAdd(answer.ID, []);
                var placed = placements[answer.ID];
                // Gives equal pieces different indexes. For CO-CO-NUT the first CO card gets 0 and
                // the second 1; a third finds no free index, gets -1 and is left out.
                var index = Enumerable.Range(0, answer.SpliteArray.Count)
                    .FirstOrDefault(i => answer.SpliteArray[i] == card.Info && !placed.Exists(other => other.SplitIndex == i), -1);
                if (index >= 0)
                {
                    placed.Add(new LexiwayCardDiscoverData { AnswerID = answer.ID, SplitIndex = index, cellPos = card.cellPosData });
                }
            }
        }

        return placements;
    }

    private static void AdjustCellPosByForwardPercent(
        OrderedDictionary<int, List<LexiwayCardDiscoverData>> answerSplitIndexsDict, int forwardPercent)
    {
        // Rounds up, so any percentage above 0 yields at least one forward answer if there are
        // answers: 30 percent of 7 is 2.1, which makes 3.
        var forwardCount = (int)Math.Ceiling(forwardPercent * answerSplitIndexsDict.Count / 100.0);
        var forwardIds = ToolMath.GetRandomList(answerSplitIndexsDict.Keys.ToList(), forwardCount);
        foreach (var (answerId, placements) in answerSplitIndexsDict)
        {
            AdjustOneAnswerCellPos(placements, forwardIds.Contains(answerId));
        }
    }

    private static void AdjustOneAnswerCellPos(List<LexiwayCardDiscoverData> placements, bool isForwardAnswer)
    {
        var inReadingOrder = placements.OrderBy(piece => piece.cellPos.sc).ThenByDescending(piece => piece.cellPos.sr).ToList();
        if (isForwardAnswer)
        {
            foreach (var (index, placement) in inReadingOrder.Index())
            {
                placement.SplitIndex = index;
            }
        }
        else if (inReadingOrder is [{ SplitIndex: 0 } first, var second, ..])
        {
            (first.SplitIndex, second.SplitIndex) = (second.SplitIndex, 0);
        }
    }
}

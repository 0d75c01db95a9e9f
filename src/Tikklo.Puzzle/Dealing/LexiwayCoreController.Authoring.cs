/*
 * Serves level-making tools in three ways: it checks a level's data, deals words onto a map, and
 * measures how often a level can get stuck. The deal builds blank cards and answers, then uses the
 * same refill as a shuffle in play. The stuck rate comes from a depth-first search that collects
 * complete answers in every order on the live cards and undoes each step on the way back. All of
 * these work on the controller's own board, so they replace or alter what it holds.
 */
using System.Text;

namespace Tikklo.Puzzle;

// Operations for the tools that make levels.
public sealed partial class LexiwayCoreController
{
    private readonly LexiwayLevelStuckData levelStuckData = new();

    public bool CheckLexiwayLevelDataAvailable(LexiwayLevelConfigData levelData, bool isManual)
    {
        try
        {
            Init(levelData);
        }
        catch (LevelLoadException error)
        {
            Debugger.LogDError(error.Message);
            return false;
        }

        var pieceCount = GetFinishLevelNeedCardCount();
        if (pieceCount != cards.Count)
        {
            Debugger.LogDError("error in CheckLevelInfoAvailable. (答案拆分数, 卡数)不匹配");
            return false;
        }

        // Without a map template the count is null, which differs from any number, so the level is
        // refused here too.
        if (pieceCount != mapTemplateData?.cellList.Count)
        {
            Debugger.LogDError($"error in CheckLevelInfoAvailable. The template's cells and the cards differ in number. levelID:{LevelId}");
            return false;
        }

        return LexiwayCoreHelper.CheckMainLevelInfoAvailable(levelData);
    }

    /// <summary>
    /// Makes one attempt only; hasTryShuffleTimes tells the deal which attempt of the caller's it
    /// is. On failure the cards are cleared, so nothing is added to cardsData.
    /// </summary>
    public void ShuffleFromMapInEditor(
        List<string> keyWords,
        List<int> keywordCocas,
        Dictionary<string, List<int>> wordsSplitData,
        LexiwayMapData mapTemplate,
        List<LexiwayCardData> cardsData,
        int hasTryShuffleTimes)
    {
        InitOnShuffleInEditor(keyWords, keywordCocas, wordsSplitData, mapTemplate);
        ReFillCardInfoOnShuffle(null, hasTryShuffleTimes);
        var report = new StringBuilder($"MapID:{mapTemplate.mapId}\n");
        if (!CheckAllCardsContentOnShuffle(report))
        {
            Debugger.LogDError($"Failed In ShuffleFromMap:  {report}");
            cards.Clear();
        }

        cardsData.AddRange(cards);
    }

    /// <summary>Lays an empty card on every cell of the map, ready for a deal of the words.</summary>
    public void InitOnShuffleInEditor(
        List<string> keyWords, List<int> keywordCocas, Dictionary<string, List<int>> wordsSplitData, LexiwayMapData mapTemplate)
    {
        if (keyWords.Count != keywordCocas.Count)
        {
            Debugger.LogDError("Error in InitOnShuffleInEditor cocaArrayLength error");
        }

        ResetData();
        mapTemplateData = mapTemplate;
        // The card takes its cell's Id as its own ID, and DiscoverCard relies on that to find the
        // card for a cell.
        cards = mapTemplate.cellList.ConvertAll(cell => new LexiwayCardData { ID = cell.Id, cellPosData = cell });
        answersCocaDict.Clear();
        foreach (var (id, word) in keyWords.Index())
        {
            answers.Add(new LexiwayAnswerData { ID = id, Info = word, SpliteArray = LevelText.Cut(word, wordsSplitData[word]) });
            // A repeated word keeps its first number, and a word beyond the end of keywordCocas
            // gets 0.
            answersCocaDict.TryAdd(word, keywordCocas.ElementAtOrDefault(id));
        }
    }

    /// <summary>Lays out the level and counts the answers that its opening board offers.</summary>
    public int GetAnswerCountInPlay(LexiwayLevelConfigData data)
    {
        Init(data);
        return CompleteAnswers.Count();
    }

    public void SetAddCardOrder(AddCardPriority priority) => addCardPriority = priority;

    /// <summary>
    /// Returns the controller's own result object, which the next call clears. One successful and
    /// three failed orders give a rate of 3 / 4 = 0.75.
    /// </summary>
    public LexiwayLevelStuckData CalculationLevelStuckRate()
    {
        levelStuckData.Clear();
        RemoveAnswerRecursivelyForStuckRate();
        // The search hides the cards that it uncovered, the opening ones included, so they have to
        // be uncovered again.
        UpdateCardCoverRelation();

        var rate = (float)levelStuckData.FailedTimes / (levelStuckData.SuccessfulTimes + levelStuckData.FailedTimes);
        if (!ToolMath.floatEquals(rate, 0))
        {
            levelStuckData.FailedPaths.ForEach(path => Debugger.LogDError($"LevelStuckPath: {path}\n"));
        }

        return levelStuckData;
    }

    private void RemoveAnswerRecursivelyForStuckRate()
    {
        var uncovered = UpdateCardCoverRelation();
        // Taken as a list first, because exploring changes the states of answers and cards.
        var complete = CompleteAnswers.ToList();
        if (!answers.Exists(answer => answer.ShowState == LexiwayAnswerState.Wait))
        {
            levelStuckData.SuccessfulTimes++;
        }
        else if (complete.Count == 0)
        {
            levelStuckData.FailedTimes++;
            levelStuckData.FailedPaths.Add(string.Join(',', levelStuckData.AnswersInPath));
        }
        else
        {
            complete.ForEach(ExploreOrdersAfter);
        }

        // Hides just the cards that this level of the search uncovered, so that the next order
        // tried one level up starts from the same board.
        uncovered.ForEach(cell => FindCard(cell.Id)?.ShowState = LexiwayCardState.Hide);
    }

    /// <summary>
    /// If A and B are both complete, A then B and B then A are explored as separate paths. The
    /// cards are fetched before any state changes, and the same list is used to put them back.
    /// </summary>
    private void ExploreOrdersAfter(LexiwayAnswerData answer)
    {
        var path = levelStuckData.AnswersInPath;
        var collected = GetCardsByKeyword(answer.Info);
        path.Add(answer.Info);
        answer.ShowState = LexiwayAnswerState.Finish;
        collected.ForEach(card => card.ShowState = LexiwayCardState.Finish);

        RemoveAnswerRecursivelyForStuckRate();

        collected.ForEach(card => card.ShowState = LexiwayCardState.Show);
        answer.ShowState = LexiwayAnswerState.Show;
        path.RemoveAt(path.Count - 1);
    }
}

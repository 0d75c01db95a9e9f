/*
 * Lays out a level from its text and keeps the records that the rest of the engine works on. Init
 * clears the old board, SetAnswerAndCardBaseData reads the answers and then the cards against the
 * map, BaseToPlayData derives the counters, the length limit and the marks, and
 * UpdateCardCoverRelation shows the uncovered cards; the later steps rely on the earlier ones. In
 * a level read from text, an answer's id is its position there and a card's id is its cell id.
 */
namespace Tikklo.Puzzle;

/// <summary>The puzzle engine: holds one level as plain records and applies the rules of play to them.</summary>
/// <param name="findMap">Finds a map template by its id.</param>
public sealed partial class LexiwayCoreController(Func<int, LexiwayMapData?> findMap) : LexiwayPlayInterface, LexiwayEditorInterface
{
    private List<LexiwayCardData> cards = [];
    private List<LexiwayAnswerData> answers = [];
    private GameMode mode;
    private string md5V = "";
    private string themeName = "";
    /// <summary>
    /// Counts the pieces of found answers; LevelIsFinish compares it with the same sum over all
    /// answers.
    /// </summary>
    private int collectCardNumber;
    private int LevelId;
    private int MapId;
    private int ForwardPercent;
    /// <summary>
    /// The last map looked up. ResetData keeps it, so laying out a level on the same map again
    /// needs no call to findMap.
    /// </summary>
    private LexiwayMapData? mapTemplateData;

    /// <summary>An engine that takes its maps from the level store.</summary>
    public LexiwayCoreController()
        : this(mapId => LexiwayConfigController.Instance.GetMapTemplateDataByMapId(mapId))
    {
    }

    private IEnumerable<LexiwayCardData> ShownCards => cards.Where(card => card.ShowState == LexiwayCardState.Show);

    /// <summary>The answers that can be formed from the shown cards.</summary>
    private IEnumerable<LexiwayAnswerData> CompleteAnswers => answers.Where(answer => answer.ShowState == LexiwayAnswerState.Show);

    private IEnumerable<LexiwayAnswerData> UnfoundAnswers => answers.Where(answer => answer.ShowState != LexiwayAnswerState.Finish);

    public void Init(LexiwayLevelConfigData levelData)
    {
        // Clearing first means that a level that fails to load leaves an empty board and not the
        // previous one.
        ResetData();
        mode = GameMode.Main;
        // Both ids must be set before the strings are read: the map is found by MapId, and LevelId
        // goes into the exceptions.
        LevelId = levelData.LevelID;
        MapId = levelData.MapID;
        ForwardPercent = levelData.ForwardPercent;
        themeName = levelData.ThemeName;
        md5V = levelData.MD5V;
        SetAnswerAndCardBaseData(levelData.AllKeyWords, levelData.Splits, levelData.CellContent);
        BaseToPlayData();
        UpdateCardCoverRelation();
    }

    public void InitDailyPuzzle(LexiwayLevelConfigData levelData) => Init(levelData);

    public LexiwayGameData GetGameData() => LexiwayGameData.Create(themeName, CardsInPlay(), answers);

    public string GetTheme() => themeName;

    public List<LexiwayAnswerData> GetAllAnswer() => answers.Copies();

    public List<LexiwayCardData> GetAllCardsInPlay() => CardsInPlay().Copies();

    /// <summary>
    /// PLAN cut in two and IT left whole need 2 + 1 = 3.
    /// </summary>
    public int GetFinishLevelNeedCardCount() => answers.Sum(answer => answer.SpliteArray.Count);

    public int CollectCardsNumber() => collectCardNumber;

    public bool LevelIsFinish() => collectCardNumber >= GetFinishLevelNeedCardCount();

    public int GetLevelId() => LevelId;

    /// <summary>The engine's own list of cards, collected ones included.</summary>
    public List<LexiwayCardData> GetCards() => cards;

    /// <summary>
    /// Hidden cards count as in play, too.
    /// </summary>
    private List<LexiwayCardData> CardsInPlay() => cards.FindAll(card => card.ShowState != LexiwayCardState.Finish);

    private LexiwayCardData? FindCard(int id) => cards.Find(card => card.ID == id);

    private LexiwayAnswerData? FindAnswer(int id) => answers.Find(answer => answer.ID == id);

    private void ResetData()
    {
        answers = [];
        cards = [];
        wordMaxLength = NoAnswerLeft;
        collectCardNumber = 0;
        CurrentOwnedCards.Clear();
        CurrentCardHintCards.Clear();
    }

    /// <summary>
    /// A failed lookup stores null, which matches no id, so the next call asks findMap again.
    /// </summary>
    private LexiwayMapData? tryLoadMap(int mapId) => mapTemplateData = mapTemplateData?.mapId == mapId ? mapTemplateData : findMap(mapId);

    private void SetAnswerAndCardBaseData(string? answerInfo, string? Splits, string? cellContent)
    {
        var map = tryLoadMap(MapId) ?? throw new LevelLoadException(LevelId, $"there is no map {MapId}.");
        // Read before the cards, because ReadCard takes the text of a card from the pieces of
        // these answers.
        var words = ReadAnswers(answerInfo ?? "", Splits ?? "");

        // The engine takes neither list until both are read, so that a faulty level leaves no half-built board.
        cards = [.. (cellContent ?? "").Split(LevelText.firstSplite).Select(entry => ReadCard(entry, words, map))];
        answers = words;
    }

    private List<LexiwayAnswerData> ReadAnswers(string answerInfo, string splitInfo)
    {
        var words = answerInfo.Split(LevelText.firstSplite);
        var splits = splitInfo.Split(LevelText.firstSplite);
        // Surplus splits are ignored; too few would leave a word without lengths.
        if (splits.Length < words.Length)
        {
            throw new LevelLoadException(LevelId, $"it has {words.Length} answers but splits for {splits.Length}.");
        }

        return [.. words.Select((word, id) => ReadAnswer(id, word, splits[id]))];
    }

    private LexiwayAnswerData ReadAnswer(int id, string word, string split)
    {
        var lengths = ReadNumbers(split);
        // Summed as long, so that huge lengths are reported as a faulty split and do not overflow
        // int. For PLAN with 2-2 the sum of 4 equals the word's length and passes.
        if (lengths.Sum(length => (long)length) > word.Length)
        {
            throw new LevelLoadException(LevelId, $"the split {split} runs past the end of {word}.");
        }

        return new LexiwayAnswerData { ID = id, Info = word, SpliteArray = LevelText.Cut(word, lengths) };
    }

    private LexiwayCardData ReadCard(string entry, List<LexiwayAnswerData> words, LexiwayMapData map)
    {
        // With the answers PLAN|IT and the splits 2-2|2, the entry 4-0-1 puts AN, piece 1 of
        // answer 0, on cell 4. Numbers after the third are ignored.
        if (ReadNumbers(entry) is not [var cellId, var answerId, var pieceIndex, ..])
        {
            throw new LevelLoadException(LevelId, $"the card {entry} needs a cell, an answer and a piece.");
        }

        var cell = map.GetCellPosData(cellId) ?? throw new LevelLoadException(LevelId, $"map {MapId} has no cell {cellId}.");
        var card = new LexiwayCardData { ID = cellId, cellPosData = cell };
        // An answer id past the end is logged, not thrown: the card stays on its cell without a
        // piece of any answer, and can still cover others.
        if (answerId >= words.Count)
        {
            Debugger.LogDError("format error ");
            return card;
        }

        card.Info = words[answerId].SpliteArray.ElementAtOrDefault(pieceIndex)
            ?? throw new LevelLoadException(LevelId, $"{words[answerId].Info} has no piece {pieceIndex}.");
        return card;
    }

    private int[] ReadNumbers(string entry)
    {
        try
        {
            return LevelText.Numbers(entry);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            // Wrapping the parse error gives callers the same exception type as for the other
            // faults of a level, with the cause kept.
            throw new LevelLoadException(LevelId, $"\"{entry}\" is not a list of numbers.", error);
        }
    }

    /// <summary>Derives the counters and the marks from freshly laid out or restored cards and answers.</summary>
    private void BaseToPlayData()
    {
        // On a restored board where only PLAN, cut in two, has been found, this gives 2.
        collectCardNumber = answers.Where(answer => answer.ShowState == LexiwayAnswerState.Finish).Sum(answer => answer.SpliteArray.Count);
        wordMaxLength = LongestOf(answers);
        CleanCardsChooseState();
        CurrentCardHintCards = [.. cards.Where(card => card.CardHintState).Select(card => card.ID)];
        // The limit set above covers all answers; in LeftInPlay this narrows it to the unfound
        // ones, for example from 4 to 2 when PLAN is found and only IT is left.
        RefreshMaxLen();
    }
}

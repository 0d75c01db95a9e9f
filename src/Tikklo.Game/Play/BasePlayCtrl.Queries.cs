namespace Tikklo.Game;

// The screen reads a snapshot of the board, so that it can finish animating a move before it sees the next state.
public abstract partial class BasePlayCtrl
{
    private LexiwayGameData gameDataSnapshot = new();

    public void UpdateSnapshotData() => gameDataSnapshot = sdkPlayCtrl.GetGameData();

    public bool CheckLevelPass() => sdkPlayCtrl.LevelIsFinish();

    /// <summary>No mode has a way to lose.</summary>
    public bool CheckLevelFail() => false;

    public string GetThemeName() => TextLocalizaionMgr.Instance.GetThemeNameAfterTransform(sdkPlayCtrl.GetTheme());

    /// <summary>The clue as the level record names it, which keys the order of the dictionary's senses.</summary>
    public string GetThemeKey() => sdkPlayCtrl.GetTheme();

    public string GetLevelMD5Value() => sdkPlayCtrl.GetMd5();

    /// <summary>Asks the engine, so it is right even before the snapshot is refreshed.</summary>
    public int GetFoundKeywordCount() => sdkPlayCtrl.GetAllAnswer().Count(answer => answer.ShowState == LexiwayAnswerState.Finish);

    public List<LexiwayCardData> GetAllCardsData() => gameDataSnapshot.Cards;

    public List<LexiwayAnswerData> GetAllAnswersData() => gameDataSnapshot.Answers;

    public List<LexiwayCardData> GetCardsInDiscovery() => GetAllCardsData().FindAll(card => card.ShowState == LexiwayCardState.Show);

    public List<LexiwayAnswerData> GetKeyWordsInPlay() => AnswersIn(LexiwayAnswerState.Show);

    public List<LexiwayAnswerData> GetFoundKeyWords() => AnswersIn(LexiwayAnswerState.Finish);

    public List<string> GetFoundKeyWordsAsString() => GetFoundKeyWords().ConvertAll(answer => answer.Info);

    public List<string> GetSubwordsByCardIDs(List<int> cardIDs) =>
        [.. cardIDs.Select(id => GetCardData(id, nullAccept: true)?.Info).OfType<string>()];

    public LexiwayCardData? GetCardData(int cardID, bool nullAccept)
    {
        var card = GetAllCardsData().Find(card => card.ID == cardID);
        return nullAccept ? card : card ?? Missing<LexiwayCardData>("error in BasePlayCtrl GetCardData");
    }

    public LexiwayAnswerData? GetAnswerData(int answerID) =>
        GetAllAnswersData().Find(answer => answer.ID == answerID)
        ?? Missing<LexiwayAnswerData>($"error in GetAnswerData answerID: {answerID}");

    /// <summary>-1 when the word is no answer.</summary>
    public int GetAnswerIDByKeyword(string keyword) =>
        (GetAllAnswersData().Find(answer => answer.Info == keyword)
         ?? Missing<LexiwayAnswerData>($"error in GetKeywordIDByKeyword. keyword: {keyword}"))?.ID ?? -1;

    /// <summary>The first word on offer that has this many pieces, or an empty text.</summary>
    public string GetAKeyWordBySegmentCount(int segmentCount) =>
        (GetKeyWordsInPlay().Find(answer => answer.SpliteArray.Count == segmentCount)
         ?? Missing<LexiwayAnswerData>($"error in GetAKeyWordBySegmentCount. segmentCount: {segmentCount}"))?.Info ?? "";

    /// <summary>The cards of a word on offer, for the reminder that nudges an idle player.</summary>
    public List<LexiwayCardData> GetAutoTipCardsData()
    {
        var onOffer = GetKeyWordsInPlay();
        var answer = onOffer.Find(answer => answer.SpliteArray.Count > 1) ?? onOffer.FirstOrDefault();
        return answer is null || CheckLevelPass() ? [] : sdkPlayCtrl.GetCardsByKeyword(answer.Info);
    }

    public GameUIDeltaCard GetUIDeltaCard() => GameUIDeltaHellper.GetGameUIDeltaCard(gameDataSnapshot, sdkPlayCtrl.GetAllCardsInPlay());

    public GameUIDeltaAnswer GetUIDeltaAnswer() => GameUIDeltaHellper.GetGameUIDeltaAnswer(gameDataSnapshot, sdkPlayCtrl.GetAllAnswer());

    public DailyPuzzleInnerProgressData GetInnerProgressData() =>
        new() { SubwordCount = sdkPlayCtrl.CollectCardsNumber(), SubwordCountLimit = sdkPlayCtrl.GetFinishLevelNeedCardCount() };

    private static T? Missing<T>(string error)
        where T : class
    {
        Debugger.LogDError(error);
        return null;
    }

    private List<LexiwayAnswerData> AnswersIn(LexiwayAnswerState state) => GetAllAnswersData().FindAll(answer => answer.ShowState == state);
}

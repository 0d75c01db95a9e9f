namespace Tikklo.Game;

/// <summary>Looks up definitions, online or else in the embedded dictionary, and remembers them for the run.</summary>
public static partial class WordDictionary
{
    public const int WORDS_LIMIT = 20;

    /// <summary>The seconds of game time without progress after which a request is given up.</summary>
    public const float DURATION_TIME_OUT = 7;

    /// <summary>In effect no limit: a reply that keeps coming, however slowly, is waited for.</summary>
    private const float LongestTransferSeconds = TimeUtil.INTERVAL_DAY;

    private const string queryUrlFormat =
        "/v4/word.json/{0}/definitions?limit={1}&sourceDictionaries=ahd,wiktionary,webster,century,wordnet&api_key={2}";

    private static readonly Dictionary<string, DictionaryWordRet> preloadDictionary = [];

    static WordDictionary() => StaticState.OnReset(preloadDictionary.Clear);

    /// <summary>Receives the outcome of one request.</summary>
    public delegate void Answer(string word, DictionaryQueryWordStatus status, DictionaryQueryWordDefinition? record);

    /// <summary>Whether a service is set; the embedded dictionary needs no network.</summary>
    public static bool IsOnline => ServiceSettings.Current.dictionaryUrl.Length > 0;

    /// <summary>A word that was found before is answered inside this call, any other on a later frame.</summary>
    public static void QueryWord(string word, Action<string, DictionaryWordRet>? callback)
    {
        if (preloadDictionary.TryGetValue(word, out DictionaryWordRet? known))
        {
            callback?.Invoke(word, known);
        }
        else
        {
            DictionaryController.Instance.StartRoutine(QueryWordFromService(word, callback));
        }
    }

    public static void QueryWordWords(string[] words, Action<Dictionary<string, DictionaryWordRet>> callback)
    {
        preloadDictionary.Clear();
        int answered = 0;
        QueryWordWords(words, (_, _) =>
        {
            if (++answered == words.Length)
            {
                callback(preloadDictionary);
            }
        });
    }

    public static void QueryWordWords(string[] words, Action<string, DictionaryWordRet> callback)
    {
        foreach (string word in words)
        {
            QueryWord(word, callback);
        }
    }

    public static IEnumerator QueryWordFromService(string word, Action<string, DictionaryWordRet>? callback) =>
        QueryWordDefinition(word.ToLowerInvariant(), (_, status, record) =>
        {
            var result = new DictionaryWordRet(status, record is null ? null : [record]);
            if (record is not null)
            {
                preloadDictionary[word] = result;
            }

            callback?.Invoke(word, result);
        });

    public static IEnumerator QueryWordDefinition(string word, Answer callback) =>
        IsOnline ? AskOnline(word, callback) : AskEmbedded(word, callback);

    /// <summary>
    /// The senses in the order of a level's theme: the word's own senses from the embedded dictionary trade places among
    /// themselves, and every other line (an online reply, the senses of a base word) keeps its place. A form's sense of the
    /// theme then opens it, wherever it stood, ahead of the line that names the form.
    /// </summary>
    public static DictionaryQueryWordDefinition InLevelOrder(DictionaryQueryWordDefinition record, string theme)
    {
        var ordered = OwnSensesInLevelOrder(record, theme);
        return ThemeSense.Load(record.word.ToLowerInvariant(), theme) is { } lead && ordered.wordDefinitions is [_, ..] senses
            ? ordered with { wordDefinitions = [.. Led(senses, new DictionaryWordSingleDefinition(lead.PartOfSpeech, lead.Text))] }
            : ordered;
    }

    /// <summary>The sense first and the rest after it in their order, without the sense a second time.</summary>
    private static IEnumerable<DictionaryWordSingleDefinition> Led(DictionaryWordSingleDefinition[] senses, DictionaryWordSingleDefinition first) =>
        senses.Where(sense => sense.wordDefinition != first.wordDefinition).Prepend(first);

    private static DictionaryQueryWordDefinition OwnSensesInLevelOrder(DictionaryQueryWordDefinition record, string theme)
    {
        if (record.wordDefinitions is not { Length: > 1 } senses || SenseOrder.Load(record.word.ToLowerInvariant(), theme) is not { } order)
        {
            return record;
        }

        var own = Definition.Load(order.Word);
        var byText = senses.DistinctBy(sense => sense.wordDefinition).ToDictionary(sense => sense.wordDefinition);
        var places = senses.Index().Where(entry => own.Exists(line => line.Text == entry.Item.wordDefinition)).Select(entry => entry.Index);
        var inOrder = order.Order.Where(place => place < own.Count).Select(place => byText.GetValueOrDefault(own[place].Text)).OfType<DictionaryWordSingleDefinition>();
        DictionaryWordSingleDefinition[] ordered = [.. senses];
        foreach (var (place, sense) in places.Zip(inOrder))
        {
            ordered[place] = sense;
        }

        return new DictionaryQueryWordDefinition(record.word, ordered);
    }

    public static string? FirstLetterToUpper(string? text) => text is [var first, .. var rest] ? char.ToUpperInvariant(first) + rest : text;

    private static IEnumerator AskEmbedded(string word, Answer callback)
    {
        yield return null;
        Conclude(word, failed: false, EmbeddedDictionary.Lookup(word), callback);
    }

    private static IEnumerator AskOnline(string word, Answer callback)
    {
        WebRequest request = Http.Get(AddressOf(word), LongestTransferSeconds);
        float lastProgress = 0;
        float idleSeconds = 0;
        while (!request.IsDone)
        {
            yield return null;
            idleSeconds = request.Progress > lastProgress ? 0 : idleSeconds + Clock.DeltaTime;
            lastProgress = Math.Max(lastProgress, request.Progress);
            if (idleSeconds > DURATION_TIME_OUT && !request.IsDone)
            {
                Debugger.LogWarning(LogTag.Dictionary, "time out when load dictiona. please try again later... ");
                request.Abort();
                callback(word, DictionaryQueryWordStatus.QueryWordTimeout, null);
                yield break;
            }
        }

        Conclude(word, !string.IsNullOrEmpty(request.Error), request.Text, callback);
    }

    private static string AddressOf(string word)
    {
        string key = DictFeatureMgr.GetValueByKey<string>(FeatureName.Dictionary, FeatureProName.DictionaryApiKey) ?? "";
        return ServiceSettings.Current.dictionaryUrl.TrimEnd('/')
            + string.Format(null, queryUrlFormat, Uri.EscapeDataString(word), WORDS_LIMIT, Uri.EscapeDataString(key));
    }

    private static void Conclude(string word, bool failed, string? body, Answer callback)
    {
        DictionaryQueryWordDefinition? record = failed ? null : DealWithQueryWordResultNew(word, body);
        var (status, statusText) =
            record is not null ? (DictionaryQueryWordStatus.QueryWordSuccess, "ok")
            : !failed && string.IsNullOrEmpty(body) ? (DictionaryQueryWordStatus.QueryWordEmpty, "ok_null")
            : (DictionaryQueryWordStatus.QueryWordError, "fail");
        GameLogController.DictionaryRequestResult(word, statusText);
        callback(word, status, record);
    }
}

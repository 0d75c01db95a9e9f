/*
 * Turns the JSON replies of the dictionary services into definition records.
 * DealWithQueryWordResultNew reads one reply through ReadEntries and lets SensesOfFirstSource pick
 * the senses, while DealWithQueryWordResult runs it over several requests and sums up their
 * outcome in one status.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tikklo.Game;

public static partial class WordDictionary
{
    /// <summary>Reads a reply, keeping the senses of one source dictionary only; null when it is no JSON array.</summary>
    public static DictionaryQueryWordDefinition? DealWithQueryWordResultNew(string word, string? jsonData)
    {
        if (ReadEntries(jsonData) is not { } entries)
        {
            return null;
        }

        // Entries with a part of speech go first, and may change the source: if the reply opens
        // with an unlabelled wiktionary entry and a labelled wordnet one follows, wordnet is used.
        // Only when this yields nothing are all entries considered.
        DictionaryWordSingleDefinition[] senses = SensesOfFirstSource(entries.FindAll(entry => entry.PartOfSpeech is not null));
        if (senses.Length == 0)
        {
            senses = SensesOfFirstSource(entries);
        }

        // A readable reply without senses still gives a record, with null definitions, which keeps
        // it apart from the null of an unreadable one.
        return new DictionaryQueryWordDefinition(word, senses.Length > 0 ? senses : null);
    }

    /// <summary>Joins several requests into one result, which holds the words that have definitions so far.</summary>
    public static DictionaryWordRet DealWithQueryWordResult(IReadOnlyDictionary<string, WebRequest> requests)
    {
        var done = requests.Where(pair => pair.Value.IsDone).ToList();
        var answered = done.FindAll(pair => string.IsNullOrEmpty(pair.Value.Error));
        DictionaryQueryWordDefinition[] records =
        [
            .. answered.Select(pair => DealWithQueryWordResultNew(pair.Key, pair.Value.Text))
                .OfType<DictionaryQueryWordDefinition>()
                .Where(record => record.wordDefinitions is not null),
        ];

        // The order of the cases matters, since no finished request also means no answered one.
        // Three finished, two answered and no records give Empty; a single record gives Success
        // even if other requests failed.
        DictionaryQueryWordStatus status = (done.Count, answered.Count, records.Length) switch
        {
            (0, _, _) => DictionaryQueryWordStatus.QueryWordTimeout,
            (_, 0, _) => DictionaryQueryWordStatus.QueryWordError,
            (_, _, 0) => DictionaryQueryWordStatus.QueryWordEmpty,
            _ => DictionaryQueryWordStatus.QueryWordSuccess,
        };
        return new DictionaryWordRet(status, records);
    }

    private static List<Entry>? ReadEntries(string? json)
    {
        try
        {
            // The list is filled inside the try, so a parsing error surfaces here and not at the
            // caller. Elements that are no objects, or lack a source or text, are skipped.
            return
            [
                .. from element in WireJson.Parse<JArray>(json ?? "").OfType<JObject>()
                   let source = Member(element, "sourceDictionary")
                   let text = Member(element, "text")
                   where source is not null && text is not null
                   select new Entry(source, text, Member(element, "partOfSpeech")),
            ];
        }
        catch (JsonException)
        {
            return null;
        }

        // A member that is there but is no text counts as an empty one.
        static string? Member(JObject element, string name) =>
            element[name] is { } value ? (value as JValue)?.Value as string ?? "" : null;
    }

    /// <summary>
    /// An empty list is fine: entries[0] is read only while an entry is being tested.
    /// </summary>
    private static DictionaryWordSingleDefinition[] SensesOfFirstSource(List<Entry> entries) =>
    [
        .. entries.Where(entry => entry.Source == entries[0].Source && entry.Text.Length > 0)
            .Select(entry => new DictionaryWordSingleDefinition(entry.PartOfSpeech ?? "", entry.Text)),
    ];

    private sealed record Entry(string Source, string Text, string? PartOfSpeech);
}

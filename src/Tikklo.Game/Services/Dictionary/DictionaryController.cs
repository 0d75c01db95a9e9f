using System.Text;

namespace Tikklo.Game;

/// <summary>The front door for word definitions. Lookups run on its node, and so end unanswered with the scene.</summary>
public sealed class DictionaryController : Component
{
    private static DictionaryController? instance;

    static DictionaryController() => StaticState.OnReset(() => instance = null);

    public static DictionaryController Instance =>
        instance is { IsAlive: true }
            ? instance
            : instance = Scenes.Root.Add(new Node(nameof(DictionaryController)).Attach<DictionaryController>());

    public int OpenDictionaryTimes
    {
        get => Preferences.GetInt(nameof(OpenDictionaryTimes), 0);
        set => Preferences.SetInt(nameof(OpenDictionaryTimes), value);
    }

    public void QueryWord(string? word, Action<string, DictionaryWordRet>? callback)
    {
        if (callback is not null && !string.IsNullOrEmpty(word))
        {
            WordDictionary.QueryWord(word, callback);
        }
    }

    /// <summary>Answers once, when every word has been looked up, with those that were found.</summary>
    public void QueryWordWords(string[]? words, Action<Dictionary<string, DictionaryWordRet>>? callback)
    {
        if (callback is not null && words is { Length: > 0 })
        {
            WordDictionary.QueryWordWords(words, callback);
            GameLogController.DictionaryRequestWords(DictOpenType.dict, ++OpenDictionaryTimes, words);
        }
    }

    /// <summary>Answers for each word as its lookup ends.</summary>
    public void QueryWordWords(string[]? words, Action<string, DictionaryWordRet>? callback)
    {
        if (callback is not null && words is { Length: > 0 })
        {
            WordDictionary.QueryWordWords(words, callback);
            GameLogController.DictionaryRequestWords(DictOpenType.word, ++OpenDictionaryTimes, words);
        }
    }

    /// <summary>Looks up three everyday words and logs their definitions, to try out a dictionary service.</summary>
    public void FunctionTest() => QueryWordWords(["won", "list", "air"], results => StageLog.Info(Describe(results)));

    private static string Describe(Dictionary<string, DictionaryWordRet> results)
    {
        var text = new StringBuilder("message=====>");
        foreach (var (word, result) in results)
        {
            text.AppendLine("Word: " + word);
            foreach (DictionaryQueryWordDefinition record in result.queryWordDefinitions ?? [])
            {
                text.AppendLine("queryWordDefinitions: " + record.word);
                IEnumerable<string>? senses = record.wordDefinitions?.Select(
                    sense => $"partOfSpeech: {sense.partOfSpeech}  wordDefinition:{sense.wordDefinition}");
                text.AppendJoin('\n', senses ?? ["null"]).AppendLine();
            }
        }

        return text.ToString();
    }
}

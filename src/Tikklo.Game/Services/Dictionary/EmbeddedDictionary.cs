using Newtonsoft.Json;

namespace Tikklo.Game;

/// <summary>The dictionary that ships with the game; it answers as the online service does and keeps nothing in memory.</summary>
public static class EmbeddedDictionary
{
    private const string Source = "wordnet";
    private const int MostSensesOfBase = 3;

    /// <summary>"Colours" leads to "colors", and that to "color".</summary>
    private const int DeepestLink = 3;

    private const string FormTextKey = "Dictionary_form_";
    private const string SpellingKind = "spelling_";

    /// <summary>The word's definitions as a JSON array, or null when it has none.</summary>
    public static string? Lookup(string word)
    {
        var entries = Expand(word.ToLowerInvariant(), DeepestLink, partOfSpeech: null, int.MaxValue)
            .Select(entry => new { word = entry.Word, partOfSpeech = entry.PartOfSpeech, text = entry.Text, sourceDictionary = Source })
            .ToList();
        return entries.Count > 0 ? JsonConvert.SerializeObject(entries) : null;
    }

    /// <summary>A form leads on to the senses of its word: "Plural of goose" alone would send the player off to look it up.</summary>
    private static List<Definition> Expand(string word, int depth, string? partOfSpeech, int mostSenses)
    {
        List<Definition> found = [];
        int senses = 0;
        foreach (var (index, line) in Definition.Load(word).Index())
        {
            if (line.Base.Length == 0)
            {
                if ((partOfSpeech is null || line.PartOfSpeech == partOfSpeech) && senses++ < mostSenses)
                {
                    found.Add(line);
                }
            }
            else if (index == 0 && depth > 0)
            {
                found.Add(Described(line));
                found.AddRange(Expand(line.Base, depth - 1, PartOfSpeechOfBase(line), MostSensesOfBase));
            }
            else if (depth == DeepestLink)
            {
                found.Add(Described(line));
            }
        }

        return found;
    }

    /// <summary>A form's line holds what it is ("plural", "adverb/adjective"); the text table says it in words.</summary>
    private static Definition Described(Definition form) =>
        form with { Text = Utility.Text.Format(TextConfigManager.Instance.GetText(FormTextKey + form.Text.Split('/')[0]), form.Base) };

    /// <summary>A plural leads to its word's nouns, an adverb to its adjectives, and another spelling to every sense.</summary>
    private static string? PartOfSpeechOfBase(Definition form) =>
        form.Text.StartsWith(SpellingKind, StringComparison.Ordinal) ? null
        : form.Text.Split('/') is [_, var partOfSpeech] ? partOfSpeech
        : form.PartOfSpeech;
}

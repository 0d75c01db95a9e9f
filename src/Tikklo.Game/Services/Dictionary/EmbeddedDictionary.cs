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

    /// <summary>The kinds of form that an ending makes of a word; a form of one is no form of what that word is a form of.</summary>
    private static readonly HashSet<string> Inflections =
        ["plural", "verb", "third_person", "past", "past_tense", "past_participle", "participle", "comparative", "superlative"];

    /// <summary>The word's definitions as a JSON array, or null when it has none.</summary>
    public static string? Lookup(string word)
    {
        var entries = Expand(word.ToLowerInvariant(), DeepestLink, partOfSpeech: null, int.MaxValue)
            .Select(entry => new { word = entry.Word, partOfSpeech = entry.PartOfSpeech, text = entry.Text, sourceDictionary = Source })
            .ToList();
        return entries.Count > 0 ? JsonConvert.SerializeObject(entries) : null;
    }

    /// <summary>A form leads on to the senses of its word: "Plural of goose" alone would send the player off to look it up.</summary>
    /// <remarks>Each of the notes that open a word leads to the senses of its part of speech ("Third person of say" to the
    /// verb, "Plural of say" to the noun); a note after the word's own senses ("rose", then "Past tense of rise") stands alone.</remarks>
    /// <param name="isBelowInflection">Whether the word was reached as what a form is made from: "sawn" is of the verb "saw",
    /// which is no past of "see" there.</param>
    private static List<Definition> Expand(string word, int depth, string? partOfSpeech, int mostSenses, bool isBelowInflection = false)
    {
        List<Definition> found = [];
        int senses = 0;
        bool opening = true;
        foreach (var line in Definition.Load(word))
        {
            if (line.Base.Length == 0)
            {
                opening = false;
                if ((partOfSpeech is null || line.PartOfSpeech == partOfSpeech) && senses++ < mostSenses)
                {
                    found.Add(line);
                }
            }
            else if (opening && depth > 0)
            {
                // Below a form, another spelling keeps the part of speech that was asked for ("catalogued" is of the verb
                // "catalogue", and so of the verb "catalog"), and a form of another part of speech is left out ("peopling"
                // is of the verb "people", not of the plural of "person").
                bool isSpelling = line.Text.StartsWith(SpellingKind, StringComparison.Ordinal);
                bool isInflection = Inflections.Contains(line.Text.Split('/')[0]);
                if ((partOfSpeech is null || isSpelling || line.PartOfSpeech == partOfSpeech) && !(isInflection && isBelowInflection))
                {
                    found.Add(Described(line) with { PartOfSpeech = partOfSpeech ?? line.PartOfSpeech });
                    found.AddRange(Expand(line.Base.ToLowerInvariant(), depth - 1, isSpelling ? partOfSpeech ?? PartOfSpeechOfBase(line) : PartOfSpeechOfBase(line), MostSensesOfBase, isInflection || (isSpelling && isBelowInflection)));
                }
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

    /// <summary>A plural leads to its word's nouns, an adverb to its adjectives, and another spelling to every sense, unless
    /// it is a spelling of one part of speech only ("cheques" of the bank's "checks", "spelling_british/noun").</summary>
    private static string? PartOfSpeechOfBase(Definition form) =>
        form.Text.Split('/') is [_, var partOfSpeech] ? partOfSpeech
        : form.Text.StartsWith(SpellingKind, StringComparison.Ordinal) ? null
        : form.PartOfSpeech;
}

using Newtonsoft.Json;

namespace Tikklo.Game;

/// <summary>The dictionary that ships with the game; it answers as the online service does and keeps nothing in memory.</summary>
public static class EmbeddedDictionary
{
    private const string Source = "wordnet";
    private const int MostSensesOfBase = 3;

    /// <summary>The word's definitions as a JSON array, or null when it has none.</summary>
    public static string? Lookup(string word)
    {
        var entries = Definition.Load(word.ToLowerInvariant())
            .SelectMany((definition, index) => index == 0 ? WithSensesOfBase(definition) : [definition])
            .Select(entry => new { word = entry.Word, partOfSpeech = entry.PartOfSpeech, text = entry.Text, sourceDictionary = Source })
            .ToList();
        return entries.Count > 0 ? JsonConvert.SerializeObject(entries) : null;
    }

    /// <summary>"Plural of goose" alone would send the player off to look up another word.</summary>
    private static IEnumerable<Definition> WithSensesOfBase(Definition definition) => definition.Base.Length == 0
        ? [definition]
        : Definition.Load(definition.Base)
            .Where(sense => sense.PartOfSpeech == definition.PartOfSpeech && sense.Base.Length == 0)
            .Take(MostSensesOfBase)
            .Prepend(definition);
}

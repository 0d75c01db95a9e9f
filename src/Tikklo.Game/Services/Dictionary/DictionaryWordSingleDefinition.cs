using System.Text.RegularExpressions;

namespace Tikklo.Game;

/// <summary>One sense of a word, with the dictionary's markup taken out.</summary>
public sealed partial class DictionaryWordSingleDefinition(string partOfSpeech, string wordDefinition)
{
    public string partOfSpeech { get; } = partOfSpeech;

    public string wordDefinition { get; } = MarkupTag.Replace(wordDefinition, "");

    // Linear in the text's length, whatever a service sends.
    [GeneratedRegex("<.*?>", RegexOptions.NonBacktracking)]
    private static partial Regex MarkupTag { get; }
}

namespace Tikklo.Game;

/// <summary>The senses of one word from one reply; null when the reply gave none.</summary>
public sealed record DictionaryQueryWordDefinition(string word, DictionaryWordSingleDefinition[]? wordDefinitions);

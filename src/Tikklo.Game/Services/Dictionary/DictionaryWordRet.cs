namespace Tikklo.Game;

/// <summary>The result of a lookup; one that did not succeed has no definitions.</summary>
public sealed record DictionaryWordRet(
    DictionaryQueryWordStatus QueryQueryWordStatus, DictionaryQueryWordDefinition[]? queryWordDefinitions);

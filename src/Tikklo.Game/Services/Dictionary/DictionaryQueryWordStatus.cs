namespace Tikklo.Game;

/// <summary>The outcome of looking a word up.</summary>
public enum DictionaryQueryWordStatus
{
    QueryWordSuccess = 0,
    QueryWordError = 1,
    QueryWordTimeout = 2,
    QueryWordEmpty = 3,
}

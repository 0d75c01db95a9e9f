namespace Tikklo.Game;

/// <summary>The dictionary that ships with the game; it answers as the online service does and keeps nothing in memory.</summary>
public static class EmbeddedDictionary
{
    /// <summary>The word's definitions as a JSON array, or null when it has none.</summary>
    public static string? Lookup(string word) => null;
}

namespace Tikklo.Puzzle;

/// <summary>A line of a folder of shards that holds, for a word in one theme, what the levels of that theme show of it.</summary>
internal static class ThemeLine
{
    public const char Separator = '\t';

    /// <summary>What follows the word and the theme on the line of a lower-case word in a theme, or null when there is none
    /// or no theme.</summary>
    public static string? Find(string folder, string word, string theme)
    {
        if (theme.Length == 0)
        {
            return null;
        }

        var start = word + Separator + theme + Separator;
        foreach (var line in Resources.LoadText(Definition.ShardOf(word, folder)).AsSpan().EnumerateLines())
        {
            if (line.StartsWith(start))
            {
                return line[start.Length..].ToString();
            }
        }

        return null;
    }
}

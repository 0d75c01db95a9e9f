using System.Globalization;

namespace Tikklo.Puzzle;

/// <summary>
/// The order of a word's senses in the levels of one theme, where it differs from the dictionary's own: the places, in the
/// dictionary's lines of the word, of the senses to show first, second and so on.
/// </summary>
public sealed record SenseOrder(string Word, string Theme, IReadOnlyList<int> Order)
{
    private const string Folder = "SenseOrder";

    public static string ShardOf(string word) => Definition.ShardOf(word, Folder);

    /// <summary>The order of a lower-case word in a theme, or null when the dictionary's own order holds there.</summary>
    public static SenseOrder? Load(string word, string theme) =>
        ThemeLine.Find(Folder, word, theme) is { } places
            ? new SenseOrder(word, theme, Array.ConvertAll(places.Split(','), place => int.Parse(place, CultureInfo.InvariantCulture)))
            : null;

    public string ToLine() => string.Join(ThemeLine.Separator, Word, Theme, string.Join(',', Order));
}

using System.Globalization;

namespace Tikklo.Puzzle;

/// <summary>The text form of levels and maps: entries joined by '|', the numbers of one entry by '-'.</summary>
public static class LevelText
{
    public const char firstSplite = '|';
    public const char secondSplite = '-';

    public static int[] Numbers(string entry, StringSplitOptions options = StringSplitOptions.None) =>
        Array.ConvertAll(entry.Split(secondSplite, options), number => int.Parse(number, CultureInfo.InvariantCulture));

    public static string Entry(params IEnumerable<int> numbers) =>
        string.Join(secondSplite, numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));

    /// <summary>Cuts a word, left to right, into pieces of the given lengths.</summary>
    public static List<string> Cut(string word, IEnumerable<int> lengths)
    {
        var pieces = new List<string>();
        var start = 0;
        foreach (var length in lengths)
        {
            pieces.Add(word.Substring(start, length));
            start += length;
        }

        return pieces;
    }
}

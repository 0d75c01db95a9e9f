using System.Text.RegularExpressions;

namespace Tikklo.Content;

/// <summary>
/// Whether an answer gives itself away in its clue: the same word, or the word with a plain ending put on or taken off, as
/// "sorry" in "So Sorry", "ruin" in "Ruined!" and "skater" in "Skating". A compound may hold a clue's word: "strawberry".
/// </summary>
internal static class Echo
{
    private const int ShortestStem = 3;

    /// <summary>The verbs short enough to be taken for words of grammar: "going" repeats "Time to Go", "toes" no "to".</summary>
    private static readonly HashSet<string> ShortVerbs = ["go", "do", "be"];

    /// <summary>Longest first, so that "flies" loses "ies" before it loses "s".</summary>
    private static readonly string[] Endings =
        ["iest", "ness", "ers", "est", "ies", "ied", "ier", "ily", "ing", "ed", "en", "er", "es", "ly", "d", "s", "y"];

    /// <summary>The clue's word that the answer repeats, or null when it repeats none.</summary>
    public static string? Of(string answer, string clue)
    {
        var stems = Stems(answer, ShortestStem);
        var shortStems = Stems(answer, shortest: 2);
        return Words(clue).FirstOrDefault(word =>
            word.Length >= ShortestStem ? Stems(word, ShortestStem).Overlaps(stems) : ShortVerbs.Contains(word) && shortStems.Contains(word));
    }

    private static IEnumerable<string> Words(string clue) =>
        Regex.Split(clue.ToLowerInvariant().Replace("'s", "", StringComparison.Ordinal), "[^a-z]+");

    /// <summary>The word and every stem that one ending taken off may leave, with the spelling that the ending changed.</summary>
    private static HashSet<string> Stems(string word, int shortest)
    {
        HashSet<string> stems = [word];
        foreach (string ending in Endings.Where(ending => word.EndsWith(ending, StringComparison.Ordinal)))
        {
            string stem = word[..^ending.Length];
            stems.Add(stem);
            if (ending[0] == 'i')
            {
                stems.Add(stem + "y");
            }

            if (ending[0] is 'e' or 'i' or 'y')
            {
                stems.Add(stem + "e");
            }

            // "sledding", "sled"; but "falling" is "fall" and "pressed" is "press".
            if (stem is [.., var last, var doubled] && last == doubled && !"aeiousl".Contains(last))
            {
                stems.Add(stem[..^1]);
            }
        }

        stems.RemoveWhere(stem => stem.Length < shortest);
        return stems;
    }
}

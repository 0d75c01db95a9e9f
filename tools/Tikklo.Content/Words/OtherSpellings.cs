namespace Tikklo.Content;

/// <summary>Leads a British or Canadian spelling to the American one: "colour" to "color", "theatres" to "theaters".</summary>
internal static class OtherSpellings
{
    /// <summary>The regular changes, each tried at every place where its first part occurs.</summary>
    private static readonly (string British, string American)[] Changes =
    [
        ("our", "or"), ("ise", "ize"), ("is", "iz"), ("yse", "yze"), ("ys", "yz"), ("ogue", "og"), ("ence", "ense"),
        ("ll", "l"), ("ae", "e"), ("oe", "e"), ("ement", "ment"), ("eing", "ing"),
    ];

    /// <summary>Consonants before which "re" is written "er" in American spelling: "centre", "sabre", "ochre", "louvre".</summary>
    private const string BeforeRe = "tbgcvh";

    /// <summary>The American spellings that the word may be; the first that is a known word is the one.</summary>
    public static IEnumerable<string> Candidates(string word, IReadOnlyList<(string British, string American)> parts)
    {
        var once = Variants(word, parts).ToList();
        return once.Concat(once.SelectMany(variant => Variants(variant, parts))).Distinct();
    }

    public static List<(string British, string American)> ReadParts(Workspace workspace) =>
        [.. Section.ReadAll(workspace.Source("Words/spellings.txt")).Single(list => list.Title == "Parts").Words.Select(entry => entry.Split(':'))
            .Select(entry => (entry[0], entry[1]))];

    /// <summary>The spellings written for one part of speech only, where the American spelling stands for the others too:
    /// "cheque" is the bank's noun, and "practise" the verb.</summary>
    public static Dictionary<string, string> ReadOnePartOfSpeech(Workspace workspace) =>
        Section.ReadAll(workspace.Source("Words/spellings.txt")).Single(list => list.Title == "One part of speech").Words
            .Select(entry => entry.Split(':')).ToDictionary(entry => entry[0], entry => entry[1]);

    private static IEnumerable<string> Variants(string word, IReadOnlyList<(string British, string American)> parts)
    {
        foreach (var (british, american) in parts.Concat(Changes))
        {
            for (int at = word.IndexOf(british, StringComparison.Ordinal); at >= 0; at = word.IndexOf(british, at + 1, StringComparison.Ordinal))
            {
                // "Oesophagus" and "manoeuvre", but not "mantoes".
                if (british == "oe" && word.AsSpan(at + 2) is "s" or "")
                {
                    continue;
                }

                yield return string.Concat(word.AsSpan(0, at), american, word.AsSpan(at + british.Length));
            }
        }

        // "theatre", "theatres", "centred", "centring": the r moves behind the e.
        foreach (string ending in (string[])["re", "res", "red", "ring"])
        {
            if (word.Length > ending.Length + 1 && word.EndsWith(ending, StringComparison.Ordinal) && BeforeRe.Contains(word[^(ending.Length + 1)]))
            {
                string stem = word[..^ending.Length];
                yield return stem + ending switch { "re" => "er", "res" => "ers", "red" => "ered", _ => "ering" };
            }
        }
    }
}

/// <summary>A word as another spelling of an American one.</summary>
/// <param name="Dialects">Where it is written so: "british", "canadian" or "british_canadian".</param>
internal sealed record OtherSpelling(string Base, string Dialects);

using System.Text.RegularExpressions;

namespace Tikklo.Content;

/// <summary>
/// The parts of speech that a tagged corpus of news prose met each word as, the commonest first: "plum" as a noun, "shy"
/// as an adjective before a noun, an adverb and a verb. The database's counts are few for most words, and a count of one
/// or two says little of which part of speech a player means.
/// </summary>
internal sealed partial class TaggedParts
{
    /// <summary>The lexicon read from each folder of packages, as a copy of the word lists links the checkout's: every
    /// dictionary made in a run reads the same.</summary>
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, TaggedParts> Read = new();

    private readonly Dictionary<string, string[]> partsOf = [];

    public static TaggedParts Of(Workspace workspace)
    {
        var packages = new DirectoryInfo(workspace.Package(""));
        return Read.GetOrAdd(packages.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? packages.FullName, _ => new TaggedParts(workspace));
    }

    private TaggedParts(Workspace workspace)
    {
        string[] tags = [.. TagLine().Matches(File.ReadAllText(workspace.Package("brill/lib/tags.js"))).Select(match => match.Groups[1].Value)];
        foreach (string line in File.ReadLines(workspace.Package("brill/lib/words.js")))
        {
            // A name of a people or a language is met written capitalised ("Scottish"), and stands for the word when the
            // corpus never met it written small.
            if (WordLine().Match(line) is not { Success: true } match
                || match.Groups[1].Value.ToLowerInvariant() is not { } word || !Vocabulary.IsPlainWord(word)
                || (word != match.Groups[1].Value && (match.Groups[1].Value[1..] != word[1..] || partsOf.ContainsKey(word))))
            {
                continue;
            }

            // An ambiguous tag ("NN|JJ") counts as its first reading; a number past the list names no tag.
            var parts = match.Groups[2].Value.Trim('[', ']').Split(',', StringSplitOptions.TrimEntries)
                .Select(number => int.Parse(number, System.Globalization.CultureInfo.InvariantCulture))
                .Where(at => at < tags.Length)
                .Select(at => PartOf(tags[at].Split('|')[0]))
                .OfType<string>()
                .Distinct()
                .ToArray();
            if (parts.Length > 0)
            {
                partsOf[word] = parts;
            }
        }
    }

    /// <summary>The word's parts of speech in the order of their use, or none where the corpus didn't meet it.</summary>
    public string[] PartsOf(string word) => partsOf.GetValueOrDefault(word) ?? [];

    private static string? PartOf(string tag) => tag switch
    {
        "NN" or "NNS" => Sense.Noun,
        "VB" or "VBD" or "VBG" or "VBN" or "VBP" or "VBZ" => Sense.Verb,
        "JJ" or "JJR" or "JJS" => Sense.Adjective,
        "RB" or "RBR" or "RBS" => Sense.Adverb,
        _ => null,
    };

    /// <summary>"  word: 3," or "  'word': [4, 3, 22],", the numbers being places in the list of tags.</summary>
    [GeneratedRegex(@"^\s+'?([^':]+)'?: (\[[\d, ]*\]|\d+),?$")]
    private static partial Regex WordLine();

    [GeneratedRegex(@"^\s+'([^']*)',?$", RegexOptions.Multiline)]
    private static partial Regex TagLine();
}

namespace Tikklo.Content;

/// <summary>Knows the lower-case words that a family game must neither show nor reward.</summary>
/// <remarks>
/// A blocked word is followed into its inflections, into the words made from it by an ending ("crappier", "scrotal",
/// "whorish") and into the compounds that it forms with another word ("shithead"). A blocked word that also has an
/// innocent sense ("cock", "prick") is followed only into its inflections, so that "cockatoo" and "prickly" stay.
/// </remarks>
internal sealed class Screening
{
    private const int ShortestStem = 3;
    private const int MostEndings = 3;

    /// <summary>A blocked part of a compound is this long at least: "gypsum" is no compound of "gyp".</summary>
    private const int ShortestPart = 4;

    /// <summary>Endings that make a word from another one, with what the other word may have ended in instead.</summary>
    private static readonly (string Ending, string[] Restored, bool IsInflection)[] Endings =
    [
        ("s", [""], true), ("es", [""], true), ("ies", ["y"], true), ("ed", ["", "e"], true), ("ied", ["y"], true),
        ("ing", ["", "e"], true), ("er", ["", "e"], true), ("ier", ["y"], true), ("est", ["", "e"], true), ("iest", ["y"], true),
        ("ly", ["", "le"], false), ("ily", ["y"], false), ("ness", [""], false), ("iness", ["y"], false), ("ish", ["", "e"], false),
        ("y", ["", "e"], false), ("al", ["", "e", "um", "us", "a"], false), ("ic", ["", "us", "um"], false), ("ism", [""], false),
        ("ist", [""], false), ("ity", ["", "e"], false), ("ous", [""], false), ("ize", [""], false), ("ise", [""], false),
        ("less", [""], false), ("ful", [""], false), ("ery", [""], false), ("ry", [""], false), ("hood", [""], false),
        ("dom", [""], false),
    ];

    private readonly HashSet<string> allowed;
    private readonly HashSet<string> blocked;
    private readonly HashSet<string> followed;
    private readonly HashSet<string> unfitInDefinition;
    private readonly string[] unfitPhrases;
    private readonly ILookup<string, string> unfitSenses;
    private readonly string[] datedPhrases;
    private readonly string[] roots;
    private readonly HashSet<string> harmlessDrugs;
    private readonly HashSet<string> harmlessNicknames;
    private readonly HashSet<string> plainWaste;
    private readonly HashSet<string> slights;
    private readonly HashSet<string> refusedWhenRead;

    public Screening(Workspace workspace)
    {
        var sections = Section.ReadAll(workspace.Source("Words/screening.txt"));
        var lists = sections.ToDictionary(list => list.Title, list => list.Words);
        allowed = [.. lists["Allowed"], .. lists["Peoples, faiths and orientations"]];
        Accepted = [.. lists["Peoples, faiths and orientations"]];
        roots = [.. lists["Blocked inside any word"]];
        HashSet<string> innocentToo = [.. lists["Harmless in a definition"]];
        var listed = Vocabulary.ReadPackage<string>(workspace, "naughty-words/en.json").Where(Vocabulary.IsPlainWord);
        var heads = listed.Concat(lists["Blocked"]).Concat(roots).Except(allowed).ToList();
        blocked = [.. heads.SelectMany(WithInflections).Except(allowed)];
        followed = [.. heads.Except(innocentToo)];
        var marks = lists["Marks of an unfit sense"].ToLookup(mark => mark.Count(letter => letter == '_') < 2);
        unfitInDefinition = [.. blocked.Except(innocentToo), .. marks[true]];
        unfitPhrases = [.. marks[false].Select(Phrase)];
        unfitSenses = (
            from line in sections.Single(list => list.Title == "Unfit senses").Lines
            let words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            from phrase in words.Skip(1)
            select (Word: words[0], Phrase: Phrase(phrase))).ToLookup(entry => entry.Word, entry => entry.Phrase);
        datedPhrases = [.. lists["Marks of a dated or slighting sense"].Select(Phrase)];
        harmlessDrugs = [.. lists["Drugs that are medicines"]];
        harmlessNicknames = [.. lists["Names for a people that slight no one"]];
        plainWaste = [.. lists["Waste named plainly"]];
        slights = [.. lists["Words that slight a person or a creature"]];
        refusedWhenRead = [.. lists["Refused when read"]];
    }

    /// <summary>The words for peoples, faiths and orientations, which the spelling lists lack because they are capitalised.</summary>
    public IReadOnlyList<string> Accepted { get; }

    public IReadOnlySet<string> BlockedWords => blocked;

    /// <summary>Whether the word was allowed by hand, though it looks like a rude one or is a form of one ("cocked").</summary>
    public bool IsAllowed(string word) => allowed.Contains(word);

    /// <summary>Whether the word must not be shown; the other words, when known, let a compound be recognised.</summary>
    public bool IsOffensive(string word, IReadOnlySet<string>? words = null) =>
        !allowed.Contains(word)
        && (blocked.Contains(word) || roots.Any(word.Contains) || IsMadeFromBlocked(word) || IsBlockedCompound(word, words));

    /// <summary>Whether the word is refused only for holding a refused word or being made from one: "shithead", but not "shit".</summary>
    public bool IsRefusedForItsKin(string word, IReadOnlySet<string> words) => !blocked.Contains(word) && IsOffensive(word, words);

    /// <summary>Whether the word was read and found as unfit as the refused word that it holds or is made from.</summary>
    public bool WasRefusedWhenRead(string word) => refusedWhenRead.Contains(word);

    /// <summary>
    /// Whether a sense of the word speaks of sex, of what the body gets rid of, of taking drugs, or slights people: by the
    /// words and phrases that mark such a sense anywhere, or by what was read and found unfit in this word's senses.
    /// </summary>
    public bool IsUnfitDefinition(string word, string[] words)
    {
        string text = Phrase(string.Join('_', words));
        return words.Concat(words.Zip(words.Skip(1), (first, second) => $"{first}_{second}")).Any(unfitInDefinition.Contains)
            || words.Any(gloss => !allowed.Contains(gloss) && roots.Any(gloss.Contains))
            || unfitPhrases.Any(text.Contains)
            || unfitSenses[word].Any(text.Contains);
    }

    /// <summary>Whether a sense is out of date, or speaks of people as less than others: "a member of an uncivilized people".</summary>
    public bool IsDatedDefinition(string[] words)
    {
        string text = Phrase(string.Join('_', words));
        return datedPhrases.Any(text.Contains);
    }

    /// <summary>Whether the word names a drug as a medicine, though the database counts it among those taken to get high.</summary>
    public bool IsHarmlessDrug(string word) => harmlessDrugs.Contains(word);

    /// <summary>Whether the word names the body's waste as farmers and doctors do ("guano"), and may keep that sense.</summary>
    public bool IsPlainWaste(string word) => plainWaste.Contains(word);

    /// <summary>Whether a word for one of a people, written small, is no slight ("sabra", "geisha").</summary>
    public bool IsHarmlessNickname(string word) => harmlessNicknames.Contains(word);

    /// <summary>Whether a sense of a person or a creature calls it deformed, dull or ugly.</summary>
    public bool SlightsBeing(string[] words) => words.Any(slights.Contains);

    /// <summary>The words that this one may be made from by taking endings off, nearest first; not all of them are words.</summary>
    public static IEnumerable<string> Stems(string word) => Stems(word, MostEndings, isOutermost: true).Distinct();

    /// <summary>An inflection is the last ending of a word: "crappier" is made from "crappy", but "analyses" not from "anal".</summary>
    private static IEnumerable<string> Stems(string word, int depth, bool isOutermost)
    {
        if (depth == 0)
        {
            yield break;
        }

        foreach (var (ending, restored, isInflection) in Endings)
        {
            if ((isInflection && !isOutermost) || !word.EndsWith(ending, StringComparison.Ordinal) || word.Length - ending.Length < ShortestStem)
            {
                continue;
            }

            string rest = word[..^ending.Length];
            IEnumerable<string> candidates = rest is [.., var last, var before] && last == before && !Vocabulary.IsVowel(last)
                ? [rest[..^1], .. restored.Select(tail => rest + tail)]
                : restored.Select(tail => rest + tail);
            foreach (string stem in candidates.Where(stem => stem.Length >= ShortestStem))
            {
                yield return stem;
                foreach (string deeper in Stems(stem, depth - 1, isOutermost: false))
                {
                    yield return deeper;
                }
            }
        }
    }

    /// <summary>A word in "y" may be an adjective, and "hornier" is as rude as "horny".</summary>
    private static IEnumerable<string> WithInflections(string word) =>
        [word, Spelling.Plural(word), .. Spelling.VerbForms(word), .. word.EndsWith('y') ? Spelling.Comparisons(word) : []];

    /// <summary>Words joined by underscores and wrapped in them, so that a phrase is found only as whole words.</summary>
    private static string Phrase(string words) => $"_{words.Trim('_')}_";

    private bool IsMadeFromBlocked(string word) => Stems(word).Any(IsFollowed);

    private bool IsFollowed(string word) => followed.Contains(word) && !allowed.Contains(word);

    /// <summary>"Shithead" is a compound of a blocked word, but "teaspoon" is tea and a spoon before it is teas and anything else.</summary>
    private bool IsBlockedCompound(string word, IReadOnlySet<string>? words)
    {
        if (words is null)
        {
            return false;
        }

        var cuts = Enumerable.Range(ShortestStem, Math.Max(0, word.Length - (2 * ShortestStem) + 1))
            .Select(cut => (Head: word[..cut], Tail: word[cut..]))
            .ToList();
        return cuts.Exists(cut => (IsBlockedPart(cut.Head) && (IsBlockedPart(cut.Tail) || words.Contains(cut.Tail)))
                || (IsBlockedPart(cut.Tail) && words.Contains(cut.Head)))
            && !cuts.Exists(cut => IsInnocentPart(cut.Head, words) && IsInnocentPart(cut.Tail, words));
    }

    private bool IsBlockedPart(string part) => part.Length >= ShortestPart && (IsFollowed(part) || (blocked.Contains(part) && Stems(part).Any(IsFollowed)));

    private bool IsInnocentPart(string part, IReadOnlySet<string> words) => words.Contains(part) && !blocked.Contains(part) && !IsMadeFromBlocked(part);

}

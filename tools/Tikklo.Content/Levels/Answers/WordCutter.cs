/*
 * Lists the divisions of a word that the limits on pieces and letters allow, and prices each as
 * the sum of its pieces' costs. A piece pays for where it starts, for the syllable breaks it runs
 * over and for having no vowel. The cuts come back cheapest first, and WordPicker reads the first
 * one's awkwardness as the word's lowest.
 */
using Tikklo.Puzzle;

namespace Tikklo.Content;

/// <summary>Finds the cuts of a word that read most naturally: between syllables, and failing that before a vowel.</summary>
internal sealed class WordCutter(Vocabulary vocabulary)
{
    // How much each liberty jars. A cut is offered when it jars hardly more than the word's best.
    private const double Tolerance = 0.65;
    private const double JoinedIntoWord = 0.3;
    private const double JoinedSyllables = 0.8;
    private const double CutBeforeEnding = 1.5;
    private const double CutAfterOnset = 2;
    private const double CutInsideSyllable = 3;
    private const double CutInsideSound = 5;
    private const double NoVowel = 0.7;
    /// <summary>
    /// Added to a cut before two letters that can't open a syllable, and to each join in a piece
    /// that ends inside a syllable.
    /// </summary>
    private const double Unsayable = 1;

    private static readonly string[] SingleSounds =
        ["ch", "sh", "th", "ph", "wh", "gh", "ck", "ng", "qu", "ee", "oo", "ea", "ai", "oa", "ou", "oi", "au", "ie", "ow", "aw", "ay"];

    /// <summary>The pairs of consonants that can begin an English syllable.</summary>
    private static readonly HashSet<string> Onsets =
        [.. "bl br ch cl cr dr dw fl fr gh gl gn gr kn ph pl pr rh sc sh sk sl sm sn sp sq st sw th tr tw wh wr".Split(' ')];

    public List<Cut> NaturalCuts(ThemeWord word)
    {
        // Where syllables start: "ba", "na", "na" give 0, 2 and 4. The 0 makes the word's own
        // start free and keeps CostOfCutAt from looking back past it.
        HashSet<int> breaks = [.. Offsets(word.Syllables)];
        var cuts = Divisions(word.Text, LexiwayCoreConst.MAX_WORD_SEGMENTS)
            .Where(pieces => pieces.Length > 1 && !pieces.Any(piece => vocabulary.Screening.IsOffensive(piece)))
            .Select(pieces => new Cut(pieces, pieces.Zip(Offsets(pieces), (piece, at) => Cost(word.Text, breaks, piece, at)).Sum()))
            .OrderBy(cut => cut.Awkwardness)
            .ToList();
        // Beside a best of 0, two joins into words (0.6) still pass, but one plain join (0.8)
        // doesn't. With no cuts the test never runs, so cuts[0] is not reached.
        return cuts.FindAll(cut => cut.Awkwardness <= cuts[0].Awkwardness + Tolerance);
    }

    private static IEnumerable<int> Offsets(IReadOnlyList<string> parts) => parts.Select((_, i) => parts.Take(i).Sum(part => part.Length));

    /// <summary>
    /// Letters left over once the pieces run out yield nothing, which drops that branch; an empty
    /// rest yields one empty tail, which completes it.
    /// </summary>
    private static IEnumerable<string[]> Divisions(string rest, int mostPieces) => rest.Length == 0
        ? [[]]
        : from length in Enumerable.Range(0, LexiwayCoreConst.MAX_LETTERS_IN_SEG + 1)
          where mostPieces > 0 && length >= LexiwayCoreConst.MIN_LETTERS_IN_SEG && length <= rest.Length
          from tail in Divisions(rest[length..], mostPieces - 1)
          select (string[])[rest[..length], .. tail];

    private double CostOfCutAt(string word, HashSet<int> breaks, int at)
    {
        if (breaks.Contains(at))
        {
            return 0;
        }

        // Comes before the general rules, which would charge "fix|ed" 3 as a cut inside a syllable
        // instead of 1.5.
        if (word[at..] is "ed" or "es" && vocabulary.Words.Contains(word[..at]))
        {
            return CutBeforeEnding;
        }

        if (SingleSounds.Contains(word.Substring(at - 1, 2)))
        {
            return CutInsideSound;
        }

        // True when only consonants lie between the syllable's start and a vowel at the cut:
        // "str|ong" costs 2, "stro|ng" 3 + 1.
        bool followsOnset = Vocabulary.IsVowel(word[at]) && !word[breaks.Where(start => start < at).Max()..at].Any(Vocabulary.IsVowel);
        bool isSayable = word.Substring(at, 2) is var start && (start.Any(Vocabulary.IsVowel) || Onsets.Contains(start));
        return followsOnset ? CutAfterOnset : CutInsideSyllable + (isSayable ? 0 : Unsayable);
    }

    private double Cost(string word, HashSet<int> breaks, string piece, int at)
    {
        int joins = breaks.Count(start => start > at && start < at + piece.Length);

        // A syllable of one letter has to join a neighbour, and sounds best with the one before it.
        bool takesLoneLetter = breaks.Contains(at + piece.Length - 1);
        bool endsInsideSyllable = at + piece.Length < word.Length && !breaks.Contains(at + piece.Length);
        // The order matters: a last letter that starts a syllable is a whole syllable only if the
        // piece doesn't end inside one.
        double joinCost = endsInsideSyllable ? JoinedSyllables + Unsayable
            : takesLoneLetter || vocabulary.Words.Contains(piece) ? JoinedIntoWord
            : JoinedSyllables;
        return CostOfCutAt(word, breaks, at) + (joins * joinCost) + (piece.Any(Vocabulary.IsVowel) ? 0 : NoVowel);
    }
}

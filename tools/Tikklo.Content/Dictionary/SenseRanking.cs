using System.Text.RegularExpressions;

namespace Tikklo.Content;

/// <summary>
/// Orders a word's senses: the everyday order by how often each is meant, and for the levels of a theme the order in which
/// what the theme means comes first.
/// </summary>
/// <param name="choices">The senses that were chosen by hand to come first, everywhere or in a theme.</param>
/// <param name="partsInUse">The word's parts of speech in the order of how often a large corpus met them.</param>
internal sealed partial class SenseRanking(
    IEnumerable<WordTheme> themes, SenseChoices choices, Func<string, List<Sense>> sensesOf, Func<string, string[]> partsInUse)
{
    /// <summary>How many more times the senses of one part of speech must have been met than those of the next for the
    /// counts to decide between them.</summary>
    private const int DecisiveLead = 3;

    private const double FirstSenseBonus = 2;
    private const double NounBonus = 1.2;
    private const double FieldBonus = 1;
    private const double SameFieldBonus = 2.5;
    private const double SharedWordBonus = 1;
    private const int MostSharedWords = 2;
    private const double SharedGlossBonus = 0.8;
    private const int MostSharedGlossWords = 3;

    private readonly Dictionary<string, Context> contextsByTheme = themes
        .DistinctBy(theme => theme.Name)
        .ToDictionary(theme => theme.Name, theme => new Context(theme, sensesOf));

    /// <summary>The order in which the database lists its parts of speech, where nothing says which is meant more often.</summary>
    private static readonly string[] PartsInOrder = [Sense.Noun, Sense.Verb, Sense.Adjective, Sense.Adverb];

    /// <summary>
    /// The everyday order: that of how often each sense is meant. A part of speech comes before another by how often its
    /// senses were met in all, or where that is close, by how often a tagged corpus met the word as each; it keeps the
    /// database's order of its senses, which follows the same counts. A sense chosen by hand
    /// comes first, and a dated one, or one that says nothing but its word, after the plain ones, as does a specialist's
    /// one where nothing was counted. A sense written for a
    /// theme's levels follows the database's senses of its part of speech, and so does an uncounted name of a people or its
    /// language where the word is also written small: "fang" is a tooth before it is a language of Cameroon.
    /// </summary>
    /// <remarks>The themes that a word is an answer of have no part in it: among bees a worker is the insect, elsewhere
    /// a person who works.</remarks>
    public IEnumerable<Sense> Rank(string word, IEnumerable<Sense> senses)
    {
        List<Sense> all = [.. senses];
        bool isWrittenSmall = all.Exists(sense => sense.Written is null);
        var counted = all.GroupBy(sense => sense.PartOfSpeech)
            .Select(part => (Part: part.Key, Times: part.Sum(sense => sense.TimesSeen)))
            .OrderByDescending(part => part.Times)
            .ThenBy(part => Array.IndexOf(PartsInOrder, part.Part) is >= 0 and var at ? at : PartsInOrder.Length)
            .ToList();
        // A lead of a count or two says nothing ("plum" was met twice as an adverb and never as a fruit), and there the
        // corpus's order of the parts decides where its own lead is clear; a part that it never met keeps its place after
        // those that it did.
        var inUse = partsInUse(word);
        List<string> parts = counted.Count > 1 && counted[0].Times - counted[1].Times < DecisiveLead && inUse.Length > 0
            && !IsMetCloselyAs(counted[0].Part, inUse)
            ? [.. counted.Select(part => part.Part).OrderBy(part => Array.IndexOf(inUse, part) is >= 0 and var at ? at : inUse.Length)]
            : counted.Select(part => part.Part).ToList();
        // A sense chosen by hand leads, and so does the rest of its part of speech: "jam" the spread, then its other nouns.
        if (parts.Find(part => all.Exists(sense => sense.PartOfSpeech == part && choices.IsChosenEveryday(word, sense))) is { } chosen)
        {
            parts = [chosen, .. parts.Where(part => part != chosen)];
        }

        // Where no sense of a part of speech was met, a specialist's one ("(genetics) a kind of mutation") follows the plain
        // ones; the counts, where there are any, already put it where it is meant.
        var uncounted = counted.Where(part => part.Times == 0).Select(part => part.Part).ToList();
        // A food goes before the plant or the stuff of the same name, and no further: a gem is a jewel before it is a muffin.
        double? foodBefore = LeadsWithFood(all)
            ? all.Where(sense => sense.PartOfSpeech == Sense.Noun && sense.Field is Sense.Plants or Sense.Substances).Min(sense => sense.Rank)
            : null;
        return all
            .OrderByDescending(sense => (choices.IsChosenEveryday(word, sense), !sense.IsDated, !RestatesItself(word, sense)))
            .ThenBy(sense => parts.IndexOf(sense.PartOfSpeech))
            .ThenBy(sense => !choices.LeadsItsPart(word, sense))
            .ThenBy(sense => sense.Field == Sense.WrittenByHand)
            .ThenBy(sense => sense.Written is not null && sense.TimesSeen == 0 && isWrittenSmall)
            .ThenBy(sense => sense.HasDomain && uncounted.Contains(sense.PartOfSpeech))
            .ThenBy(sense => sense.PartOfSpeech == Sense.Noun && sense.Field == Sense.Food && foodBefore < sense.Rank ? foodBefore - 0.5 : sense.Rank);
    }

    /// <summary>How far down the corpus's parts of speech of a word the one that the counts put first may stand and still be
    /// too close behind for the corpus to overrule them: "whimper" was met as a noun and then as a verb, and its verb's
    /// single count stands, but "shy" was met as three other parts before it was met as a verb.</summary>
    private const int CloseParts = 2;

    /// <summary>Whether the corpus met the word as the part of speech that the counts put first, among its first parts.</summary>
    private static bool IsMetCloselyAs(string part, string[] inUse) => Array.IndexOf(inUse, part) is >= 0 and var at && at < CloseParts;

    /// <summary>Whether a word that is both a food and a plant or a stuff opens with the food, as a player means an onion, a
    /// plum or a soda: where the counts don't decide, the database lists the plant or the chemist's stuff first as often
    /// as not.</summary>
    private static bool LeadsWithFood(List<Sense> senses)
    {
        var nouns = senses.Where(sense => sense.PartOfSpeech == Sense.Noun && sense.Field != Sense.WrittenByHand).ToList();
        int food = nouns.Where(sense => sense.Field == Sense.Food).Select(sense => sense.TimesSeen).DefaultIfEmpty(-1).Max();
        return food >= 0 && nouns.Exists(sense => sense.Field is Sense.Plants or Sense.Substances)
            && nouns.Max(sense => sense.TimesSeen) - food < DecisiveLead;
    }


    /// <summary>The order in the levels of one theme: what the theme means comes first.</summary>
    /// <remarks>A theme of words that only look alike ("Double O Words") means nothing, and keeps the everyday order.</remarks>
    public IEnumerable<Sense> Rank(string word, IEnumerable<Sense> senses, string theme) => IsAboutSpelling(theme)
        ? Rank(word, senses).OrderByDescending(sense => choices.IsChosen(word, sense, theme))
        : senses.OrderByDescending(sense => (
            choices.IsChosen(word, sense, theme),
            !sense.IsDated,
            !RestatesItself(word, sense),
            choices.IsChosen(word, sense),
            Score(word, sense, [contextsByTheme[theme]])));

    /// <summary>The sense chosen by hand to open the word in a theme's levels, picked by its text among those given.</summary>
    public Sense? ChosenIn(string word, IEnumerable<Sense> senses, string theme) =>
        senses.FirstOrDefault(sense => choices.IsChosen(word, sense, theme));

    private bool IsAboutSpelling(string theme) => choices.KeepsEverydayOrder(theme);

    /// <summary>Whether a sense explains its word with the word itself: "the person who plays the position of catcher".</summary>
    public static bool DefinesByItself(string word, Sense sense) => DefinesByItself(word, sense.Text);

    public static bool DefinesByItself(string word, string text)
    {
        HashSet<string> forms = [word, .. Spelling.Plurals(word)];
        return Sense.WordsOf(text).Any(forms.Contains);
    }

    /// <summary>
    /// Whether a sense only names its word or turns it into another of the same stem, and so explains nothing: "make a
    /// subtraction", "produce laughter", "in a trim manner". One that says more around that word, as "a kitchen utensil
    /// used for mixing foods" does, explains its word, and so does one that names it beside other words of the same
    /// meaning ("have or possess", "give help or assistance; be of service") or only in a note on its use ("with ease
    /// ('easy' is sometimes used informally for 'easily')", "called 'reindeer' in Eurasia").
    /// </summary>
    public static bool RestatesItself(string word, Sense sense) => RestatesItself(word, sense.Text);

    public static bool RestatesItself(string word, string text)
    {
        const int MostOtherWords = 2;
        string plain = Mention().Replace(Aside().Replace(text, " "), " ");
        if (!RestatesAlone(word, plain))
        {
            return false;
        }

        // "Pick out, select, or choose from a number of alternatives" names "choose" in a short phrase beside "pick out".
        var members = plain.Split(Alternatives, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        bool isNamedAmongOthers = members.Any(member => RestatesAlone(word, member)
            && Sense.WordsOf(member).Count(other => IsTelling(word, other) && !RestatesAlone(word, other)) <= MostOtherWords);
        return !isNamedAmongOthers
            || !members.Any(member => Sense.WordsOf(member).Any(other => IsTelling(word, other)) && !RestatesAlone(word, member));
    }

    /// <summary>What parts a definition into words or phrases of the same meaning: "pick out, select, or choose".</summary>
    private static readonly string[] Alternatives = [";", ",", " or "];

    private static bool IsTelling(string word, string other) => other.Length >= 3 && other != word && !Filler.Contains(other);

    /// <summary>An aside in brackets.</summary>
    [GeneratedRegex(@"\([^()]*\)")]
    private static partial Regex Aside();

    /// <summary>A word quoted as a word: "'easy'", but not the "'s" of "one's".</summary>
    [GeneratedRegex(@"(?<!\w)'[^']+'(?!\w)")]
    private static partial Regex Mention();

    /// <summary>Whether a text holds its word, or only turns it into another of the same stem: "a grain of barley", "produce
    /// laughter".</summary>
    private static bool RestatesAlone(string word, string text)
    {
        const int MostOtherWords = 1;
        if (DefinesByItself(word, text))
        {
            return true;
        }

        // "A person who operates a farm" explains a farmer by the plain word that it comes from, but "in a swift manner"
        // says nothing of swiftly.
        var stems = Stems(word).ToHashSet();
        var bases = Stems(word, DerivingEndings).ToHashSet();
        var words = Sense.WordsOf(text);
        bool IsOfStem(string other) => other != word
            && (bases.Contains(other) || (!stems.Contains(other) && Stems(other, DerivingEndings).Any(stems.Contains)));
        return words.Any(IsOfStem)
            && words.Count(other => other.Length >= 3 && !Filler.Contains(other) && !IsOfStem(other) && !stems.Contains(other)) <= MostOtherWords;
    }

    /// <summary>The word of the same stem that a restating sense turns its word into: "remove" in "the act of removing" of
    /// "removal", "similar" in "the quality of being similar" of "similarity".</summary>
    public static string? BaseNamed(string word, string text, Func<string, bool> isWord)
    {
        var stems = Stems(word).ToHashSet();
        var bases = Stems(word, DerivingEndings).ToHashSet();
        return (from other in Sense.WordsOf(Mention().Replace(Aside().Replace(text, " "), " "))
                where other != word && (bases.Contains(other) || (!stems.Contains(other) && Stems(other, DerivingEndings).Any(stems.Contains)))
                from stem in Stems(other, [.. InflectingEndings, .. DerivingEndings]).Prepend(other)
                where stem != word && isWord(stem)
                select stem).FirstOrDefault();
    }

    /// <summary>Words that any sense may hold, and that explain nothing by themselves.</summary>
    private static readonly HashSet<string> Filler =
        ["the", "and", "for", "with", "from", "that", "this", "into", "onto", "act", "acts", "make", "makes", "cause", "become", "have",
         "has", "give", "take", "something", "someone", "person", "thing", "state", "quality", "being", "manner", "way", "often", "used",
         "one", "who", "which", "what", "any", "all", "very", "more", "not", "are", "its", "their", "them", "done"];

    /// <summary>What a word may be without one ending that makes a word from another: "exactness" and "exactly" may be
    /// "exact", "laughing" "laugh", and "happiness" "happy".</summary>
    private static IEnumerable<string> Stems(string word) => Stems(word, [.. InflectingEndings, .. DerivingEndings, ""]);

    private static IEnumerable<string> Stems(string word, IEnumerable<string> endings)
    {
        const int ShortestStem = 4;
        return from ending in endings
               where word.Length >= ending.Length + ShortestStem - 1 && word.EndsWith(ending, StringComparison.Ordinal)
               let rest = word[..^ending.Length]
               from stem in (string[])[rest, rest + "e", rest[^1] == rest[^2] ? rest[..^1] : rest, rest[^1] == 'i' ? rest[..^1] + "y" : rest]
               where stem.Length >= ShortestStem
               select stem;
    }

    /// <summary>The endings of a word's forms and of its doer, which its plain word explains well: "farms", "farmer".</summary>
    private static readonly string[] InflectingEndings = ["s", "es", "d", "ed", "er", "ers", "est"];

    /// <summary>The endings that make a word of another kind, or a noun of a doing: "laughing", "subtraction", "exactness".</summary>
    private static readonly string[] DerivingEndings =
        ["ing", "ly", "ness", "ion", "ation", "ter", "ment", "ity", "ful", "less", "able", "ible", "ive", "al", "ance", "ence", "ous", "ism",
         "ist", "ize", "ise"];

    /// <summary>The sample of prose is old and bookish; players think of fruit before timber, and of an animal before its meat.</summary>
    private static double Homeliness(Sense sense) => sense.Field switch
    {
        Sense.Plants when sense.Words.Any(word => word is "wood" or "hardwood") => -FieldBonus * 3,
        Sense.Food when sense.Words.Contains("flesh") && !sense.Words.Contains("fruit") => -FieldBonus,
        Sense.Animals or Sense.Food => FieldBonus,
        _ => 0,
    };

    private static double Score(string word, Sense sense, IEnumerable<Context> contexts) =>
        Math.Log(1 + sense.TimesSeen)
        + (FirstSenseBonus / sense.Rank)
        + (sense.PartOfSpeech == Sense.Noun ? NounBonus : 0)
        + Homeliness(sense)
        + contexts.Select(context => context.Affinity(word, sense)).DefaultIfEmpty().Max();

    /// <summary>What a theme is about: its words, and the fields that their senses mostly lie in.</summary>
    private sealed class Context
    {
        private const int ShortestTellingWord = 4;
        private const int SensesReadForGlosses = 3;

        /// <summary>Words that explain everything and so tell nothing.</summary>
        private static readonly HashSet<string> Vague =
            ["used", "usually", "especially", "various", "other", "having", "that", "with", "which", "from", "made", "such", "something",
             "someone", "part", "form", "kind", "type", "like", "into", "more", "many", "several", "numerous", "small", "large", "often"];

        private readonly HashSet<string> words;
        private readonly Dictionary<int, double> fieldShares;

        /// <summary>The telling words of the senses of the theme's answers, and how many answers each is met in.</summary>
        private readonly Dictionary<string, int> glossWords;

        public Context(WordTheme theme, Func<string, List<Sense>> sensesOf)
        {
            var title = Sense.WordsOf(theme.Name).Where(word => word.Length >= ShortestTellingWord && word is not ("that" or "with"));
            words = [.. theme.Words.Select(word => word.Text), .. title];
            var weights = theme.Words
                .Select(word => sensesOf(word.Text))
                .SelectMany(senses => senses, (senses, sense) => (sense.Field, Weight: 1.0 / senses.Count))
                .AggregateBy(entry => entry.Field, 0.0, (sum, entry) => sum + entry.Weight)
                .ToList();
            double heaviest = weights.Max(field => field.Value);
            fieldShares = weights.ToDictionary(field => field.Key, field => field.Value / heaviest);
            glossWords = theme.Words
                .SelectMany(word => sensesOf(word.Text).Take(SensesReadForGlosses).SelectMany(sense => Telling(sense)).Distinct())
                .CountBy(gloss => gloss)
                .ToDictionary();
        }

        /// <summary>
        /// How well a sense fits: its field, the answers and title words that it names, and the words that it shares with the
        /// senses of other answers (among bees a "stinger" is the sharp organ that their senses speak of, and no cocktail).
        /// </summary>
        public double Affinity(string word, Sense sense) =>
            (SameFieldBonus * fieldShares.GetValueOrDefault(sense.Field))
            + (SharedWordBonus * Math.Min(MostSharedWords, sense.Words.Distinct().Count(other => other != word && words.Contains(other))))
            + (SharedGlossBonus * Math.Min(MostSharedGlossWords, Telling(sense).Distinct().Count(other => glossWords.GetValueOrDefault(other) >= 3)));

        private static IEnumerable<string> Telling(Sense sense) =>
            sense.Words.Where(word => word.Length >= ShortestTellingWord && !Vague.Contains(word));
    }
}

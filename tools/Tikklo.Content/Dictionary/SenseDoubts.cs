namespace Tikklo.Content;

/// <summary>
/// Finds the answers that may open with the wrong sense in a theme: those whose first sense there has less in common with
/// the theme than another of their senses. A person reads what it finds and settles each in the table of senses.
/// </summary>
internal static class SenseDoubts
{
    /// <summary>How much better another sense must fit before the first is doubted; a sense chosen for every level is
    /// doubted wherever another fits better at all, since nobody chose it with that theme in mind.</summary>
    private const double Margin = 2;
    private const double MarginOfChosen = 0.01;

    private const double NamedWordWeight = 2;
    private const double FieldWeight = 2;
    private const int ShortestTellingWord = 3;
    private const int StemLength = 6;

    /// <summary>Words that explain everything and so tell nothing of a theme.</summary>
    private static readonly HashSet<string> Vague =
        ["used", "usually", "especially", "various", "other", "having", "that", "with", "which", "from", "made", "such", "something",
         "someone", "part", "form", "kind", "type", "like", "into", "more", "many", "several", "numerous", "small", "large", "often",
         "this", "these", "those", "their", "them", "they", "what", "when", "where", "make", "makes", "person", "thing", "things",
         "object", "being", "very", "than", "have", "been", "some", "over", "about", "people", "also", "time", "place", "state",
         "quality", "become", "cause", "give", "take", "without", "does", "each", "either", "within", "certain", "act", "the", "and",
         "for", "but", "not", "any", "all", "one", "its", "has", "was", "are", "who", "you", "his", "her", "can", "may", "out",
         "way", "use", "get", "put", "let", "how", "him", "she", "our", "two", "own", "too", "off", "new", "old", "end"];

    /// <summary>One answer in one theme, with the sense that it opens with and the one that seems to fit better.</summary>
    /// <param name="ForcedEverywhere">Whether the first sense is the one chosen for every level.</param>
    /// <param name="Margin">How much better the other sense fits.</param>
    public sealed record Doubt(string Theme, string Word, Sense First, Sense Better, bool ForcedEverywhere, double Margin);

    /// <summary>The doubtful answers of every theme that says something of their senses, and how many answers were weighed.</summary>
    public static (List<Doubt> Doubts, int Weighed) Find(Lexicon lexicon, IEnumerable<WordTheme> themes)
    {
        List<Doubt> doubts = [];
        int weighed = 0;
        foreach (var theme in themes.DistinctBy(theme => theme.Name).Where(theme => !lexicon.KeepsEverydayOrder(theme.Name)))
        {
            var fit = new ThemeFit(theme, lexicon);
            foreach (string word in theme.Words.Select(word => word.Text))
            {
                // A form is weighed by what it opens with, its own sense or one of its word's.
                var senses = lexicon.SensesShown(word);
                if (senses.Count < 2 || lexicon.IsChosen(word, theme.Name) || lexicon.OpeningSense(word, theme.Name) is not { } first)
                {
                    continue;
                }

                weighed++;
                var better = senses.Where(sense => sense.PartOfSpeech == first.PartOfSpeech).MaxBy(sense => fit.Of(word, sense))!;
                bool forced = lexicon.IsChosen(word, "");
                double margin = fit.Of(word, better) - fit.Of(word, first);
                if (margin >= (forced ? MarginOfChosen : Margin))
                {
                    doubts.Add(new Doubt(theme.Name, word, first, better, forced, margin));
                }
            }
        }

        return (doubts, weighed);
    }

    /// <summary>Prints the doubtful answers, a theme at a time, with how much better the other sense fits, and the count; a
    /// star marks a sense chosen for every level.</summary>
    public static void Print(Workspace workspace, TextWriter output)
    {
        var vocabulary = new Vocabulary(workspace);
        var lexicon = new Lexicon(workspace, vocabulary);
        var (doubts, weighed) = Find(lexicon, vocabulary.Themes);
        foreach (var doubt in doubts)
        {
            output.WriteLine(FormattableString.Invariant(
                $"{doubt.Word}{(doubt.ForcedEverywhere ? "*" : "")} [{doubt.Theme}] {doubt.Margin:0.0} {doubt.First.Text} | {doubt.Better.Text}"));
        }

        output.WriteLine($"{doubts.Count} doubtful of {weighed} answers weighed in their themes.");
    }

    /// <summary>The telling words of a text, each cut to its stem.</summary>
    private static IEnumerable<string> Telling(IEnumerable<string> words) =>
        words.Where(word => word.Length >= ShortestTellingWord && !Vague.Contains(word)).Select(Stem);

    /// <summary>Enough of a word to meet its kin: "contest" meets "contestants", and "compete" meets "competition".</summary>
    private static string Stem(string word) => Singular(word) is var singular && singular.Length > StemLength ? singular[..StemLength] : singular;

    private static string Singular(string word) => word switch
    {
        [.., 'i', 'e', 's'] when word.Length > 4 => word[..^3] + "y",
        [.., 's', 's'] => word,
        [.., 's'] when word.Length > 4 => word[..^1],
        _ => word,
    };

    /// <summary>What a theme is about: the words of its name and its answers, the words that the senses of its answers share,
    /// and the fields that those senses lie in.</summary>
    private sealed class ThemeFit
    {
        private readonly HashSet<string> named;
        private readonly Dictionary<string, double> shared;
        private readonly Dictionary<string, Dictionary<string, double>> sharedByAnswer;
        private readonly Dictionary<int, double> fieldShares;
        private readonly Lexicon lexicon;

        public ThemeFit(WordTheme theme, Lexicon lexicon)
        {
            this.lexicon = lexicon;
            var answers = theme.Words.Select(word => word.Text).ToList();
            named = [.. Telling(Sense.WordsOf(theme.Name)), .. answers.Select(Stem)];
            var sensesOfAnswers = answers.Select(word => lexicon.SensesOf(word)).Where(senses => senses.Count > 0).ToList();

            // An answer with many senses says little through each of them.
            sharedByAnswer = answers.Distinct().ToDictionary(word => word, word => lexicon.SensesOf(word) is var senses
                ? senses.SelectMany(sense => WordsOf(sense).Distinct()).CountBy(other => other)
                    .ToDictionary(entry => entry.Key, entry => (double)entry.Value / senses.Count)
                : []);
            shared = sharedByAnswer.Values.SelectMany(weights => weights)
                .AggregateBy(entry => entry.Key, 0.0, (sum, entry) => sum + entry.Value)
                .ToDictionary();
            var fields = sensesOfAnswers
                .SelectMany(senses => senses, (senses, sense) => (sense.Field, Weight: 1.0 / senses.Count))
                .AggregateBy(entry => entry.Field, 0.0, (sum, entry) => sum + entry.Weight)
                .ToList();
            double heaviest = fields.Select(field => field.Value).DefaultIfEmpty(1).Max();
            fieldShares = fields.ToDictionary(field => field.Key, field => field.Value / heaviest);
        }

        public double Of(string word, Sense sense)
        {
            var own = WordsOf(sense).Where(other => other != Stem(word)).Distinct().ToList();
            var itself = sharedByAnswer.GetValueOrDefault(word) ?? [];
            double sharedByOthers = own.Sum(other => Math.Min(1, shared.GetValueOrDefault(other) - itself.GetValueOrDefault(other)));
            return (NamedWordWeight * own.Count(named.Contains))
                + sharedByOthers
                + (FieldWeight * fieldShares.GetValueOrDefault(FieldOf(word, sense)));
        }

        /// <summary>A sense written by hand lies in the field of the database's sense that says most nearly the same.</summary>
        private int FieldOf(string word, Sense sense) => sense.Field != Sense.WrittenByHand ? sense.Field
            : lexicon.SensesShown(word).Where(other => other.Field != Sense.WrittenByHand && other.PartOfSpeech == sense.PartOfSpeech)
                .MaxBy(other => WordsOf(other).Intersect(WordsOf(sense)).Count())?.Field ?? Sense.WrittenByHand;

        private static IEnumerable<string> WordsOf(Sense sense) => Telling([.. sense.Words, .. sense.Kin]);
    }
}

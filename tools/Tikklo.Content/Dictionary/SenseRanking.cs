namespace Tikklo.Content;

/// <summary>Orders a word's senses: the everyday one first, and for an answer the one that its themes mean.</summary>
/// <param name="chosen">For some words, a phrase of the sense that was chosen by hand to come first.</param>
internal sealed class SenseRanking(IEnumerable<WordTheme> themes, Dictionary<string, string> chosen, Func<string, List<Sense>> sensesOf)
{
    private const double FirstSenseBonus = 2;
    private const double NounBonus = 1.2;
    private const double FieldBonus = 1;
    private const double SameFieldBonus = 2.5;
    private const double SharedWordBonus = 1;
    private const int MostSharedWords = 2;

    private readonly ILookup<string, Context> contexts = themes
        .Select(theme => (theme.Words, Context: new Context(theme, sensesOf)))
        .SelectMany(theme => theme.Words, (theme, word) => (word.Text, theme.Context))
        .ToLookup(entry => entry.Text, entry => entry.Context);

    public IEnumerable<Sense> Rank(string word, IEnumerable<Sense> senses) =>
        senses.OrderByDescending(sense => (IsChosen(word, sense), Score(word, sense)));

    public bool IsChosen(string word, Sense sense) =>
        chosen.TryGetValue(word, out string? phrase) && sense.Text.Contains(phrase, StringComparison.OrdinalIgnoreCase);

    /// <summary>The sample of prose is old and bookish; players think of fruit before timber, and of an animal before its meat.</summary>
    private static double Homeliness(Sense sense) => sense.Field switch
    {
        Sense.Plants when sense.Words.Any(word => word is "wood" or "hardwood") => -FieldBonus * 3,
        Sense.Food when sense.Words.Contains("flesh") && !sense.Words.Contains("fruit") => -FieldBonus,
        Sense.Animals or Sense.Food => FieldBonus,
        _ => 0,
    };

    private double Score(string word, Sense sense) =>
        Math.Log(1 + sense.TimesSeen)
        + (FirstSenseBonus / sense.Rank)
        + (sense.PartOfSpeech == Sense.Noun ? NounBonus : 0)
        + Homeliness(sense)
        + contexts[word].Select(context => context.Affinity(word, sense)).DefaultIfEmpty().Max();

    /// <summary>What a theme is about: its words, and the fields that their senses mostly lie in.</summary>
    private sealed class Context
    {
        private const int ShortestTellingWord = 4;

        private readonly HashSet<string> words;
        private readonly Dictionary<int, double> fieldShares;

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
        }

        public double Affinity(string word, Sense sense) =>
            (SameFieldBonus * fieldShares.GetValueOrDefault(sense.Field))
            + (SharedWordBonus * Math.Min(MostSharedWords, sense.Words.Distinct().Count(other => other != word && words.Contains(other))));
    }
}

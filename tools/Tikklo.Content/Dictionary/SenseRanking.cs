namespace Tikklo.Content;

/// <summary>Orders a word's senses: the everyday one first, and for an answer the one that its themes mean.</summary>
internal sealed class SenseRanking(IEnumerable<WordTheme> themes, Func<string, List<Sense>> sensesOf)
{
    private const double FirstSenseBonus = 1.2;
    private const double NounBonus = 0.3;
    private const double SameFieldBonus = 3;
    private const double SharedWordBonus = 1.5;
    private const int MostSharedWords = 2;

    private readonly ILookup<string, Context> contexts = themes
        .Select(theme => (theme.Words, Context: new Context(theme, sensesOf)))
        .SelectMany(theme => theme.Words, (theme, word) => (word.Text, theme.Context))
        .ToLookup(entry => entry.Text, entry => entry.Context);

    public IEnumerable<Sense> Rank(string word, IEnumerable<Sense> senses) => senses.OrderByDescending(sense =>
        Math.Log(1 + sense.TimesSeen)
        + (FirstSenseBonus / sense.Rank)
        + (sense.PartOfSpeech == Sense.Noun ? NounBonus : 0)
        + contexts[word].Select(context => context.Affinity(word, sense)).DefaultIfEmpty().Max());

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

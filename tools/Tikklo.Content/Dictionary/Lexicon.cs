using Tikklo.Puzzle;

namespace Tikklo.Content;

/// <summary>Decides what the dictionary says about each word: its own best senses, and the word that it is a form of.</summary>
internal sealed class Lexicon
{
    private const int MostSenses = 4;
    private const int MostSensesBesideAForm = 2;

    private readonly Dictionary<string, List<Sense>> senses;
    private readonly Dictionary<string, Inflection> inflections;
    private readonly SenseRanking ranking;

    public Lexicon(Workspace workspace, Vocabulary vocabulary)
    {
        List<Inflection> irregular = [.. Inflection.ReadIrregular(workspace)];
        HashSet<string> known = [.. vocabulary.Words, .. irregular.Select(inflection => inflection.Base)];
        Words = known;
        senses = new WordNet(workspace, vocabulary).ReadSenses(known.Contains);

        var regular =
            from word in senses.Keys.Intersect(vocabulary.Words).Order(StringComparer.Ordinal)
            from partOfSpeech in senses[word].Select(sense => sense.PartOfSpeech).Distinct()
            from inflection in Inflection.Regular(word, partOfSpeech)
            where known.Contains(inflection.Form) && !IsLookalike(inflection)
            select inflection;

        // Of several readings the plural wins ("leaves" are on a tree), and then the more common base.
        var likeliestFirst = regular.OrderByDescending(form => (form.PartOfSpeech == Sense.Noun, TimesSeen(form)));
        inflections = irregular.Concat(likeliestFirst).DistinctBy(form => form.Form).ToDictionary(form => form.Form);

        var choices = Section.ReadAll(workspace.Source("Words/senses.txt")).Single();
        var chosen = choices.Words.Select(entry => entry.Split(':')).ToDictionary(entry => entry[0], entry => entry[1].Replace('_', ' '));
        ranking = new SenseRanking(vocabulary.Themes, chosen, word => [.. OwnSenses(word), .. InheritedSenses(word)]);
        if (chosen.Keys.Where(word => !HasChosenSense(word)).ToList() is [_, ..] unmatched)
        {
            throw choices.Fault($"No sense holds the phrase given for: {string.Join(", ", unmatched)}.");
        }
    }

    public IEnumerable<string> Words { get; }

    public IEnumerable<Definition> Define(string word)
    {
        var own = ranking.Rank(word, OwnSenses(word))
            .DistinctBy(sense => sense.Text)
            .Select(sense => new Definition(word, sense.PartOfSpeech, sense.Text));
        if (!inflections.TryGetValue(word, out var inflection))
        {
            return own.Take(MostSenses);
        }

        var form = new Definition(word, inflection.PartOfSpeech, inflection.Description, inflection.Base);
        return HasChosenSense(word) || StandsAlone(inflection)
            ? own.Take(MostSenses - 1).Append(form)
            : own.Take(MostSensesBesideAForm).Prepend(form);
    }

    private List<Sense> OwnSenses(string word) => senses.GetValueOrDefault(word) ?? [];

    private IEnumerable<Sense> InheritedSenses(string word) => inflections.TryGetValue(word, out var form) ? SensesOfBase(form) : [];

    private IEnumerable<Sense> SensesOfBase(Inflection form) =>
        OwnSenses(form.Base).Where(sense => sense.PartOfSpeech == form.PartOfSpeech);

    private bool HasChosenSense(string word) => OwnSenses(word).Exists(sense => ranking.IsChosen(word, sense));

    private int TimesSeen(Inflection form) => SensesOfBase(form).Sum(sense => sense.TimesSeen);

    /// <summary>"Number" is not more numb, and "seed" is not the past of "see".</summary>
    private bool IsLookalike(Inflection form) =>
        OwnSenses(form.Form).Any(sense => sense.PartOfSpeech == Sense.Noun)
        && (form.PartOfSpeech == Sense.Adjective || form.Form.EndsWith("eed", StringComparison.Ordinal));

    /// <summary>Whether the word is better known in its own right ("rose", "pants") than as a form ("wings", "eyes").</summary>
    private bool StandsAlone(Inflection form)
    {
        const int MuchMoreCommon = 8;
        var own = OwnSenses(form.Form);
        return form.PartOfSpeech == Sense.Noun
            ? own.Count > 0 && (own.Sum(sense => sense.TimesSeen) + 0.5) * MuchMoreCommon > TimesSeen(form)
            : own.Count > 0;
    }
}

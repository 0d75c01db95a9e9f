using Tikklo.Puzzle;

namespace Tikklo.Content;

/// <summary>Decides what the dictionary says about each word: its own best senses, and the word that it is a form of.</summary>
internal sealed class Lexicon
{
    private readonly Dictionary<string, List<Sense>> senses;
    private readonly Dictionary<string, Inflection> inflections;
    private readonly SenseRanking ranking;
    private readonly SenseChoices choices;
    private readonly ILookup<string, string> themesOf;

    public Lexicon(Workspace workspace, Vocabulary vocabulary)
    {
        List<Inflection> irregular = [.. Inflection.ReadIrregular(workspace)];
        HashSet<string> known = [.. vocabulary.Words, .. irregular.Select(inflection => inflection.Base)];
        Words = known;
        senses = new WordNet(workspace, vocabulary).ReadSenses(known.Contains);
        var choices = new SenseChoices(
            Section.ReadAll(workspace.Source("Words/senses.txt")),
            Section.ReadAll(workspace.Source("Words/written-senses.txt")),
            vocabulary.Themes.Select(theme => theme.Name).ToHashSet());
        if (choices.Written.Find(entry => !known.Contains(entry.Word)) is ({ } stranger, _))
        {
            throw new ContentException(workspace.Source("Words/written-senses.txt"), $"\"{stranger}\" is no word of the game.");
        }

        foreach (var (word, sense) in choices.Written)
        {
            (senses.TryGetValue(word, out var list) ? list : senses[word] = []).Add(sense);
        }

        var regular =
            from word in senses.Keys.Intersect(vocabulary.Words).Order(StringComparer.Ordinal)
            from partOfSpeech in senses[word].Select(sense => sense.PartOfSpeech).Distinct()
            from inflection in Inflection.Regular(word, partOfSpeech)
            where known.Contains(inflection.Form) && !IsLookalike(inflection)
            select inflection;

        // Of several readings the plural wins ("leaves" are on a tree), and then the more common base.
        var likeliestFirst = regular.OrderByDescending(form => (form.PartOfSpeech == Sense.Noun, TimesSeen(form)));
        inflections = irregular.Concat(likeliestFirst).DistinctBy(form => form.Form).ToDictionary(form => form.Form);

        themesOf = vocabulary.Themes.SelectMany(theme => theme.Words, (theme, word) => (word.Text, theme.Name)).Distinct()
            .ToLookup(entry => entry.Text, entry => entry.Name);
        this.choices = choices;
        ranking = new SenseRanking(vocabulary.Themes, choices, word => [.. OwnSenses(word), .. InheritedSenses(word)]);
        if (choices.All.Where(choice => !OwnSenses(choice.Word).Exists(sense => SenseChoices.Holds(sense, choice.Phrase))).ToList()
            is [_, ..] unmatched)
        {
            throw new ContentException(
                workspace.Source("Words/senses.txt"),
                $"No sense holds the phrase given for: {string.Join(", ", unmatched.Select(choice => $"{choice.Word} ({choice.Phrase})"))}.");
        }
    }

    public IEnumerable<string> Words { get; }

    /// <summary>The word's senses, all of them, in the order that the dictionary shows outside the word's themes.</summary>
    public List<Definition> Define(string word) => Arrange(word, ranking.Rank(word, OwnSenses(word)));

    /// <summary>For each theme that the word is an answer of, the order of <see cref="Define"/> there, when it differs.</summary>
    public IEnumerable<(string Theme, int[] Order)> OrdersInThemes(string word)
    {
        var everywhere = Define(word);
        foreach (string theme in themesOf[word])
        {
            var there = Arrange(word, ranking.Rank(word, OwnSenses(word), theme), theme);
            if (!there.SequenceEqual(everywhere))
            {
                yield return (theme, [.. there.Select(definition => everywhere.IndexOf(definition))]);
            }
        }
    }

    /// <summary>The sense that the dictionary opens the word with in a theme, or outside its themes for "".</summary>
    public string? FirstSense(string word, string theme) =>
        (theme.Length == 0 ? Define(word) : Arrange(word, ranking.Rank(word, OwnSenses(word), theme), theme)).FirstOrDefault()?.Text;

    /// <summary>The themes that the word is an answer of.</summary>
    public IEnumerable<string> ThemesOf(string word) => themesOf[word];

    /// <param name="theme">The theme whose levels the order is for, or "" for the everyday order.</param>
    private List<Definition> Arrange(string word, IEnumerable<Sense> ranked, string theme = "")
    {
        List<Definition> own = [.. ranked.DistinctBy(sense => sense.Text).Select(sense => new Definition(word, sense.PartOfSpeech, sense.Text))];
        if (!inflections.TryGetValue(word, out var inflection))
        {
            return own;
        }

        var form = new Definition(word, inflection.PartOfSpeech, inflection.Description, inflection.Base);
        // "The act of venting" says less than "A form of vent".
        bool isChosen = HasChosenSense(word) || (theme.Length > 0 && OwnSenses(word).Exists(sense => choices.IsChosen(word, sense, theme)));
        bool ownComesFirst = (isChosen || StandsAlone(inflection)) && !SenseRanking.DefinesByItself(word, own[0].Text);
        return ownComesFirst ? [.. own, form] : [form, .. own];
    }

    private List<Sense> OwnSenses(string word) => senses.GetValueOrDefault(word) ?? [];

    private IEnumerable<Sense> InheritedSenses(string word) => inflections.TryGetValue(word, out var form) ? SensesOfBase(form) : [];

    private IEnumerable<Sense> SensesOfBase(Inflection form) =>
        OwnSenses(form.Base).Where(sense => sense.PartOfSpeech == form.PartOfSpeech);

    private bool HasChosenSense(string word) => OwnSenses(word).Exists(sense => choices.IsChosen(word, sense));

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

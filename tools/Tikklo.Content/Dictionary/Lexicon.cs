using Tikklo.Puzzle;

namespace Tikklo.Content;

/// <summary>Decides what the dictionary says about each word: its own best senses, and the word that it is a form of.</summary>
internal sealed class Lexicon
{
    private const int DeepestLink = 3;

    private readonly Dictionary<string, List<Sense>> senses;
    private readonly Dictionary<string, List<Inflection>> inflections;
    private readonly Dictionary<string, List<Inflection>> spellings = [];
    private readonly Dictionary<string, string> onePartSpellings;
    private readonly Dictionary<string, Inflection> derivations;
    private readonly SenseRanking ranking;
    private readonly SenseChoices choices;
    private readonly ILookup<string, string> themesOf;
    private readonly Vocabulary vocabulary;
    private readonly HashSet<(string Word, string Text)> writtenInDefinitions;

    public Lexicon(Workspace workspace, Vocabulary vocabulary)
        : this(workspace, vocabulary, ReadDatabase(workspace, vocabulary))
    {
    }

    /// <param name="database">What <see cref="ReadDatabase"/> gives; it is not changed, and may serve several lexicons of
    /// word lists that differ in anything but the screening.</param>
    public Lexicon(Workspace workspace, Vocabulary vocabulary, IReadOnlyDictionary<string, List<Sense>> database)
    {
        this.vocabulary = vocabulary;
        HashSet<string> notForms = [.. Section.ReadAll(workspace.Source("Words/irregular.txt"))
            .Where(section => section.Title is "Not words" or "Not forms").SelectMany(section => section.Words)];
        List<Inflection> irregular = [.. Inflection.ReadIrregular(workspace)];
        if (irregular.Where(form => !IsWord(form.Base)).Select(form => form.Base).Distinct().ToList() is [_, ..] strangers)
        {
            throw new ContentException(
                workspace.Source("Words/irregular.txt"),
                $"A form leads only to a word of the spelling lists, and these are none: {string.Join(", ", strangers)}.");
        }

        HashSet<string> known = [.. vocabulary.Words, .. irregular.Select(inflection => inflection.Base)];
        var choices = this.choices = new SenseChoices(
            Section.ReadAll(workspace.Source("Words/senses.txt")),
            Section.ReadAll(workspace.Source("Words/written-senses.txt")),
            vocabulary.Themes.Select(theme => theme.Name).ToHashSet());
        if (choices.Written.Find(entry => !known.Contains(entry.Word)) is ({ } stranger, _))
        {
            throw new ContentException(workspace.Source("Words/written-senses.txt"), $"\"{stranger}\" is no word of the game.");
        }

        senses = database.ToDictionary(entry => entry.Key, entry => entry.Value);
        // A sense that is only a label of use ("used of mouth or eyes") says what it means in the words written for it, or
        // goes where the word's other senses already say it.
        foreach (var (word, partOfSpeech, label, written) in HandWritten.ReadLabels(workspace))
        {
            bool IsLabelled(Sense sense) => sense.PartOfSpeech == partOfSpeech && sense.Text == label;
            if (!OwnSenses(word).Exists(IsLabelled))
            {
                LabelsNotShown.Add($"{word} ({partOfSpeech}) {label}");
                continue;
            }

            senses[word] = written is null
                ? OwnSenses(word).FindAll(sense => !IsLabelled(sense))
                : [.. OwnSenses(word).Select(sense => IsLabelled(sense) ? sense with { Text = written } : sense)];
        }

        var handWritten = HandWritten.ReadSenses(workspace).ToList();
        if (handWritten.Select(entry => HandWritten.FormNoteBase(entry.Sense.Text)).OfType<string>().Where(stem => !IsWord(stem)).ToList()
            is [_, ..] unknownBases)
        {
            throw new ContentException(
                workspace.Source("Words/definitions.txt"),
                $"A form leads only to a word of the spelling lists, and these are none: {string.Join(", ", unknownBases)}.");
        }

        writtenInDefinitions = [.. handWritten.Select(entry => (entry.Word, entry.Sense.Text))];
        foreach (var (word, sense) in handWritten.Where(entry => known.Contains(entry.Word)))
        {
            senses[word] = [.. senses.GetValueOrDefault(word) ?? [], sense];
        }

        foreach (var (word, sense) in choices.Written)
        {
            senses[word] = [.. senses.GetValueOrDefault(word) ?? [], sense];
        }

        // The checks of what was chosen for the everyday order need only the senses, and come before the forms are made.
        // A sense chosen to lead its part of speech is one sense, and the only lead of that part: "romp:lively_play".
        var partLeads = choices.AllPartLeads
            .Select(choice => (choice.Word, choice.Phrase, Held: OwnSenses(choice.Word).Where(sense => SenseChoices.Holds(sense, choice.Phrase)).DistinctBy(sense => sense.Text).ToList()))
            .ToList();
        if (partLeads.Where(choice => choice.Held.Count != 1).ToList() is [_, ..] unheld)
        {
            throw new ContentException(
                workspace.Source("Words/senses.txt"),
                $"Under [{SenseChoices.PartLeads}], the phrase given holds no sense, or more than one, of: {string.Join(", ", unheld.Select(choice => $"{choice.Word} ({choice.Phrase})"))}.");
        }

        if (partLeads.GroupBy(choice => (choice.Word, choice.Held[0].PartOfSpeech))
                .Where(part => part.Count() > 1 || choices.HasMissingSense(part.Key.Word, part.Key.PartOfSpeech)).ToList() is [_, ..] twice)
        {
            throw new ContentException(
                workspace.Source("Words/senses.txt"),
                $"These parts of speech have two senses chosen or written to lead them: {string.Join(", ", twice.Select(part => $"{part.Key.Word} ({part.Key.PartOfSpeech})"))}.");
        }

        // A phrase chosen for the everyday order names one sense, as the database's order would otherwise pick among those
        // it holds: "squash:edible" led with the plant grown for its edible fruit. In a theme, what the theme means picks.
        if (choices.All.Where(choice => choice.Theme.Length == 0
                && OwnSenses(choice.Word).Where(sense => SenseChoices.Holds(sense, choice.Phrase)).DistinctBy(sense => sense.Text).Count() > 1).ToList()
            is [_, ..] unclear)
        {
            throw new ContentException(
                workspace.Source("Words/senses.txt"),
                $"The phrase given holds more than one sense of: {string.Join(", ", unclear.Select(choice => $"{choice.Word} ({choice.Phrase})"))}.");
        }

        // A choice for every level holds in the everyday order too, and so may not go against what the database counts as
        // far more common unless someone wrote down why: "chest" is a box only among furniture.
        if (PartLeadsAgainstTheCounts(partLeads.Select(choice => (choice.Word, choice.Held[0]))).ToList() is [_, ..] partsAgainst)
        {
            throw new ContentException(
                workspace.Source("Words/senses.txt"),
                $"Under [{SenseChoices.PartLeads}], these lead their part of speech with a sense that is counted far less often than another of it: {string.Join(", ", partsAgainst)}.");
        }

        if (ChoicesAgainstTheCounts().Where(choice => !choices.HasReason(choice.Word) && !choices.IsEverydayAgainstTheCounts(choice.Word)).ToList() is [_, ..] against)
        {
            throw new ContentException(
                workspace.Source("Words/senses.txt"),
                $"These lead with a sense that is counted far less often than another; choose them under their themes, or keep them under [{SenseChoices.AgainstTheCounts}] with a reason, or, read against a learner's dictionary for the everyday order alone, under [{SenseChoices.EverydayAgainstTheCounts}]: {string.Join(", ", against.Select(choice => $"{choice.Word} ({choice.Phrase})"))}.");
        }

        if (choices.All.Where(choice => choice.Theme.Length == 0 && choices.IsEverydayAgainstTheCounts(choice.Word)).Except(ChoicesAgainstTheCounts()).ToList() is [_, ..] alongTheCounts)
        {
            throw new ContentException(
                workspace.Source("Words/senses.txt"),
                $"These go with the counts; move them to [{SenseChoices.Everyday}]: {string.Join(", ", alongTheCounts.Select(choice => choice.Word))}.");
        }

        if (choices.All.Where(choice => choice.Theme.Length == 0 && choices.HasReason(choice.Word)).Except(ChoicesAgainstTheCounts()).ToList() is [_, ..] needless)
        {
            throw new ContentException(
                workspace.Source("Words/senses.txt"),
                $"These go with the counts, and need no reason; move them to [{SenseChoices.EveryLevel}]: {string.Join(", ", needless.Select(choice => choice.Word))}.");
        }

        // "Cooped" and "dissed" are verbs of words that the database knows as verbs only with a particle ("coop up") or
        // spelled otherwise ("diss"): those are the senses of their verb.
        var verbsOfVariants =
            from word in known.Where(word => !senses.ContainsKey(word)).Order(StringComparer.Ordinal)
            where !Uninflected(word).Any(stem => IsWord(stem) && IsA(stem, Sense.Verb) && Spelling.VerbForms(stem).Contains(word))
            from stem in Uninflected(word)
            where IsWord(stem) && !IsA(stem, Sense.Verb) && Spelling.VerbForms(stem).Contains(word)
            let variant = VerbVariants(stem).FirstOrDefault(variant => IsA(variant, Sense.Verb))
            where variant is not null
            select (stem, variant);
        foreach (var (stem, variant) in verbsOfVariants.DistinctBy(entry => entry.stem).ToList())
        {
            senses[stem] = [.. OwnSenses(stem), .. OwnSenses(variant).Where(sense => sense.PartOfSpeech == Sense.Verb)];
        }

        // What the database lacks may be made from a word that it has: "reinvest" from "invest", "outdid" from "outdo".
        var unexplained = known.Where(word => !senses.ContainsKey(word)).Order(StringComparer.Ordinal).ToList();
        derivations = unexplained.Concat(unexplained.SelectMany(Uninflected)).Distinct()
            .Where(word => !senses.ContainsKey(word))
            .Select(word => Derivation.Of(word, (stem, partOfSpeech) => IsWord(stem) && IsA(stem, partOfSpeech)))
            .OfType<Inflection>()
            .ToDictionary(derived => derived.Form);
        var compounds =
            from word in unexplained
            from form in irregular
            where word.Length > form.Form.Length + 1 && word.EndsWith(form.Form, StringComparison.Ordinal)
            let compound = form with { Form = word, Base = word[..^form.Form.Length] + form.Base }
            where IsWord(compound.Base) && IsA(compound.Base, form.PartOfSpeech)
            select compound;

        var partsOfSpeech = senses.Select(word => (word.Key, Parts: word.Value.Select(sense => sense.PartOfSpeech).Distinct()))
            .Concat(derivations.Values.Select(derived => (Key: derived.Form, Parts: (IEnumerable<string>)[derived.PartOfSpeech])));
        // Only a word takes an ending: "raves" are no plural of the "RAF", nor "gas" of "Ga", nor "overrated" the past of
        // "overrat". A word as short as "ad" or "be" takes only a plural ending; "bed" is no past of "be".
        var regular =
            from word in partsOfSpeech.OrderBy(word => word.Key, StringComparer.Ordinal)
            where IsWord(word.Key)
            from partOfSpeech in word.Parts
            where !IsName(word.Key, partOfSpeech)
            from inflection in Inflection.Regular(word.Key, partOfSpeech)
            where known.Contains(inflection.Form) && inflection.Form != word.Key && !IsLookalike(inflection) && !notForms.Contains(inflection.Form)
            where word.Key.Length >= Vocabulary.ShortestWord || Spelling.Plurals(word.Key).Contains(inflection.Form)
            select inflection;

        // A form is one of each part of speech that its ending makes: "says" is the third person of the verb and the plural of
        // the noun. Of several bases of one part of speech the more common wins: "holier" is of "holy" rather than "holey".
        var likeliestFirst = regular.OrderByDescending(TimesSeen)
            .ThenBy(form => form.Base.EndsWith("ey", StringComparison.Ordinal) && !form.Form.StartsWith(form.Base[..^1], StringComparison.Ordinal));
        inflections = irregular.Concat(compounds).Concat(likeliestFirst)
            .DistinctBy(form => (form.Form, form.PartOfSpeech))
            .GroupBy(form => form.Form)
            .ToDictionary(forms => forms.Key, forms => MostUsedFirst(forms));
        if (handWritten.Where(entry => HandWritten.FormNoteBase(entry.Sense.Text) is { } stem
                && !Inflection.Makes(stem, entry.Word, HandWritten.FormNoteKind(entry.Sense.Text)!, irregular))
            .Select(entry => $"{entry.Word} ({entry.Sense.Text})").ToList() is [_, ..] unmade)
        {
            throw new ContentException(
                workspace.Source("Words/definitions.txt"),
                $"No rule and no irregular form makes these of the word that their notes name: {string.Join(", ", unmade)}.");
        }

        // A form note written by hand for a form that the rules already make would show the same line twice.
        if (handWritten.Where(entry => HandWritten.FormNoteBase(entry.Sense.Text) is { } stem
                && inflections.TryGetValue(entry.Word, out var made) && made.Exists(form => form.Base == stem))
            .Select(entry => entry.Word).ToList() is [_, ..] repeated)
        {
            throw new ContentException(
                workspace.Source("Words/definitions.txt"),
                $"The dictionary already shows these as forms of their words; take their notes out: {string.Join(", ", repeated)}.");
        }

        // The database knows "showcase" and "helicopter" only as nouns; "showcased" still leads there.
        var verbsOfNouns =
            from word in unexplained
            where !inflections.ContainsKey(word) && !derivations.ContainsKey(word)
            from stem in Uninflected(word)
            where IsWord(stem) && IsA(stem, Sense.Noun) && !IsA(stem, Sense.Verb) && Spelling.VerbForms(stem).Contains(word)
            let form = Inflection.Regular(stem, Sense.Verb).First(form => form.Form == word)
            select form with { Kind = $"{form.Kind}/{Sense.Noun}" };
        foreach (var form in verbsOfNouns)
        {
            inflections.TryAdd(form.Form, [form]);
        }

        themesOf = vocabulary.Themes.SelectMany(theme => theme.Words, (theme, word) => (word.Text, theme.Name)).Distinct()
            .ToLookup(entry => entry.Text, entry => entry.Name);
        var tagged = TaggedParts.Of(workspace);
        ranking = new SenseRanking(vocabulary.Themes, choices, word => [.. OwnSenses(word), .. InheritedSenses(word)], tagged.PartsOf);
        ExplainRestatingSenses();

        // The answers of the themes are mostly things: "swallows" among birds and "bats" in a cave are plurals first.
        foreach (var (answer, forms) in inflections.Where(entry => entry.Value.Count > 1 && themesOf[entry.Key].Any()).ToList())
        {
            inflections[answer] = [.. forms.OrderBy(IsOnlyDated).ThenByDescending(form => form.PartOfSpeech == Sense.Noun && form.Kind == Inflection.Plural)];
        }

        // A theme may open a form with a sense of the word that it is a form of: "bangs" of hair are the plural of "bang".
        if (choices.All.Where(choice => !(choice.Theme.Length == 0 ? OwnSenses(choice.Word) : SensesShown(choice.Word))
                .Exists(sense => SenseChoices.Holds(sense, choice.Phrase))).ToList()
            is [_, ..] unmatched)
        {
            throw new ContentException(
                workspace.Source("Words/senses.txt"),
                $"No sense holds the phrase given for: {string.Join(", ", unmatched.Select(choice => $"{choice.Word} ({choice.Phrase})"))}.");
        }

        if (choices.AllFormParts.Where(choice => choice.Part == SenseChoices.Own ? OwnSenses(choice.Form).Count == 0 || LinksOf(choice.Form).Count == 0
                : !LinksOf(choice.Form).Any(form => form.PartOfSpeech == choice.Part)).ToList() is [_, ..] partless)
        {
            throw new ContentException(
                workspace.Source("Words/senses.txt"),
                $"These are no forms of the part of speech given, or have no sense of their own: {string.Join(", ", partless.Select(choice => $"{choice.Form} ({choice.Part})"))}.");
        }

        onePartSpellings = OtherSpellings.ReadOnePartOfSpeech(workspace);
        spellings = vocabulary.Spellings
            .Select(entry => (entry.Key, Links: LinksOfSpelling(entry.Key, entry.Value)))
            .Where(entry => entry.Links.Count > 0)
            .ToDictionary(entry => entry.Key, entry => entry.Links);

        // The words that a form leads to are looked up too, though no player can spell them.
        HashSet<string> words = [.. known];
        for (var added = known.ToList(); added.Count > 0;)
        {
            added = [.. added.SelectMany(LinksOf).Select(link => link.Base).Where(words.Add)];
        }

        Words = words;
    }

    public IEnumerable<string> Words { get; }

    /// <summary>The fit senses of every word of the database, so that a form is led to its word even when the word itself is
    /// rare ("gametes"). Reading them is most of the work of making a lexicon.</summary>
    public static IReadOnlyDictionary<string, List<Sense>> ReadDatabase(Workspace workspace, Vocabulary vocabulary) =>
        new WordNet(workspace, vocabulary).ReadSenses(word => word.Length > 1 && Vocabulary.IsPlainWord(word));

    /// <summary>
    /// Gives a noun's or an adverb's sense that only turns its word into another of its stem, and that was still met
    /// decisively more often than any other, the first sense of that word to say what it means, so that it keeps its place
    /// before the rarer ones: "the act of removing; remove something concrete…" stays ahead of "dismissal from office".
    /// The word's sense is of the part of speech that it is made from: a doing's of the verb, a quality's and a manner's of
    /// the adjective.
    /// </summary>
    /// <remarks>A form is left as it is: "the act of making something clean" is why "cleaning" opens with its word. So is a
    /// verb or an adjective, which a noun's sense would only muddle ("sing" is no "deliver by singing; the making of music").</remarks>
    private void ExplainRestatingSenses()
    {
        const int DecisiveLead = 3;
        foreach (var (word, own) in senses.Where(entry => entry.Value.Count > 1 && entry.Value.Exists(sense => sense.TimesSeen >= DecisiveLead)
            && !inflections.ContainsKey(entry.Key)).ToList())
        {
            var byCount = own.OrderByDescending(sense => sense.TimesSeen).ToList();
            var commonest = byCount[0];
            if (commonest.PartOfSpeech is not (Sense.Noun or Sense.Adverb) || commonest.TimesSeen - byCount[1].TimesSeen < DecisiveLead
                || !SenseRanking.RestatesItself(word, commonest)
                || SenseRanking.BaseNamed(word, commonest.Text, stem => OwnSenses(stem).Count > 0) is not { } stem)
            {
                continue;
            }

            var textWords = Sense.WordsOf(commonest.Text);
            string madeFrom = commonest.PartOfSpeech == Sense.Adverb || textWords.Contains("being")
                || word.EndsWith("ity", StringComparison.Ordinal) || word.EndsWith("ness", StringComparison.Ordinal)
                ? Sense.Adjective
                : Sense.Verb;
            var explaining = ranking.Rank(stem, OwnSenses(stem))
                .FirstOrDefault(sense => sense.PartOfSpeech == madeFrom && !sense.IsDated && !SenseRanking.RestatesItself(stem, sense));
            if (explaining is not null)
            {
                // The database writes its definitions in lower case, but for names.
                string said = explaining.Text.TrimEnd('.');
                said = said.Length > 1 && (char.IsLower(said[1]) || said[1] == ' ') ? char.ToLowerInvariant(said[0]) + said[1..] : said;
                senses[word] = [.. own.Select(sense => sense == commonest ? sense with { Text = $"{sense.Text.TrimEnd('.')}; {said}." } : sense)];
            }
        }
    }

    /// <summary>How often the database must have met a word's commonest sense for its count to decide against a choice.</summary>
    private const int DecisiveCount = 8;

    /// <summary>How many times as often as a chosen sense the commonest must be met to decide against the choice.</summary>
    private const int TimesAsCommon = 3;

    /// <summary>
    /// The choices for every level of a sense that the database counts at most a third as often as the word's commonest,
    /// where that one was met often enough to decide: "level" as a builder's tool, met once, against 69 times as a height.
    /// A sense written by hand is counted nowhere, and so goes against nothing.
    /// </summary>
    public IEnumerable<(string Theme, string Word, string Phrase)> ChoicesAgainstTheCounts()
    {
        return from choice in choices.All
               where choice.Theme.Length == 0
               let counted = OwnSenses(choice.Word).FindAll(sense => sense.Field != Sense.WrittenByHand && !writtenInDefinitions.Contains((choice.Word, sense.Text)))
               let chosen = counted.FindAll(sense => SenseChoices.Holds(sense, choice.Phrase))
               where chosen.Count > 0
               let commonest = counted.Max(sense => sense.TimesSeen)
               where commonest >= DecisiveCount && chosen.Max(sense => sense.TimesSeen) * TimesAsCommon <= commonest
               select choice;
    }

    /// <summary>The words, each with the part of speech of its sense chosen to lead that part, whose part holds another sense
    /// that the database counts decisively more often: within a part, the counts order the senses as they do the word's.</summary>
    private IEnumerable<string> PartLeadsAgainstTheCounts(IEnumerable<(string Word, Sense Chosen)> leads)
    {
        return from lead in leads
               let commonest = OwnSenses(lead.Word)
                   .Where(sense => sense.PartOfSpeech == lead.Chosen.PartOfSpeech && sense.Field != Sense.WrittenByHand && !writtenInDefinitions.Contains((lead.Word, sense.Text)))
                   .Max(sense => sense.TimesSeen)
               where commonest >= DecisiveCount && lead.Chosen.TimesSeen * TimesAsCommon <= commonest
               select $"{lead.Word} ({lead.Chosen.PartOfSpeech})";
    }

    /// <summary>The labels that lines of <c>definitions.txt</c> name but the dictionary doesn't show, as "word (part of
    /// speech) Label.": those lines would do nothing.</summary>
    public List<string> LabelsNotShown { get; } = [];

    /// <summary>The senses of the words that the game shows that are still nothing but a label of use, as "word (part of
    /// speech) Label.": none of them says what its word means.</summary>
    public IEnumerable<string> BareLabels() =>
        from word in Words.Order(StringComparer.Ordinal)
        from sense in OwnSenses(word)
        where UsageLabels.IsBare(sense.Text)
        select $"{word} ({sense.PartOfSpeech}) {sense.Text}";

    /// <summary>The nouns' definitions that are only a piece of a sentence, as "word (noun) Text.": see <see cref="GlossFragments"/>.</summary>
    public IEnumerable<string> Fragments() =>
        from word in Words.Order(StringComparer.Ordinal)
        from sense in OwnSenses(word)
        where GlossFragments.IsFragment(sense)
        select $"{word} ({sense.PartOfSpeech}) {sense.Text}";

    /// <summary>The word that this one is a form or another spelling of, if any: the most used, when it is a form of several.</summary>
    public Inflection? FormOf(string word) => LinkOf(word);

    /// <summary>Every form that the word is, the most used first: "says" of the verb "say", then of the noun.</summary>
    public IReadOnlyList<Inflection> FormsOf(string word) => LinksOf(word);

    /// <summary>Whether the dictionary says what the word means, itself or through the word that it is a form of.</summary>
    public bool Explains(string word) => Explains(word, DeepestLink);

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
    public string? FirstSense(string word, string theme) => LeadInTheme(word, theme)?.Text ??
        (theme.Length == 0 ? Define(word) : Arrange(word, ranking.Rank(word, OwnSenses(word), theme), theme)).FirstOrDefault()?.Text;

    /// <summary>
    /// For a form, the sense that opens it in a theme's levels, ahead of the line that names the form and of whatever else
    /// it shows: the one chosen there among its own senses and those of its word, or else an own sense that the theme's
    /// order puts first. Null for a word that is no form, and where the form's word leads.
    /// </summary>
    public Sense? LeadInTheme(string word, string theme)
    {
        if (theme.Length == 0 || LinkOf(word) is null)
        {
            return null;
        }

        if (ranking.ChosenIn(word, SensesShown(word), theme) is { } chosen)
        {
            return chosen;
        }

        var first = Arrange(word, ranking.Rank(word, OwnSenses(word), theme), theme)[0];
        return first.Base.Length == 0 ? OwnSenses(word).Find(sense => sense.Text == first.Text) : null;
    }

    /// <summary>The sense that a player reads first in a theme's levels, after any line that names a form: for a form whose
    /// word leads, the first sense of that word that it shows.</summary>
    public Sense? OpeningSense(string word, string theme) =>
        LeadInTheme(word, theme) ?? FirstOwnSense(word, theme)
        ?? (inflections.GetValueOrDefault(word) is [var form, ..] ? ranking.Rank(form.Base, [.. SensesOfBase(form)]).FirstOrDefault() : null);

    /// <summary>Every sense that the dictionary may show of the word: its own, then those of the word that it is a form of.</summary>
    public List<Sense> SensesShown(string word) => [.. OwnSenses(word), .. InheritedSenses(word)];

    /// <summary>The word that this one is a form or another spelling of, if any.</summary>
    public string? BaseOf(string word) => LinkOf(word)?.Base;

    /// <summary>The themes that the word is an answer of.</summary>
    public IEnumerable<string> ThemesOf(string word) => themesOf[word];

    /// <summary>The word's own senses, or those of the word that it is a form of, in the database's order.</summary>
    public List<Sense> SensesOf(string word) => OwnSenses(word) is [_, ..] own ? own : [.. InheritedSenses(word)];

    /// <summary>The own sense that the word opens with in a theme, or null when it opens with what it is a form of.</summary>
    public Sense? FirstOwnSense(string word, string theme) =>
        FirstSense(word, theme) is { } text ? OwnSenses(word).Find(sense => sense.Text == text) : null;

    /// <summary>Whether a sense was chosen by hand to open the word in this theme, or in every level for "".</summary>
    public bool IsChosen(string word, string theme) =>
        (theme.Length == 0 ? OwnSenses(word) : SensesShown(word)).Exists(sense => theme.Length == 0 ? choices.IsChosen(word, sense) : choices.IsChosen(word, sense, theme));

    /// <summary>Whether the theme is about how its answers are spelled or sound.</summary>
    public bool KeepsEverydayOrder(string theme) => choices.KeepsEverydayOrder(theme);

    /// <param name="theme">The theme whose levels the order is for, or "" for the everyday order.</param>
    private List<Definition> Arrange(string word, IEnumerable<Sense> ranked, string theme = "")
    {
        if (spellings.TryGetValue(word, out var spelling))
        {
            // The senses are the American word's, which the game shows after these lines.
            return [.. spelling.Select(FormLine)];
        }

        if (OwnSenses(word).Count == 0 && !inflections.ContainsKey(word) && derivations.TryGetValue(word, out var derived))
        {
            return [FormLine(derived)];
        }

        List<Definition> own = [.. ranked.DistinctBy(sense => sense.Text).Select(sense => new Definition(word, sense.PartOfSpeech, sense.Text))];
        if (!inflections.TryGetValue(word, out var forms))
        {
            return own;
        }

        // Each note is followed in the game by the senses of its base of that part of speech.
        var notes = forms.Select(form => FormLine(form with { Base = WrittenBase(form) })).ToList();
        // "The act of venting" says less than "A form of vent".
        bool isChosen = theme.Length == 0
            ? OwnSenses(word).Exists(sense => choices.IsChosenEveryday(word, sense))
            : HasChosenSense(word) || OwnSenses(word).Exists(sense => choices.IsChosen(word, sense, theme));
        // A slighting or dated sense opens nothing, whether it is the word's own or its base's: "fuzzes" is hair before police.
        bool isOwnDated = ranked.FirstOrDefault() is { IsDated: true } && !isChosen;
        // Outside the themes, a form may have been read as known first by its own sense, or as a form.
        string? knownAs = theme.Length == 0 ? choices.FormPart(word) : null;
        bool ownComesFirst = own.Count > 0 && !isOwnDated && knownAs is null
            && (((isChosen || StandsAlone(forms[0], inTheme: theme.Length > 0)) && !SenseRanking.RestatesItself(word, own[0].Text)) || forms.TrueForAll(IsOnlyDated));
        ownComesFirst |= own.Count > 0 && knownAs == SenseChoices.Own;
        return ownComesFirst ? [.. own, .. notes] : [.. notes, .. own];
    }

    private static Definition FormLine(Inflection link) => new(link.Form, link.PartOfSpeech, link.Kind, link.Base);

    /// <summary>A form's word as the note names it. The name of a people or a faith, and any word that the spelling lists
    /// leave out for being capitalised, is written as the first of its senses that the game shows after the note writes it:
    /// "Plural of Jew", "Plural of Quaker", but "Plural of pole" before the rod. Another word is written small, as players
    /// write "dumpsters" and "misters".</summary>
    private string WrittenBase(Inflection form) =>
        (!vocabulary.ListedWords.Contains(form.Base) || vocabulary.PeopleNames.Contains(form.Base) || vocabulary.Screening.Accepted.Contains(form.Base))
            && ranking.Rank(form.Base, OwnSenses(form.Base)).FirstOrDefault(sense => sense.PartOfSpeech == form.PartOfSpeech) is { Written: { } written }
            && written.Equals(form.Base, StringComparison.OrdinalIgnoreCase) ? written : form.Base;

    private Inflection? LinkOf(string word) => LinksOf(word).FirstOrDefault();

    private List<Inflection> LinksOf(string word) =>
        spellings.TryGetValue(word, out var spelling) ? spelling
        : inflections.TryGetValue(word, out var forms) ? forms
        : derivations.TryGetValue(word, out var derived) ? [derived]
        : [];

    /// <summary>The ways in which the database may know a word as a verb when it doesn't know the word itself as one:
    /// "coop up", "chicken out", "diss".</summary>
    private static IEnumerable<string> VerbVariants(string word) =>
        ((string[])["up", "out", "down", "off", "in", "on", "over", "away"]).Select(particle => word + particle).Append(word + word[^1]);

    /// <summary>The forms of a word in the order of their use: "says" is far more often the verb than the noun.</summary>
    /// <remarks>A count of a few says little, and there a plural goes first, as "cans" and "shies" do. A form of the part of
    /// speech whose sense was chosen to lead its word goes first, as that sense does: "jams" of fruit before "jams" a door. A
    /// sense written by hand is left out of that, since "must" and "might" are verbs that take no ending: "musts" are needs.</remarks>
    private List<Inflection> MostUsedFirst(IEnumerable<Inflection> forms)
    {
        const int FewTimes = 3;
        return [.. forms.OrderBy(IsOnlyDated)
            .ThenByDescending(form => choices.FormPart(form.Form) == form.PartOfSpeech)
            .ThenByDescending(form => SensesOfBase(form).Any(sense => sense.Field != Sense.WrittenByHand && !writtenInDefinitions.Contains((form.Base, sense.Text))
                && choices.IsChosenEveryday(form.Base, sense)))
            .ThenByDescending(form => TimesSeen(form) + (form.PartOfSpeech == Sense.Noun ? FewTimes : 0))
            .ThenByDescending(form => form.PartOfSpeech == Sense.Noun)];
    }

    /// <summary>What a word may be before its inflection: "reinvesting" may be "reinvest", "reinveste" or "reinvesty".</summary>
    private static IEnumerable<string> Uninflected(string word) =>
        from ending in (string[])["s", "es", "d", "ed", "ing"]
        where word.Length > ending.Length + Vocabulary.ShortestWord && word.EndsWith(ending, StringComparison.Ordinal)
        let rest = word[..^ending.Length]
        from stem in (string[])[rest, rest + "e", rest[^1] == rest[^2] ? rest[..^1] : rest, rest[^1] == 'i' ? rest[..^1] + "y" : rest]
        select stem;

    /// <summary>Whether the word stands in a spelling list or among the game's own words, and so may have forms.</summary>
    private bool IsWord(string word) => vocabulary.ListedWords.Contains(word) || vocabulary.Words.Contains(word);

    /// <summary>Whether the database knows the word as this part of speech only as a name: "Ohio" for "oh", or "He" and
    /// "IT" for a word too short to be a plural's base otherwise.</summary>
    private bool IsName(string word, string partOfSpeech) =>
        OwnSenses(word).Where(sense => sense.PartOfSpeech == partOfSpeech).ToList() is [_, ..] senses
        && senses.TrueForAll(sense => sense.Properness >= (word.Length < Vocabulary.ShortestWord ? Sense.Capitalised : Sense.NameOfOne));

    private bool IsA(string word, string partOfSpeech) => OwnSenses(word).Exists(sense => sense.PartOfSpeech == partOfSpeech);

    private bool Explains(string word, int depth) =>
        OwnSenses(word).Count > 0 || (depth > 0 && LinkOf(word) is { } link && Explains(link.Base, depth - 1));

    /// <summary>
    /// The lines that a British or Canadian spelling shows: one for the part of speech that it is written for, where the
    /// spelling lists name one ("cheques" are what a bank pays, though "checks" are more often what an inspector does), and
    /// otherwise one for each part of speech of its American word, in that word's order, so that each leads to its own
    /// senses: "honour" is a noun and a verb, as "honor" is.
    /// </summary>
    private List<Inflection> LinksOfSpelling(string word, OtherSpelling spelling)
    {
        string american = spelling.Base;
        var only = Uninflected(word).Prepend(word).Distinct()
            .Where(stem => onePartSpellings.TryGetValue(stem, out string? part) && (stem == word || Inflection.Regular(stem, part).Any(form => form.Form == word)))
            .Select(stem => onePartSpellings[stem])
            .FirstOrDefault(part => SensesShown(american).Exists(sense => sense.PartOfSpeech == part));
        if (only is not null)
        {
            return [Inflection.OfSpelling(word, spelling, only, isOnly: true)];
        }

        var forms = inflections.GetValueOrDefault(american) ?? [];
        var parts = OwnSenses(american).Select(sense => sense.PartOfSpeech).Concat(forms.Select(form => form.PartOfSpeech)).Distinct().Count() > 1
            ? Define(american).Select(definition => definition.PartOfSpeech).Distinct().ToList()
            : [.. OwnSenses(american).Select(sense => sense.PartOfSpeech).Concat(forms.Select(form => form.PartOfSpeech)).Distinct()];
        return parts is [var one] ? [Inflection.OfSpelling(word, spelling, one)]
            : [.. parts.Select(part => Inflection.OfSpelling(word, spelling, part, isOnly: true))];
    }

    private List<Sense> OwnSenses(string word) => senses.GetValueOrDefault(word) ?? [];

    private IEnumerable<Sense> InheritedSenses(string word) => inflections.TryGetValue(word, out var forms) ? forms.SelectMany(SensesOfBase) : [];

    private IEnumerable<Sense> SensesOfBase(Inflection form) =>
        OwnSenses(form.Base).Where(sense => sense.PartOfSpeech == form.PartOfSpeech);

    /// <summary>Whether every sense that the form's base has of its part of speech is dated or slighting, so that the
    /// note would open the form with one.</summary>
    private bool IsOnlyDated(Inflection form) => SensesOfBase(form).ToList() is [_, ..] senses && senses.TrueForAll(sense => sense.IsDated);

    private bool HasChosenSense(string word) => OwnSenses(word).Exists(sense => choices.IsChosen(word, sense));

    private int TimesSeen(Inflection form) => SensesOfBase(form).Sum(sense => sense.TimesSeen);

    /// <summary>"Number" is not more numb, and "seed" is not the past of "see"; but a name is no such noun, and "balder" is
    /// more bald before it is a god, as "wilder" is more wild before it is a writer.</summary>
    private bool IsLookalike(Inflection form) =>
        OwnSenses(form.Form).Any(sense => sense.PartOfSpeech == Sense.Noun && sense.Properness < Sense.NameOfOne)
        && (form.PartOfSpeech == Sense.Adjective || form.Form.EndsWith("eed", StringComparison.Ordinal));

    /// <summary>Whether the word is better known in its own right ("rose", "pants", "meeting") than as a form ("wings", "eyes",
    /// "running", "dating"), by how often its senses and those of its base were met. The base is met in all its forms, and so
    /// an own sense counts several times; where neither was met, the word's own senses come first.</summary>
    /// <remarks>A person or a place of the same name doesn't count: "drew" is the past of "draw" before it is an actor. Nor
    /// does a sense that only names the doing of its base: "the act of making something clean" is what "cleaning" means as
    /// a form of "clean". A theme's levels keep their own order, in which a few counts say little and the word's own senses
    /// come first, as "knitting" does among hobbies.</remarks>
    private bool StandsAlone(Inflection form, bool inTheme)
    {
        const int MuchMoreCommon = 8;
        const double FewTimes = 0.5;
        // A sense written for one theme ("flakes" of fish food in a pet shop) says nothing of how the word is known elsewhere.
        var own = OwnSenses(form.Form).FindAll(sense => sense.Properness < Sense.NameOfOne && sense.Field != Sense.WrittenByHand);
        int baseTimes = TimesSeen(form);
        if (inTheme)
        {
            return own.Count > 0 && (own.Sum(sense => sense.TimesSeen) + FewTimes) * MuchMoreCommon > baseTimes;
        }

        int ownTimes = own.Where(sense => !SenseRanking.RestatesItself(form.Form, sense)).Sum(sense => sense.TimesSeen);
        return own.Count > 0 && (ownTimes * MuchMoreCommon > baseTimes || (ownTimes == 0 && baseTimes == 0));
    }
}

namespace Tikklo.Content;

/// <summary>
/// What was decided by hand about senses: which one comes first everywhere, which one comes first in a theme, and the
/// senses that the dictionary lacks.
/// </summary>
internal sealed class SenseChoices
{
    public const string EveryLevel = "First senses";

    /// <summary>The section of choices for the everyday order alone: what a learner's dictionary leads with, where the
    /// database counts nothing that decides. A theme's levels keep the order of what the theme means.</summary>
    public const string Everyday = "Everyday senses";

    /// <summary>The section of choices for the everyday order that go against a decisive count of the database, each read
    /// by hand against a learner's dictionary: "fig" is the fruit, though the database counts the figure of a book more
    /// often. The pack stops on such a choice anywhere else.</summary>
    public const string EverydayAgainstTheCounts = "Everyday senses against the counts";

    /// <summary>The section of forms, each with what it is first known as: a part of speech of its word ("flinches" is what
    /// someone does before it is more than one flinch), or its own sense (<see cref="Own"/>: "shirting" is cloth).</summary>
    public const string FormParts = "Forms by part of speech";

    /// <summary>The section of senses each chosen to lead its part of speech in the everyday order, while the parts keep
    /// their order: "romp" is something children do before it is an easy win, and "romps" as a plural says so too.</summary>
    public const string PartLeads = "Everyday senses by part of speech";

    /// <summary>In <see cref="FormParts"/>, a form known first by its own sense.</summary>
    public const string Own = "own";

    /// <summary>The section of written senses that the database lacks, each of which leads its part of speech in the
    /// everyday order, while the counts still decide which part leads: "keel over" is what "keeling" means.</summary>
    public const string Missing = "Missing senses";

    /// <summary>The section that names, a line each, the themes about spelling or sound, whose answers keep their everyday order.</summary>
    public const string EverydayOrder = "Everyday order";

    /// <summary>The section of choices for every level that go against a decisive count of the database, each on a line
    /// of its own after which the reason for it is written.</summary>
    public const string AgainstTheCounts = "First senses against the counts";

    private readonly Dictionary<string, string> everywhere = [];
    private readonly Dictionary<string, string> everyday = [];
    private readonly Dictionary<(string Theme, string Word), string> inTheme = [];
    private readonly HashSet<string> themesInEverydayOrder = [];
    private readonly Dictionary<string, string> reasons = [];
    private readonly HashSet<string> everydayAgainstTheCounts = [];
    private readonly HashSet<(string Word, string Text)> partLeaders = [];
    private readonly HashSet<(string Word, string Part)> partsLed = [];
    private readonly Dictionary<string, string> formParts = [];
    private readonly Dictionary<string, List<string>> partPhrases = [];

    /// <param name="choices">Sections of "word:phrase", the phrase of the sense to lead with (_ is a blank).</param>
    /// <param name="written">Sections of "word (part of speech) Text.", by theme or for every level.</param>
    public SenseChoices(List<Section> choices, List<Section> written, IReadOnlySet<string> themeNames)
    {
        foreach (var section in choices.Where(section => section.Title == EverydayOrder))
        {
            foreach (string theme in section.Lines.Select(line => line.Trim()))
            {
                _ = themeNames.Contains(theme) && themesInEverydayOrder.Add(theme) ? 0 : throw section.Fault($"\"{theme}\" is no theme, or is named twice.");
            }
        }

        foreach (var section in choices.Where(section => section.Title == AgainstTheCounts))
        {
            foreach (string line in section.Lines)
            {
                string[] parts = line.Split(' ', 2, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
                if (parts is not [var choice, var reason] || choice.Split(':') is not [var word, var phrase])
                {
                    throw section.Fault($"\"{line}\" must read: word:phrase, then why it leads everywhere against the counts.");
                }

                Choose(section, word, phrase.Replace('_', ' '));
                reasons[word] = reason;
            }
        }

        foreach (var section in choices.Where(section => section.Title == FormParts))
        {
            foreach (var entry in section.Words.Select(entry => entry.Split(':')))
            {
                _ = entry is [var form, var part and (Sense.Noun or Sense.Verb or Sense.Adjective or Sense.Adverb or SenseChoices.Own)] && formParts.TryAdd(form, part) ? 0
                    : throw section.Fault($"\"{string.Join(':', entry)}\" must read form:part, a part of speech or \"own\" once for each form.");
            }
        }

        foreach (var section in choices.Where(section => section.Title == PartLeads))
        {
            foreach (var entry in section.Words.Select(entry => entry.Split(':')))
            {
                if (entry is not [var word, var phrase])
                {
                    throw section.Fault($"\"{string.Join(':', entry)}\" must read word:phrase.");
                }

                if (!partPhrases.TryGetValue(word, out var phrases))
                {
                    partPhrases[word] = phrases = [];
                }

                phrases.Add(phrase.Replace('_', ' '));
            }
        }

        choices = choices.FindAll(section => section.Title is not (EverydayOrder or AgainstTheCounts or FormParts or PartLeads));
        foreach (var section in choices.Concat(written).Where(section => section.Title is not (EveryLevel or Everyday or EverydayAgainstTheCounts or Missing) && !themeNames.Contains(section.Title)))
        {
            throw section.Fault("No theme has this name.");
        }

        foreach (var section in choices)
        {
            foreach (var entry in section.Words.Select(entry => entry.Split(':')))
            {
                Choose(section, entry[0], entry[1].Replace('_', ' '));
            }
        }

        foreach (var section in written)
        {
            foreach (string line in section.Lines)
            {
                var (word, sense) = ReadWritten(section, line);
                Written.Add((word, sense));
                if (section.Title == Missing)
                {
                    _ = partsLed.Add((word, sense.PartOfSpeech)) ? partLeaders.Add((word, sense.Text))
                        : throw section.Fault($"\"{word}\" has two missing senses of one part of speech.");
                    continue;
                }

                Choose(section, word, sense.Text);
            }
        }
    }

    /// <summary>Whether the theme is about how its answers are spelled or sound, and so says nothing of their senses.</summary>
    public bool KeepsEverydayOrder(string theme) => themesInEverydayOrder.Contains(theme);

    /// <summary>Whether the word's choice for every level stands with a reason against the counts.</summary>
    public bool HasReason(string word) => reasons.ContainsKey(word);

    /// <summary>Whether the word's choice for the everyday order stands against the counts, read by hand.</summary>
    public bool IsEverydayAgainstTheCounts(string word) => everydayAgainstTheCounts.Contains(word);

    /// <summary>The senses written by hand, with their words.</summary>
    public List<(string Word, Sense Sense)> Written { get; } = [];

    /// <summary>Every choice, with the section that made it: "theme" is empty for a choice that holds in the everyday order,
    /// whether or not it holds on every board too.</summary>
    public IEnumerable<(string Theme, string Word, string Phrase)> All =>
        everywhere.Concat(everyday).Select(entry => ("", entry.Key, entry.Value))
            .Concat(inTheme.Select(entry => (entry.Key.Theme, entry.Key.Word, entry.Value)));

    /// <summary>Whether the sense was chosen to lead the word on every board.</summary>
    public bool IsChosen(string word, Sense sense) =>
        everywhere.TryGetValue(word, out string? phrase) && Holds(sense, phrase);

    /// <summary>What a form is first known as, if it was chosen: a part of speech of its word, or <see cref="Own"/>.</summary>
    public string? FormPart(string form) => formParts.GetValueOrDefault(form);

    /// <summary>Every form whose first part of speech was chosen, with that part.</summary>
    public IEnumerable<(string Form, string Part)> AllFormParts => formParts.Select(entry => (entry.Key, entry.Value));

    /// <summary>Whether the sense was written or chosen to lead its part of speech in the word's everyday order.</summary>
    public bool LeadsItsPart(string word, Sense sense) =>
        (partsLed.Contains((word, sense.PartOfSpeech)) && partLeaders.Contains((word, sense.Text)))
        || (partPhrases.TryGetValue(word, out var phrases) && phrases.Exists(phrase => Holds(sense, phrase)));

    /// <summary>Every choice of a sense to lead its part of speech, by its phrase.</summary>
    public IEnumerable<(string Word, string Phrase)> AllPartLeads =>
        partPhrases.SelectMany(entry => entry.Value, (entry, phrase) => (entry.Key, phrase));

    /// <summary>Whether a sense written by hand leads the word's part of speech.</summary>
    public bool HasMissingSense(string word, string partOfSpeech) => partsLed.Contains((word, partOfSpeech));

    /// <summary>Whether the sense was chosen to lead the word's everyday order: on every board, or outside its themes.</summary>
    public bool IsChosenEveryday(string word, Sense sense) =>
        IsChosen(word, sense) || (everyday.TryGetValue(word, out string? phrase) && Holds(sense, phrase));

    public bool IsChosen(string word, Sense sense, string theme) =>
        inTheme.TryGetValue((theme, word), out string? phrase) && Holds(sense, phrase);

    public static bool Holds(Sense sense, string phrase) => sense.Text.Contains(phrase, StringComparison.OrdinalIgnoreCase);

    /// <summary>"school (noun) A large group of fish that swim together."</summary>
    private static (string Word, Sense Sense) ReadWritten(Section section, string line)
    {
        string[] parts = line.Split(['(', ')'], 3);
        string word = parts[0].Trim();
        string partOfSpeech = parts.ElementAtOrDefault(1)?.Trim() ?? "";
        string text = parts.ElementAtOrDefault(2)?.Trim() ?? "";
        bool isPart = partOfSpeech is Sense.Noun or Sense.Verb or Sense.Adjective or Sense.Adverb;
        if (parts.Length < 3 || !Vocabulary.IsPlainWord(word) || !isPart || text is not [>= 'A' and <= 'Z', .., '.'])
        {
            throw section.Fault($"\"{line}\" must read: word (noun, verb, adjective or adverb) A sentence.");
        }

        return (word, new Sense(partOfSpeech, text, Sense.WrittenByHand, Rank: 1, TimesSeen: 0));
    }

    private void Choose(Section section, string word, string phrase)
    {
        bool isNew = section.Title switch
        {
            EveryLevel or AgainstTheCounts => !everyday.ContainsKey(word) && everywhere.TryAdd(word, phrase),
            Everyday => !everywhere.ContainsKey(word) && everyday.TryAdd(word, phrase),
            EverydayAgainstTheCounts => !everywhere.ContainsKey(word) && everyday.TryAdd(word, phrase) && everydayAgainstTheCounts.Add(word),
            _ => inTheme.TryAdd((section.Title, word), phrase),
        };
        if (!isNew)
        {
            throw section.Fault($"\"{word}\" has two first senses.");
        }
    }
}

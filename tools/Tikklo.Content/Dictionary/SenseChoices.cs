namespace Tikklo.Content;

/// <summary>
/// What was decided by hand about senses: which one comes first everywhere, which one comes first in a theme, and the
/// senses that the dictionary lacks.
/// </summary>
internal sealed class SenseChoices
{
    public const string EveryLevel = "First senses";

    /// <summary>The section that names, a line each, the themes about spelling or sound, whose answers keep their everyday order.</summary>
    public const string EverydayOrder = "Everyday order";

    /// <summary>The section of choices for every level that go against a decisive count of the database, each on a line
    /// of its own after which the reason for it is written.</summary>
    public const string AgainstTheCounts = "First senses against the counts";

    private readonly Dictionary<string, string> everywhere = [];
    private readonly Dictionary<(string Theme, string Word), string> inTheme = [];
    private readonly HashSet<string> themesInEverydayOrder = [];
    private readonly Dictionary<string, string> reasons = [];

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

        choices = choices.FindAll(section => section.Title is not (EverydayOrder or AgainstTheCounts));
        foreach (var section in choices.Concat(written).Where(section => section.Title != EveryLevel && !themeNames.Contains(section.Title)))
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
                Choose(section, word, sense.Text);
            }
        }
    }

    /// <summary>Whether the theme is about how its answers are spelled or sound, and so says nothing of their senses.</summary>
    public bool KeepsEverydayOrder(string theme) => themesInEverydayOrder.Contains(theme);

    /// <summary>Whether the word's choice for every level stands with a reason against the counts.</summary>
    public bool HasReason(string word) => reasons.ContainsKey(word);

    /// <summary>The senses written by hand, with their words.</summary>
    public List<(string Word, Sense Sense)> Written { get; } = [];

    /// <summary>Every choice, with the section that made it: "theme" is empty for a choice that holds everywhere.</summary>
    public IEnumerable<(string Theme, string Word, string Phrase)> All =>
        everywhere.Select(entry => ("", entry.Key, entry.Value))
            .Concat(inTheme.Select(entry => (entry.Key.Theme, entry.Key.Word, entry.Value)));

    public bool IsChosen(string word, Sense sense) =>
        everywhere.TryGetValue(word, out string? phrase) && Holds(sense, phrase);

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
        bool isNew = section.Title is EveryLevel or AgainstTheCounts ? everywhere.TryAdd(word, phrase) : inTheme.TryAdd((section.Title, word), phrase);
        if (!isNew)
        {
            throw section.Fault($"\"{word}\" has two first senses.");
        }
    }
}

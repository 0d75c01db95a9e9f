namespace Tikklo.Content;

/// <summary>A level's clue and the words that belong to it; an easy one is fit for a beginner.</summary>
internal sealed record WordTheme(int Id, string Name, bool IsEasy, IReadOnlyList<ThemeWord> Words)
{
    private const int FewestWords = 20;

    public static List<WordTheme> ReadAll(Workspace workspace) =>
    [
        .. Directory.GetFiles(workspace.Source("Words/Themes"), "*.txt")
            .Order(StringComparer.Ordinal)
            .SelectMany(Section.ReadAll)
            .Select((section, index) => Read(section, index + 1)),
    ];

    private static WordTheme Read(Section section, int id)
    {
        if (section.Words.FirstOrDefault(word => !word.Split('-').All(Vocabulary.IsPlainWord)) is { } malformed)
        {
            throw section.Fault($"\"{malformed}\" must be lower-case syllables joined by hyphens.");
        }

        List<ThemeWord> words = [.. section.Words.Select(word => new ThemeWord(word.Split('-')))];
        if (words.CountBy(word => word.Text).FirstOrDefault(word => word.Value > 1).Key is { } repeated)
        {
            throw section.Fault($"\"{repeated}\" is listed twice.");
        }

        return words.Count >= FewestWords
            ? new WordTheme(id, section.Title, section.Tag == "easy", words)
            : throw section.Fault($"A theme needs {FewestWords} words or more.");
    }
}

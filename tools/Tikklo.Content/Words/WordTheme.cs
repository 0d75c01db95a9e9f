namespace Tikklo.Content;

/// <summary>A level's clue and the words that belong to it; an easy one is fit for a beginner, a seasonal one for its season.</summary>
internal sealed record WordTheme(int Id, string Name, bool IsEasy, Season Season, IReadOnlyList<ThemeWord> Words)
{
    private const int FewestWords = 20;
    private const string EasyTag = "easy";

    public static List<WordTheme> ReadAll(Workspace workspace) =>
    [
        .. Directory.GetFiles(workspace.Source("Words/Themes"), "*.txt")
            .Order(StringComparer.Ordinal)
            .SelectMany(Section.ReadAll)
            .Select((section, index) => Read(section, index + 1)),
    ];

    public static WordTheme Read(Section section, int id)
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

        if (words.Count < FewestWords)
        {
            throw section.Fault($"A theme needs {FewestWords} words or more.");
        }

        return new WordTheme(id, section.Title, section.Tags.Contains(EasyTag), SeasonOf(section), words);
    }

    private static Season SeasonOf(Section section)
    {
        if (section.Tags.FirstOrDefault(tag => tag != EasyTag && Season.Named(tag) is null) is { } unknown)
        {
            throw section.Fault(
                $"\"{unknown}\" is no tag: a theme may be \"easy\" and have one season (winter, spring, summer, autumn or a month).");
        }

        var seasons = section.Tags.Where(tag => tag != EasyTag).Distinct().ToList();
        return seasons.Count switch
        {
            0 => Season.AllYear,
            1 => Season.Named(seasons[0])!,
            _ => throw section.Fault($"A theme has one season at most, not {string.Join(" and ", seasons)}."),
        };
    }
}

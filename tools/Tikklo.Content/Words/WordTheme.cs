/*
 * Reads the theme files into numbered themes and throws at the first section that breaks a rule.
 * ReadAll flattens the sections of the files into one sequence and passes each to Read with one
 * shared echo. Read checks spelling, repeats, echoes of the clue and length, in that order, and
 * leaves the tags to SeasonOf.
 */
namespace Tikklo.Content;

/// <summary>A level's clue and the words that belong to it; an easy one is fit for a beginner, a seasonal one for its season.</summary>
internal sealed record WordTheme(int Id, string Name, bool IsEasy, Season Season, IReadOnlyList<ThemeWord> Words)
{
    private const int FewestWords = 20;
    private const string EasyTag = "easy";

    public static List<WordTheme> ReadAll(Workspace workspace)
    {
        var echo = Echo.Read(workspace);
        // Ids count from 1 across the files in ordinal order of their paths, so a section put in
        // before others shifts the id of each one after it.
        return
        [
            .. Directory.GetFiles(workspace.Source("Words/Themes"), "*.txt")
                .Order(StringComparer.Ordinal)
                .SelectMany(Section.ReadAll)
                .Select((section, index) => Read(section, index + 1, echo)),
        ];
    }

    /// <param name="echo">What tells an answer that gives its clue away; by default one that knows only the endings.</param>
    public static WordTheme Read(Section section, int id, Echo? echo = null)
    {
        echo ??= Echo.Plain;
        // An empty syllable is not a plain word, so "sun--set" and "-sun" are refused too.
        if (section.Words.FirstOrDefault(word => !word.Split('-').All(Vocabulary.IsPlainWord)) is { } malformed)
        {
            throw section.Fault($"\"{malformed}\" must be lower-case syllables joined by hyphens.");
        }

        List<ThemeWord> words = [.. section.Words.Select(word => new ThemeWord(word.Split('-')))];
        // Words are compared once joined, so "rob-in" and "ro-bin" count as a repeat. With no
        // repeat, the default pair has a null key and the pattern fails.
        if (words.CountBy(word => word.Text).FirstOrDefault(word => word.Value > 1).Key is { } repeated)
        {
            throw section.Fault($"\"{repeated}\" is listed twice.");
        }

        if (words.Select(word => (word.Text, Echoed: echo.Of(word.Text, section.Title))).FirstOrDefault(word => word.Echoed is not null)
            is (var answer, { } echoed))
        {
            throw section.Fault($"\"{answer}\" repeats the clue's \"{echoed}\".");
        }

        if (words.Count < FewestWords)
        {
            throw section.Fault($"A theme needs {FewestWords} words or more.");
        }

        return new WordTheme(id, section.Title, section.Tags.Contains(EasyTag), SeasonOf(section), words);
    }

    private static Season SeasonOf(Section section)
    {
        // The easy and kind tags say nothing of the season; whatever is left must name one, and
        // nothing left means all year.
        var tags = section.Tags.Where(tag => tag != EasyTag && !tag.StartsWith(ClueKinds.KindTag, StringComparison.Ordinal)).Distinct().ToList();
        var season = tags.Count == 0 ? Season.AllYear : Season.Named(tags);
        if (season is null)
        {
            throw section.Fault(
                $"\"{string.Join(' ', tags)}\" is no season: a theme may be \"easy\" and have one season (winter, spring, summer, "
                + "autumn, a month, a month and its feast day, back-to-school, easter or mothers-day).");
        }

        if (Season.TagsFor(section.Title) is { } due && due != season.Name)
        {
            throw section.Fault($"The theme belongs to \"{due}\", not to \"{(season.IsAllYear ? "all year" : season.Name)}\".");
        }

        return season;
    }
}

namespace Tikklo.Content;

/// <summary>The seasons of the words that belong to a time of the year, so that no board shows snow in July.</summary>
internal sealed class WordSeasons(IReadOnlyDictionary<string, List<Season>> seasons)
{
    public const string File = "Words/word-seasons.txt";

    public static WordSeasons Read(Workspace workspace, IEnumerable<WordTheme> themes)
    {
        HashSet<string> themed = [.. themes.SelectMany(theme => theme.Words).Select(word => word.Text)];
        Dictionary<string, List<Season>> seasons = [];
        foreach (var section in Section.ReadAll(workspace.Source(File)))
        {
            var season = Season.Named(section.Title.Split(' ')) is { IsAllYear: false } named
                ? named
                : throw section.Fault("is no season: name one as a theme's tags do.");
            foreach (string word in section.Words)
            {
                // A word that no list has is a slip of the pen, which would leave the word it meant out of season.
                if (!themed.Contains(word))
                {
                    throw section.Fault($"\"{word}\" is in no theme's list.");
                }

                (seasons.TryGetValue(word, out var list) ? list : seasons[word] = []).Add(season);
            }
        }

        return new WordSeasons(seasons);
    }

    /// <summary>
    /// Whether the word may be an answer of the level: on a day of one of its seasons; on a main level, which has no date,
    /// unless it belongs to holidays only, as the themes do; and never on the first day's set, which may come on any day.
    /// </summary>
    public bool Fits(string word, LevelPlan plan) =>
        !seasons.TryGetValue(word, out var of)
        || (plan.Day is { } day ? of.Exists(season => season.Holds(day)) : plan.IsMain && !of.TrueForAll(season => season.IsHoliday));

    /// <summary>The seasons of the word, none for a word of all the year.</summary>
    public IReadOnlyList<Season> Of(string word) => seasons.TryGetValue(word, out var of) ? of : [];
}

namespace Tikklo.Game.Tests;

/// <summary>Finds main levels by their clue and answers, so that a test names what it needs and not where it lies today.</summary>
public static class ThemeLevels
{
    /// <summary>Answers whose first sense depends on the theme of their level, each with the start of the sense it opens with there.</summary>
    public static TheoryData<string, string, string> FirstSenses => new()
    {
        { "Animal Groups", "SCHOOL", "(noun) A large group of fish." },
        { "Animal Groups", "FLIGHT", "(noun) A flock of flying birds." },
        { "Main Street", "SCHOOL", "(noun) A building where young people receive education." },
        { "Soccer Match", "PITCH", "(noun) A sports field with predetermined dimensions for playing soccer." },
        { "Play Ball!", "BATTER", "(noun) The player whose turn it is to stand beside home plate" },
        { "Baking a Cake", "BATTER", "(noun) A liquid or semiliquid mixture, as of flour" },
        { "Grains and Beans", "barley", "(noun) A cereal grass grown since ancient times for its grain" },
        { "Double E Words", "STEEL", "(noun) An alloy of iron with small amounts of carbon" },
        { "Construction Site", "CRANE", "(noun) Lifts and moves heavy objects." },
        { "Tennis Court", "MATCH", "(noun) A formal contest in which two or more persons or teams compete." },
    };

    /// <summary>
    /// The first main level of the theme whose answers hold the word, or else the first of the theme; a theme that no main
    /// level has, as a holiday's, is looked for among the daily puzzles in the same way. A theme that only the first day's set
    /// has is found nowhere, and gives level 0.
    /// </summary>
    public static (int Level, bool IsAnswer) Find(string theme, string word)
    {
        using var host = new HeadlessHost();
        LevelDataAllThemeMgr.Instance.LoadDictData();
        var main = Enumerable.Range(1, LevelDataAllThemeMgr.Instance.GetTotalLevelCount())
            .Where(id => LevelDataAllThemeMgr.Instance.GetThemeName(id) == theme)
            .Select(id => LevelDataLoadMgr.Instance.GetMainLevelData(id)!);
        var daily =
            from day in Enumerable.Range(0, 366).Select(days => new DateOnly(2020, 1, 1).AddDays(days))
            from step in Enumerable.Range(0, 3)
            let id = LevelDataLoadMgr.Instance.GetDailyPuzzleLevelID((day.Year * 10000) + (day.Month * 100) + day.Day, step, firstDayID: 0)
            select LevelDataLoadMgr.Instance.GetDailyLevelData(id)!;
        var levels = main.ToList() is { Count: > 0 } found ? found : [.. daily.Where(level => level.ThemeName == theme)];
        var answers = levels.ConvertAll(level => (Level: level.LevelID, IsAnswer: level.AllKeyWords.Split('|').Contains(word)));
        return answers.Find(level => level.IsAnswer) is { Level: > 0 } answer ? answer : answers.FirstOrDefault();
    }

    public static string[] AnswersOf(int mainLevel)
    {
        using var host = new HeadlessHost();
        return LevelDataLoadMgr.Instance.GetMainLevelData(mainLevel)!.AllKeyWords.Split('|');
    }

    /// <summary>The answers of the first daily puzzle.</summary>
    public static (int Level, string[] Answers) FirstDaily()
    {
        using var host = new HeadlessHost();
        var level = LevelDataLoadMgr.Instance.GetDailyLevelData(LevelDataLoadMgr.Instance.GetDailyPuzzleLevelID(0, 0, firstDayID: 0))!;
        return (level.LevelID, level.AllKeyWords.Split('|'));
    }
}

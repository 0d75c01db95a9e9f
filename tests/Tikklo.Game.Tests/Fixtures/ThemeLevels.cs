namespace Tikklo.Game.Tests;

/// <summary>Finds main levels by their clue and answers, so that a test names what it needs and not where it lies today.</summary>
public static class ThemeLevels
{
    /// <summary>Answers whose first sense depends on the theme of their level, each with the start of the sense it opens with there.</summary>
    public static TheoryData<string, string, string> FirstSenses => new()
    {
        { "Animal Groups", "SCHOOL", "(noun) A large group of fish." },
        { "Main Street", "SCHOOL", "(noun) A building where young people receive education." },
        { "Soccer Match", "PITCH", "(noun) A sports field with predetermined dimensions for playing soccer." },
        { "Play Ball!", "BATTER", "(noun) (baseball) a ballplayer who is batting." },
        { "Baking a Cake", "BATTER", "(noun) A liquid or semiliquid mixture, as of flour" },
        { "Grains and Beans", "barley", "(noun) A cereal grass grown since ancient times for its grain" },
        { "Double E Words", "STEEL", "(noun) An alloy of iron with small amounts of carbon" },
    };

    /// <summary>The first main level of the theme whose answers hold the word, or else the first of the theme.</summary>
    public static (int Level, bool IsAnswer) Find(string theme, string word)
    {
        using var host = new HeadlessHost();
        LevelDataAllThemeMgr.Instance.LoadDictData();
        var levels = Enumerable.Range(1, LevelDataAllThemeMgr.Instance.GetTotalLevelCount())
            .Where(id => LevelDataAllThemeMgr.Instance.GetThemeName(id) == theme)
            .Select(id => (Level: id, IsAnswer: LevelDataLoadMgr.Instance.GetMainLevelData(id)!.AllKeyWords.Split('|').Contains(word)))
            .ToList();
        return levels.Find(level => level.IsAnswer) is { Level: > 0 } answer ? answer : levels[0];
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

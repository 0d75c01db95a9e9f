namespace Tikklo.Game.Tests;

/// <summary>Finds main levels by their clue and answers, so that a test names what it needs and not where it lies today.</summary>
public static class ThemeLevels
{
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

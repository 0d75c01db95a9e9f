/*
 * Checks that a dictionary opened inside a level puts the sense that fits the level's theme first.
 * It searches for a main level with a suitable answer, enters it, and opens the dictionary there
 * without naming a theme, so the theme can come only from the level.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class DictionaryInLevelTests
{
    [Fact]
    public void The_dictionary_of_a_level_follows_the_level_theme_and_keeps_every_sense()
    {
        // Any answer whose sense depends on its theme will do, on whichever main level holds it as the levels are made now.
        var (theme, word, first, level) = ThemeLevels.FirstSenses
            .Select(row => ((string)row[0], (string)row[1], (string)row[2]))
            .Select(row => (row.Item1, row.Item2, row.Item3, Found: ThemeLevels.Find(row.Item1, row.Item2)))
            .Where(row => row.Found.IsAnswer && row.Found.Level is >= 1 and <= 500)
            .Select(row => (row.Item1, row.Item2, row.Item3, row.Found.Level))
            .FirstOrDefault();
        // If nothing was found the tuple holds its defaults and the level is 0, so this must come
        // before the session is opened.
        Assert.True(level > 0, "No main level holds an answer whose sense depends on its theme.");
        using var player = Session.Open(new RunOptions { Level = level });
        player.EnterLevel();
        Assert.Equal(theme, player.Game.GetLevelTheme(GameMode.Main));

        GameViewController.Instance.ShowDictionaryUI([word.ToUpperInvariant()], DictOpenType.word, 0);
        string text = DictionaryWindowTests.SheetText(player.WaitFor<DictionaryUIController>());

        Assert.StartsWith($"1. {first}", text);
        // A fifth sense must remain, which shows that reordering drops none.
        Assert.Contains("5. (", text);
        player.Verify();
    }
}

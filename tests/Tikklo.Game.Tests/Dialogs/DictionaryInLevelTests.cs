using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class DictionaryInLevelTests
{
    [Fact]
    public void The_dictionary_of_a_level_follows_the_level_theme_and_keeps_every_sense()
    {
        using var player = Session.Open(new RunOptions { Level = ThemeLevels.Find("Play Ball!", "BATTER").Level });
        player.EnterLevel();
        Assert.Equal("Play Ball!", player.Game.GetLevelTheme(GameMode.Main));

        GameViewController.Instance.ShowDictionaryUI(["BATTER"], DictOpenType.word, 0);
        string text = DictionaryWindowTests.SheetText(player.WaitFor<DictionaryUIController>());

        Assert.StartsWith("1. (noun) The player whose turn it is to stand beside home plate", text);
        Assert.Contains("(noun) A liquid or semiliquid mixture, as of flour", text);
        Assert.Contains("5. (", text);
        player.Verify();
    }
}

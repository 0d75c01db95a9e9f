using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class DictionaryInLevelTests
{
    [Fact]
    public void The_dictionary_of_a_level_follows_the_level_theme_and_keeps_every_sense()
    {
        using var player = Session.Open(new RunOptions { Level = ThemeLevels.Find("Animal Groups", "SCHOOL").Level });
        player.EnterLevel();
        Assert.Equal("Animal Groups", player.Game.GetLevelTheme(GameMode.Main));

        GameViewController.Instance.ShowDictionaryUI(["SCHOOL"], DictOpenType.word, 0);
        string text = DictionaryWindowTests.SheetText(player.WaitFor<DictionaryUIController>());

        Assert.StartsWith("1. (noun) A large group of fish.", text);
        Assert.Contains("(noun) An educational institution.", text);
        Assert.Contains("10. (noun) The period of instruction in a school", text);
        player.Verify();
    }
}

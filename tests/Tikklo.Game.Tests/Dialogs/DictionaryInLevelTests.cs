using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class DictionaryInLevelTests
{
    [Fact]
    public void The_dictionary_of_a_level_follows_the_level_theme_and_keeps_every_sense()
    {
        var (level, isAnswer) = ThemeLevels.Find("Animal Groups", "SCHOOL");
        Assert.True(isAnswer && level is >= 1 and <= 500, $"No main level of Animal Groups has SCHOOL, but {level}.");
        using var player = Session.Open(new RunOptions { Level = level });
        player.EnterLevel();
        Assert.Equal("Animal Groups", player.Game.GetLevelTheme(GameMode.Main));

        GameViewController.Instance.ShowDictionaryUI(["SCHOOL"], DictOpenType.word, 0);
        string text = DictionaryWindowTests.SheetText(player.WaitFor<DictionaryUIController>());

        Assert.StartsWith("1. (noun) A large group of fish.", text);
        Assert.Contains("(noun) A building where young people receive education.", text);
        Assert.Contains("5. (", text);
        player.Verify();
    }
}

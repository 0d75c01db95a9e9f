/*
 * Checks how themes unlock as the player's top level rises, how due ones are granted, and how the
 * chosen one lasts through a save. The tests act on the theme controller of a game booted by the
 * base class. Levels and ids mostly come from the loaded theme list, so they follow its contents.
 */
namespace Tikklo.Game.Tests;

public sealed class ThemeTests : BootedGameTest
{
    private ThemeCtrl Themes => Game.themeCtrl;

    [Fact]
    public void Only_the_next_theme_shows_partial_progress()
    {
        var themes = Themes.AllThemeItemDatas;
        int from = themes[1].Param;
        int to = themes[2].Param;

        // Three levels past the second theme, the first two read 1, the third 3 / (to - from) and
        // the fourth 0.
        Game.SetMaxLevelToTargetValue(from + 3);

        Assert.Equal([1, 1, 3f / (to - from), 0], Themes.AllThemeItemDatas.Take(4).Select(theme => theme.unLockProgressValue));
        Assert.Equal((from, to, themes[2].ThemeId), (Themes.GetPreLevel(from), Themes.GetNextLevel(from), Themes.GetNextThemeId(from)));
        Assert.False(Themes.IsHasNotGetTheme(themes[^1].Param));
    }

    [Fact]
    public void Every_theme_that_is_due_is_granted_once_and_can_then_be_chosen()
    {
        var third = Themes.AllThemeItemDatas[2];
        Assert.False(Themes.SetChooseId(third.ThemeId));

        // One call returns only the third theme, yet three are owned after the restart, so the
        // earlier ones count too.
        Assert.Equal(third.ThemeId, Themes.CheckNeedSendThemeData(third.Param)?.ThemeId);
        Assert.Null(Themes.CheckNeedSendThemeData(third.Param));
        Assert.True(Themes.SetChooseId(third.ThemeId));
        Assert.False(Themes.SetChooseId(third.ThemeId));
        Restart();

        Assert.Equal(3, Themes.AllThemeItemDatas.Count(theme => theme.IsOwn));
        Assert.Equal(third.ThemeId, Themes.GetChooseThemeData()?.ThemeId);
    }

    [Fact]
    public void A_saved_theme_that_no_longer_exists_gives_way_to_the_first()
    {
        RestartWith(SaveModleName.THEME, """{"OwnThemeIDs":[2,999],"CurChooseId":999}""");

        Assert.Equal(1, Themes.GetChooseThemeData()?.ThemeId);
        Assert.False(Themes.SetChooseId(999));
        Assert.True(Themes.SetChooseId(2));
    }
}

/*
 * Checks the theme window from both ends: what choosing a theme changes in the game, and where the
 * grid stands when it opens. The first test works through the real home screen and a level, the
 * second supplies twelve themes and a chosen one directly.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class ThemeWindowTests : DialogTest
{
    [Fact]
    public void Choosing_a_theme_changes_the_background_and_the_cards_and_a_locked_one_does_nothing()
    {
        Session.TapNode("ThemeButton");
        var window = Session.WaitFor<ThemeUI>();
        Session.TapText("Winter Cabin");
        Assert.True(window.IsActive);

        Session.TapText("Golden Dunes");
        Session.WaitFor<HomeUI>();
        Session.Wait(2);
        Assert.Contains(Resources.LoadSprite("BG/theme_04/theme_04"), SpritesIn(Scenes.Root));

        var cards = SpritesIn(Session.EnterLevel());
        // Finding a new card sprite is not enough, since a board with mixed cards would have one
        // too. The old sprite must be gone as well.
        Assert.Contains(Kit.Sprite("gameplay_cell_bg_dark_04"), cards);
        Assert.DoesNotContain(Kit.Sprite("gameplay_cell_bg_dark_01"), cards);
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(7, 260.5f)]
    public void The_grid_opens_at_the_chosen_theme(int chosen, float scrolled)
    {
        // Ids start at 1 and positions at 0, so chosen 7 is the theme with id 8. It opens 260.5
        // down a content 1923 high, while chosen 4 needs no scrolling.
        List<ThemeData> themes = [.. Enumerable.Range(1, 12).Select(id => Hub.GetThemeData(id)!)];
        var data = new ThemeUIData { ThemeItemDatas = themes, ChooseThemeData = themes[chosen] };
        var window = Open<ThemeUI>(GameViewConfigEnum.SelectTheme, data);
        var scroll = window.FindInChildren<ScrollArea>()!;
        Assert.Equal(scrolled, scroll.Offset.Y, 0.01f);
        Assert.Equal(64 + (5 * 359) + (4 * 16), scroll.Content.Height);
    }

    private static List<Sprite?> SpritesIn(IOnNode root) => root.FindAllInChildren<Image>().ConvertAll(image => image.Sprite);
}

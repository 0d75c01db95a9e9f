/*
 * Checks the landscape behind the screens: the cross-fade between themes, the grey cover for
 * recordings and the stored list of streamed pictures. Themes are chosen through
 * GameViewController or set on a CommonBgItem, and session.Wait then plays the fade. The Effects
 * list shows which theme effects still hang in the node tree, which is how leftovers of a fade are
 * found.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class CommonBgTests : IDisposable
{
    /// <summary>
    /// Prepare adds every theme before the session opens, so themes 2 to 4 can be chosen at level
    /// 2.
    /// </summary>
    private readonly Session session = Session.Open(new RunOptions { Level = 2, Prepare = game => game.AddAllTheme() });

    private static CommonBg Landscape => CommonBg.Instance;

    private static List<string> Effects =>
        [.. Landscape.Descendants().Select(node => node.Name).Where(name => name.StartsWith("fx_theme_"))];

    public void Dispose() => session.Dispose();

    [Fact]
    public void A_new_theme_fades_in_over_the_old_one_which_then_goes()
    {
        var meadow = Landscape.GetCurrentBg();
        bool hasEnded = false;

        // The theme in use is refused with false and starts no fade.
        Assert.False(GameViewController.Instance.ChooseThemeById(1));
        Assert.True(GameViewController.Instance.ChooseThemeById(2));
        Landscape.FinishChange(() => hasEnded = true);
        // 0.7 seconds falls inside the fade, when the old picture lies in the last image and both
        // effects exist. One more second is enough for the old ones to go.
        session.Wait(0.7f);
        Assert.True(Landscape.IsChangeTheme());
        Assert.Same(meadow, Landscape.GetLastBgImage().Sprite);
        Assert.Equal(["fx_theme_01", "fx_theme_02"], Effects);

        session.Wait(1);
        Assert.True(hasEnded);
        Assert.False(Landscape.IsChangeTheme());
        Assert.Equal("theme_02", Landscape.GetCurrentBg()?.Name);
        Assert.Equal(["fx_theme_02"], Effects);
    }

    [Fact]
    public void Quick_changes_leave_only_the_last_theme()
    {
        foreach (int theme in new[] { 2, 3, 4 })
        {
            GameViewController.Instance.ChooseThemeById(theme);
            // Shorter than a fade, so each choice interrupts the one before; an effect that is not
            // cleaned up would remain in the list.
            session.Wait(0.2f);
        }

        session.Wait(2);
        Assert.Equal(["fx_theme_04"], Effects);
        session.Verify();
    }

    [Fact]
    public void The_recording_cover_lies_over_the_landscape_until_the_next_start()
    {
        var cover = Landscape.Descendants().First(node => node.Name == "GrayCover");
        Assert.False(cover.Active);

        GameMain.Event.Broadcast(MessageEventName.MessageName_BD_BG_GRAY_FOR_VIDEO_RECORD, null);
        session.Wait(0.1f);
        Assert.True(cover.Active);

        // Init is what takes the cover away; time alone is not tested here.
        Landscape.Init();
        Assert.False(cover.Active);
    }

    [Fact]
    public void The_streamed_pictures_of_an_effect_are_remembered_for_the_next_splash()
    {
        // The default differs from the expected empty string, so this also shows that the key has
        // already been written.
        Assert.Equal("", Preferences.GetString(CommonBgItem.LastBgPathKey, "unwritten"));
        // Has to be registered before SetTheme, which looks the effect up by the theme's
        // EffectName. Its two paths are stored joined by a bar.
        Templates.Register("Effects/BG/streamed",
            () => new Node().Holding(Streamed("theme_03/theme_03"), Streamed("theme_04/theme_04")));

        var theme = session.Game.GetChooseThemeData() with { EffectName = "streamed" };
        Landscape.FindInChildren<CommonBgItem>()!.SetTheme(theme, CommonBgItem.CHANGE_BG_TIME, needSave: true);
        session.Wait(2);

        Assert.Equal("theme_03/theme_03|theme_04/theme_04", Preferences.GetString(CommonBgItem.LastBgPathKey));
        // A streamed image begins without a sprite, so full opacity on both shows that the fade
        // reached them too.
        Assert.All(Landscape.FindAllInChildren<SpriteInStreamBind>(), bind => Assert.Equal(1, bind.Get<Image>()!.Alpha));

        static Image Streamed(string path) => Image.Of(sprite: null).Carrying(new SpriteInStreamBind { filePath = path });
    }
}

/*
 * Checks what the home screen does on arrival and on return: daily reward, theme tutorial,
 * refreshed level number, and a start during the intro. Sessions begin at a level that makes the
 * pop-up or tutorial in question due. Actions go through taps on nodes or a Player, and the
 * results are read from open windows, GuideCtrl and the game's item counts.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class HomeTests
{
    private const int ThemeTutorialLevel = 7;
    /// <summary>
    /// Above the tutorial level, so the reward and the tutorial compete for the same arrival.
    /// </summary>
    private const int DailyRewardLevel = 10;

    [Fact]
    public void The_daily_reward_puts_the_theme_tutorial_off_and_pays_once()
    {
        using var session = Session.Open(new RunOptions { Level = DailyRewardLevel });
        // Both sums are taken before the reward is claimed, so the final total has to be exactly
        // their sum; a second payment would exceed it.
        var owned = session.Game.CurrentAllItemCount().Values.Sum();
        int due = session.Game.GetDailyRewardDic()!.RewardDic.Values.Sum();
        Assert.True(session.IsOpen(GameViewConfigEnum.DailyRewardUI));
        Assert.False(GuideCtrl.Instance.IsGuidingNow);

        var player = new Player(session);
        player.PlayUntil(() => session.IsOpen(GameViewConfigEnum.Claim), "the reward");
        player.PlayUntil(() => session.TopWindow is HomeUI, "home");
        // Leaves time for another pop-up to appear, which would then replace home as the top
        // window.
        session.Wait(3);

        Assert.IsType<HomeUI>(session.TopWindow);
        Assert.Equal(owned + due, session.Game.CurrentAllItemCount().Values.Sum());
        Assert.False(session.Game.IsCanShowDailyReward());
        session.Verify();
    }

    [Fact]
    public void The_theme_tutorial_ends_by_opening_the_themes()
    {
        using var session = Session.Open(new RunOptions { Level = ThemeTutorialLevel });
        // The tap must wait for the guide, since it is meant to be the step that completes it.
        session.WaitForGuide();
        session.TapNode("ThemeButton");

        Assert.True(session.IsOpen(GameViewConfigEnum.SelectTheme));
        Assert.True(GuideCtrl.Instance.CheckFinishedByEventType(GuideEventType.HomeAfterUnlockNewTheme));
    }

    [Fact]
    public void A_tutorial_that_home_does_not_show_is_cancelled_rather_than_left_running()
    {
        // Marks the theme screen as already visited before home opens, so the tutorial due at
        // level 7 has nothing to show.
        using var session = Session.Open(
            new RunOptions { Level = ThemeTutorialLevel, Prepare = game => game.OneOffTriggerEvent(OneOffEventType.EnterThemeUI, true) });
        Assert.Equal(GuideEventType.None, GuideCtrl.Instance.CurrentEventType);

        session.EnterLevel();
        // A tutorial left running would turn up in the level or block the back key on the way
        // home.
        Assert.False(session.ShowsGuide);
        session.Back();
        session.WaitFor<HomeUI>(withinSeconds: 3);
    }

    [Fact]
    public void Home_catches_up_with_the_game_every_time_that_it_is_uncovered()
    {
        using var session = Session.Open(new RunOptions { Level = 2 });
        // Two rounds, because home must refresh on every uncovering and not just the first.
        foreach (int level in new[] { 2, 3 })
        {
            session.TapNode("ChapterButton");
            session.Wait(1);
            // Ends the level while the chapter window covers home, so the new number can appear
            // only through the refresh on return.
            GameViewController.Instance.EndMainGame(level);
            session.Back();
            session.Wait(1);
            Assert.True(session.Shows($"Level {level + 1}"));
        }
    }

    [Fact]
    public void A_level_started_during_the_intro_opens_no_pop_up_on_the_way()
    {
        // Launch leaves the intro running, and the start button is tapped as soon as home is on
        // top. At level 30 the daily reward would otherwise be due.
        using var session = Session.Launch(new RunOptions { Level = 30 });
        session.WaitUntil(() => session.TopWindow is HomeUI, "home");
        session.TapNode("StartButton");

        Assert.False(session.IsOpen(GameViewConfigEnum.DailyRewardUI));
        session.WaitFor<BaseGameUI>();
        session.Verify();
    }

    [Fact]
    public void The_developer_button_takes_thirty_taps()
    {
        using var session = Session.Open(new RunOptions { Level = 2 });
        bool isOpened = false;
        var record = GameViewController.Instance.GetHomeUI(isFromLaunch: false);
        record.OnClickBackdoor = () => isOpened = true;
        // Gives the open home a record whose callback sets the local flag, in place of the one it
        // was opened with.
        session.WaitFor<HomeUI>().InitExternalData(record);

        for (int taps = 0; taps < 30; taps++)
        {
            // Checked before every tap, so 29 taps must still have no effect and the thirtieth
            // alone triggers the callback.
            Assert.False(isOpened);
            session.TapNode("BackdoorButton");
        }

        Assert.True(isOpened);
    }
}

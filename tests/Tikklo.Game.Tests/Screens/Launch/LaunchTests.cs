/*
 * Follows the game from launch to its first usable screen, for new and returning players, and
 * through a restart within the same session. Most of the tests let a session run through the
 * scenes and look at the window reached; the loading bar is tested alone on a headless host.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class LaunchTests
{
    [Fact]
    public void A_new_player_passes_the_splash_the_terms_and_the_loading_into_level_1_and_is_asked_only_once()
    {
        using var session = Session.Launch();
        // Stops a tenth of a second short of the splash's delay, when its scene must still be the
        // active one.
        session.Wait(SplashUI.DELAY_TIME - 0.1f);
        Assert.Equal(GameApp.SplashSceneName, Scenes.ActiveName);

        session.Wait(2);
        Assert.True(session.IsOpen(GameViewConfigEnum.TermsNotice));
        session.ReachFirstScreen();
        Assert.True(session.IsOpen(GameViewConfigEnum.MainGameUI));
        Assert.Equal(GDPRPrivacyState.Accept, session.Game.GetGDPRPrivacyState());

        // With the terms accepted, a second launch must come to the loading within three seconds
        // without the notice holding it up.
        GameViewController.Instance.EnterScene(AppSceneType.LAUNCH);
        session.WaitFor<LoadingUI>(withinSeconds: 3);
    }

    [Fact]
    public void The_loading_ignores_the_back_key_and_leads_a_returning_player_home()
    {
        using var session = Session.Launch(new RunOptions { Level = 2 });
        var loading = session.WaitFor<LoadingUI>();
        session.Back();
        Assert.True(loading.IsActive);

        session.WaitFor<HomeUI>();
        Assert.True(session.Shows("Level 2"));
        session.Verify();
    }

    [Fact]
    public void A_soft_restart_in_a_tutorial_keeps_the_game_and_leaves_no_step_behind()
    {
        using var session = Session.Open(new RunOptions { Level = 4 });
        var game = session.Game;
        session.EnterLevel();
        session.WaitForGuide();

        GameViewController.Instance.EnterScene(AppSceneType.LAUNCH);
        session.WaitFor<HomeUI>();

        Assert.Same(game, session.Game);
        Assert.False(GuideCtrl.Instance.IsGuidingNow);
        Assert.Single(Scenes.Root.FindAllInChildren<TopBar>());
        session.TapNode("StartButton");
        session.Verify();
    }

    /// <summary>
    /// Step 1 of 23 is about 0.043 but is shown as 0.07, whereas 2 of 23, about 0.087, is shown as
    /// it is. Only 23 of 23 calls back.
    /// </summary>
    [Theory]
    [InlineData(1, 0.07f, 0)]
    [InlineData(2, 2f / 23, 0)]
    [InlineData(23, 1, 1)]
    public void The_bar_moves_evenly_to_the_reported_share_and_calls_back_once_when_full(int step, float share, int calls)
    {
        using var host = new HeadlessHost();
        int finished = 0;
        var bar = Scenes.Root.Add(LoadingProcessItem.Build());
        bar.Init(() => finished++);
        bar.SetTarget(step, 23);

        // Even a full target is still on its way after 2.4 seconds; by 3.4 seconds the bar has
        // arrived.
        host.Run(2.4f);
        Assert.Equal(0, finished);
        host.Run(1);
        Assert.Equal(share, bar.Cur, 0.0001f);
        Assert.Equal(calls, finished);
    }

    [Fact]
    public void An_unhandled_exception_is_followed_by_where_the_player_was()
    {
        using var session = Session.Open(new RunOptions { Level = 2 });
        StageLog.Exception(new InvalidOperationException());
        Assert.EndsWith("windows HomeUI", session.Host.Warnings[^1]);
    }
}

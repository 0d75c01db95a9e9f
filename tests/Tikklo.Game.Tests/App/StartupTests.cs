/*
 * Follows the program from its first scene to the launch state, through a soft restart, and
 * through a new player's first two starts. The first two tests step a host by hand and look at the
 * active scene and the framework objects; the last plays whole sessions under a log recorder.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class StartupTests
{
    [Fact]
    public void The_program_starts_through_the_splash_and_its_components_into_the_launch_state()
    {
        using var host = new HeadlessHost();
        GameApp.Start();
        host.Step();
        Assert.Equal(GameApp.SplashSceneName, Scenes.ActiveName);
        // After one step only the splash is there and no component is registered yet, so the
        // components must come on the way to the launch scene.
        Assert.Null(GameEntry.GetComponent<BaseComponent>());

        Assert.True(host.RunUntil(() => Scenes.ActiveName == GameApp.LaunchSceneName));

        Assert.IsType<LaunchScene>(GameMain.Scene.CurrentScene);
        Assert.IsType<ProcedureLaunch>(GameMain.Procedure.CurrentProcedure);
        Assert.False(GameViewController.Instance.IsControllerNull());
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_soft_restart_returns_to_the_launch_scene_and_keeps_the_framework()
    {
        using var game = GameFixture.Booted();
        var framework = GameMain.Base;
        GameMain.Scene.ChangeScene<MainScene>();
        game.Host.Step();
        Assert.Equal(GameApp.MainSceneName, Scenes.ActiveName);

        GameMain.Scene.ChangeScene<LaunchScene>();
        game.Host.Step();

        Assert.Equal(GameApp.LaunchSceneName, Scenes.ActiveName);
        // The same instance, and only one GameMain under the root, show that the framework
        // outlived both scene changes and was not built a second time.
        Assert.Same(framework, GameMain.Base);
        Assert.Single(Scenes.Root.FindAllInChildren<GameMain>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_new_player_s_first_two_starts_log_no_warning()
    {
        // Made before the session and disposed after it, so warnings from the opening and the
        // closing count too.
        using var log = new LogRecorder();
        using (var session = Session.Open())
        {
            new Player(session).Solve();
            session.Minimise();
            session.Wait(1);
            session.Restore();
            session.Restart(after: TimeSpan.FromHours(1));
            new Player(session).Solve();
            session.Verify();
        }

        // A known line proves that the recorder was listening; without it, an empty list of
        // warnings would prove nothing.
        Assert.Contains("[default]: LoadConfigData init", log.Lines);
        Assert.True(log.Warnings.Count == 0, string.Join(Environment.NewLine, log.Warnings));
    }
}

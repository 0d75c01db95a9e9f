/*
 * Runs the framework's components on the stage that the base class provides. The constructor puts
 * a node with the base and event components under the scene root, and each test attaches what else
 * it needs. Stepping or running the host then moves time on, and results are read from the log,
 * the clock or the components.
 */
namespace Tikklo.Foundation.Tests;

public sealed class ComponentTests : StageTest
{
    private readonly Node framework;

    public ComponentTests()
    {
        BuildSettings.Instance.isDebug = true;
        framework = Scenes.Root.Add(new Node().Carrying(new BaseComponent()).Carrying(new EventComponent()));
    }

    [Fact]
    public void The_first_component_of_a_class_stays_in_use()
    {
        var first = framework.Get<EventComponent>();
        framework.Attach<EventComponent>();
        // The second component is refused with a log line, not an exception, and the lookup by
        // name still gives the first.
        Assert.Same(first, GameEntry.GetComponent(nameof(EventComponent)));
        Assert.Equal(["Vellix component type 'Tikklo.Foundation.EventComponent' is already exist."], Logged);
    }

    [Fact]
    public void Resuming_restores_the_speed_from_before_the_first_pause()
    {
        var game = framework.Get<BaseComponent>()!;
        game.GameSpeed = 2;
        game.PauseGame();
        // The second pause must not store the speed 0 as the one to restore, or resuming would
        // leave the game standing.
        game.PauseGame();
        Assert.Equal(0, Clock.TimeScale);
        game.ResumeGame();
        Assert.Equal(2, Clock.TimeScale);
        game.GameSpeed = -1;
        // A negative speed is held at 0, and a speed of 0 counts as paused.
        Assert.Equal((0f, true), (game.GameSpeed, game.IsGamePaused));
    }

    [Theory]
    [InlineData("No.Such", "Can not find scene type 'No.Such'.")]
    [InlineData("Tikklo.Foundation.Tests.ComponentTests+Idle", "Entrance scene is invalid.")]
    public void A_wrong_list_of_states_starts_nothing(string name, string error)
    {
        // The first name resolves to no type; the second resolves, but the entrance "Other" is not
        // among the listed states.
        var scenes = framework.Attach(new SceneComponent { AvailableTypeNames = [name], EntranceTypeName = "Other" });
        Host.Step();
        Assert.Equal([error], Logged);
        Assert.Throws<VellixException>(() => scenes.CurrentScene);
    }

    [Fact]
    public void The_entrance_state_runs_from_the_first_frame_until_the_shutdown()
    {
        string idle = typeof(Idle).FullName!;
        var scenes = framework.Attach(new SceneComponent { AvailableTypeNames = [idle], EntranceTypeName = idle });
        Host.Step();
        Assert.IsType<Idle>(scenes.CurrentScene);
        Host.Run(1);
        Assert.Equal(1, scenes.CurrentSceneTime, 0.001f);

        GameEntry.Shutdown(ShutdownType.Quit);
        Host.Step();

        Assert.True(Host.QuitRequested);
        Assert.Throws<VellixException>(() => scenes.CurrentScene);
    }

    [Fact]
    public void A_clips_frame_events_reach_the_bus()
    {
        List<object?> bodies = [];
        framework.Get<EventComponent>()!.RegisterObserver(new EventTests.Observer(e => bodies.Add(e.Body), "over"));
        var player = new ClipPlayer(new Clip("Turn", 0.2f).Event(0.1f, "over")) { AutoPlay = "Turn" };
        var sender = Scenes.Root.Add(new Node().Carrying(player).Attach<AnimationFrameEvent>());

        // The run passes the event at 0.1 and the clip's end at 0.2, and exactly one body may
        // arrive: the attached component itself.
        Host.Run(0.3f);

        Assert.Equal([sender], bodies);
    }

    private sealed class Idle : SceneBase
    {
        public override int SceneType => 1;
    }
}

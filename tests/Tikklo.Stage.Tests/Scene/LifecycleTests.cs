/*
 * Checks the order in which components hear of their life, and how nodes, scenes, clones and
 * resources behave around it. Listener writes a word to Heard for each callback, so a test can
 * compare whole sequences. Frames pass through World.Step where the length matters and through
 * Host.Step elsewhere. Exceptions and missing resources are expected in Host.Errors and do not
 * stop the stage.
 */
namespace Tikklo.Stage.Tests;

public sealed class LifecycleTests : StageTest
{
    [Fact]
    public void A_component_hears_its_life_in_order()
    {
        var node = Spawn();
        node.Attach(new Listener(Heard));
        Assert.Equal(["create", "enable"], Heard);

        // A frame of one whole FixedStep brings one "fixed"; the frame of 0.001 below is too short
        // for another.
        World.Step(Clock.FixedStep);
        // Destroy only marks the node. It lives through one more frame, with update, late and end,
        // before it hears disable and destroy.
        node.Destroy();
        Assert.True(node.IsAlive);
        World.Step(0.001f);

        Assert.False(node.IsAlive);
        Assert.Equal(["create", "enable", "start", "fixed", "update", "late", "end", "update", "late", "end", "disable", "destroy"], Heard);
    }

    [Fact]
    public void A_template_is_created_only_when_it_enters_the_scene_and_an_inactive_part_only_when_it_is_activated()
    {
        // The template hangs under no scene yet, so its components must stay silent until it is
        // added to the root.
        var template = new Node().Carrying(new Listener(Heard));
        var sleeper = template.Add(new Node().Inactive().Carrying(new Listener(Heard, "late ")));
        Assert.Empty(Heard);

        Scenes.Root.Add(template);
        Assert.Equal(["create", "enable"], Heard);

        sleeper.SetActive(true);
        Assert.Equal(["create", "enable", "late create", "late enable"], Heard);
    }

    [Fact]
    public void A_component_that_is_switched_off_and_on_within_a_frame_is_updated_once()
    {
        var listener = Spawn().Attach(new Listener(Heard));
        listener.Enabled = false;
        // Being enabled again must not enter the listener twice, or it would hear two updates in
        // the frame.
        listener.Enabled = true;
        Host.Step();

        Assert.Single(Heard, "start");
        Assert.Single(Heard, "update");
    }

    [Fact]
    public void A_component_that_throws_is_logged_and_the_frame_goes_on()
    {
        Spawn().Attach<Thrower>();
        Spawn().Attach(new Listener(Heard));
        Host.Step();

        // The listener must get its update although another component threw in the same frame.
        Assert.Contains("update", Heard);
        Assert.Contains("on purpose", Assert.Single(Host.Errors));
    }

    [Fact]
    public void Stopping_is_focus_loss_then_pause_then_quit()
    {
        Spawn().Attach(new Listener(Heard));
        // No frame has run, so "start" is missing below. StageTest disposes the host again after
        // the test, so a second Dispose has to be harmless.
        Host.Dispose();

        Assert.Equal(["create", "enable", "focus False", "pause True", "quit", "disable", "destroy"], Heard);
    }

    [Fact]
    public void A_held_back_scene_waits_and_then_replaces_all_that_does_not_persist()
    {
        var (passing, lasting) = (Spawn(), Spawn());
        lasting.Persist();
        Scenes.Register("Next", root => root.Add(new Node("Newcomer")));
        // While the load is held back, frames go by and the old scene stays. Once released, the
        // change is complete after a single step.
        var load = Scenes.Load("Next", heldBack: true);
        Host.Step(3);
        Assert.True(passing.IsAlive);

        load.IsHeldBack = false;
        Host.Step();

        Assert.Equal((false, true, "Next"), (passing.IsAlive, lasting.IsAlive, Scenes.ActiveName));
        Assert.NotNull(Scenes.Root.Find("Newcomer"));
    }

    [Fact]
    public void A_clone_refers_to_its_own_parts()
    {
        var original = Scenes.Root.Add(ScrollArea.Create().Sized(100, 200));
        original.Content.Add(Label.Of("Hello", new TextStyle("Font/Display", 30, Color.Black)));

        var copy = original.Clone(Scenes.Root);

        // Had the clone kept the reference as it was, Content would still be the original's and
        // have another parent.
        Assert.Same(copy.Node, copy.Content.Parent);
        Assert.Equal(("Hello", new Vector2(100, 200)), (copy.FindInChildren<Label>()!.Text, copy.Node.Size));
    }

    [Theory]
    [InlineData("Nowhere/Nothing")]
    [InlineData("../Tikklo.Stage")]
    public void A_missing_resource_is_null_and_one_error(string path)
    {
        Assert.Null(Resources.LoadText(path));
        Assert.Null(Templates.Instantiate(path));
        // Two calls ask for the same path, yet only one error is logged. A path that climbs out
        // with ".." counts as missing too.
        Assert.Equal([$"Missing resource: {path}"], Host.Errors);
    }

    private sealed class Thrower : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("on purpose");
    }

    /// <summary>
    /// Only create and enable carry the prefix, which is enough to tell two listeners in one tree
    /// apart.
    /// </summary>
    private sealed class Listener(List<string> heard, string prefix = "") : Component
    {
        protected override void OnCreate() => heard.Add(prefix + "create");

        protected override void OnEnable() => heard.Add(prefix + "enable");

        protected override void OnStart() => heard.Add("start");

        protected override void OnFixedStep() => heard.Add("fixed");

        protected override void OnUpdate() => heard.Add("update");

        protected override void OnLateUpdate() => heard.Add("late");

        protected override void OnEndOfFrame() => heard.Add("end");

        protected override void OnDisable() => heard.Add("disable");

        protected override void OnDestroy() => heard.Add("destroy");

        protected override void OnAppFocus(bool focused) => heard.Add($"focus {focused}");

        protected override void OnAppPause(bool paused) => heard.Add($"pause {paused}");

        protected override void OnAppQuit() => heard.Add("quit");
    }
}

/*
 * Checks when routines start, wait, resume and end. Most tests start After on the shared runner;
 * it notes "waits" in Heard before it yields and its bare name once it resumes, so the list shows
 * both moments. Time moves only through Host.Step and Host.Run.
 */
namespace Tikklo.Stage.Tests;

public sealed class RoutineTests : StageTest
{
    private readonly Runner runner = Spawn().Attach<Runner>();

    [Fact]
    public void The_first_step_runs_inside_the_call_and_a_nested_routine_runs_in_place()
    {
        // The inner routine is what the outer one yields. It starts within the same call, and one
        // step later both finish, inner first.
        runner.StartRoutine(After(After(null, "inner"), "outer"));
        Assert.Equal(["outer waits", "inner waits"], Heard);

        Host.Step();
        Assert.Equal(["outer waits", "inner waits", "inner", "outer"], Heard);
    }

    [Fact]
    public void Routines_that_share_a_wait_have_deadlines_of_their_own()
    {
        // Both routines yield this same object, half a second apart, so the deadline cannot be
        // kept in it: they end at 1 and 1.5 seconds.
        var second = Wait.Seconds(1);
        runner.StartRoutine(After(second, "early"));
        Host.Run(0.5f);
        runner.StartRoutine(After(second, "late"));

        Host.Run(0.5f);
        Assert.Equal("early", Heard[^1]);
        Host.Run(0.5f);
        Assert.Equal("late", Heard[^1]);
    }

    [Fact]
    public void Only_real_seconds_pass_while_the_time_scale_is_zero()
    {
        Clock.TimeScale = 0;
        runner.StartRoutine(After(Wait.Seconds(0.1f), "scaled"));
        runner.StartRoutine(After(Wait.RealSeconds(0.1f), "real"));
        Host.Run(1);

        Assert.Equal(["scaled waits", "real waits", "real"], Heard);
    }

    [Theory]
    [InlineData("destroy", false)]
    [InlineData("deactivate", false)]
    [InlineData("disable", true)]
    public void A_routine_ends_with_its_node_but_not_with_its_component_being_disabled(string fate, bool finishes)
    {
        runner.StartRoutine(After(null, "done"));
        runner.Enabled = fate != "disable";
        runner.Node.SetActive(fate != "deactivate");
        if (fate == "destroy")
        {
            runner.Node.Destroy();
        }

        // Activating the node again must not revive a routine that deactivation has ended.
        runner.Node.SetActive(true);
        Host.Step(2);

        Assert.Equal(finishes, Heard.Contains("done"));
    }

    [Fact]
    public void An_exception_ends_that_routine_alone_and_releases_who_waits_for_it()
    {
        var failing = runner.StartRoutine(Fail());
        runner.StartRoutine(After(failing, "survivor"));
        Host.Step(2);

        Assert.Contains("survivor", Heard);
        Assert.Single(Host.Errors);

        static IEnumerator Fail()
        {
            // Yielding first puts the exception off to a later step, when the survivor is already
            // waiting for this routine.
            yield return null;
            throw new InvalidOperationException();
        }
    }

    private IEnumerator After(object? wait, string name)
    {
        Heard.Add(name + " waits");
        yield return wait;
        Heard.Add(name);
    }
}

/*
 * Checks how VellixEntry creates, ticks, orders and shuts down modules, and which types it refuses
 * to give. The test modules write their class name to a static list on both update and shutdown,
 * so one list shows both orders.
 */
namespace Tikklo.Foundation.Tests;

public sealed class ModuleTests : IDisposable
{
    /// <summary>
    /// Static because VellixEntry creates the modules from their type alone and no list can be
    /// handed to them; the test has to clear it first.
    /// </summary>
    private static readonly List<string> Heard = [];

    public void Dispose() => StaticState.ResetAll();

    [Fact]
    public void Modules_tick_by_priority_and_shut_down_in_reverse()
    {
        Heard.Clear();
        // High is asked for twice but ticks once. Low and AlsoLow have equal priority and keep the
        // order in which they were requested.
        foreach (var type in new[] { typeof(Low), typeof(High), typeof(AlsoLow), typeof(High) })
        {
            VellixEntry.GetModule(type);
        }

        VellixEntry.Update(0, 0);
        VellixEntry.Shutdown();
        // A tick after shutdown reaches no module, so the list ends with the three shutdown names.
        VellixEntry.Update(0, 0);

        Assert.Equal(["High", "Low", "AlsoLow", "AlsoLow", "Low", "High"], Heard);
    }

    [Fact]
    public void Only_a_module_interface_gives_a_module()
    {
        Assert.Same(VellixEntry.GetModule<ISceneManager>(), VellixEntry.GetModule<ISceneManager>());
        Assert.StartsWith("You must get module by interface", Failure(VellixEntry.GetModule<FsmBase>));
        Assert.StartsWith("You must get a Vellix module", Failure(VellixEntry.GetModule<IDisposable>));
        // The class is looked up under the interface name without its leading I, as the message
        // shows.
        Assert.Equal("Can not find Vellix module type 'Tikklo.Foundation.Reference'.", Failure(VellixEntry.GetModule<IReference>));
        Assert.Equal("You must initialize scene first.", Failure(() => VellixEntry.GetModule<ISceneManager>().CurrentScene));

        static string Failure(Func<object?> request) => Assert.Throws<VellixException>(request).Message;
    }

    private class Low : VellixModule
    {
        public override void Update(float elapseSeconds, float realElapseSeconds) => Heard.Add(GetType().Name);

        public override void Shutdown() => Heard.Add(GetType().Name);
    }

    private sealed class AlsoLow : Low;

    private sealed class High : Low
    {
        public override int Priority => 5;
    }
}

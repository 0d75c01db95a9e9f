/*
 * Checks the state machines made by IFsmManager: the order of state callbacks, the refusal of
 * misuse, destruction in the middle of a tick and the pooling of stored values. The list named
 * heard is also the owner of each machine, so the states reach it through fsm.Owner and write down
 * each callback they get. Machines are ticked by VellixEntry.Update, and Dispose resets the static
 * state that the tests share.
 */
namespace Tikklo.Foundation.Tests;

public sealed class FsmTests : IDisposable
{
    private readonly List<string> heard = [];
    private readonly IFsmManager machines = VellixEntry.GetModule<IFsmManager>();

    public void Dispose() => StaticState.ResetAll();

    [Fact]
    public void States_hear_every_step_of_a_machines_life_in_order()
    {
        var fsm = machines.CreateFsm(heard, new A(), new B());
        fsm.Start<A>();
        VellixEntry.Update(0.5f, 1);
        Assert.Equal(0.5f, fsm.CurrentStateTime);

        // Changing to the state that is already current is a full leave and enter, which also sets
        // its time back to 0.
        fsm.ChangeState<A>();
        Assert.Equal(0, fsm.CurrentStateTime);
        fsm.ChangeState<B>();
        // Destruction first makes the current state B leave with isShutdown set, which is reported
        // as "B shutdown", and then calls OnDestroy on both states in the order they were given.
        Assert.True(machines.DestroyFsm(fsm));

        Assert.Equal(
            "A init, B init, A enter, A update, A leave, A enter, A leave, B enter, B shutdown, A destroy, B destroy",
            string.Join(", ", heard));
        Assert.True(fsm.IsDestroyed);
        Assert.False(machines.HasFsm<List<string>>());
    }

    [Fact]
    public void Misuse_is_refused_with_its_reason()
    {
        // The machine stays unstarted until Start<A> below, so the refusals before that call are
        // those of an idle machine, and ChangeState<A> fails although A is one of its states.
        var fsm = machines.CreateFsm("first", heard, new A());
        Refused("Already exist FSM", () => machines.CreateFsm("first", heard, new A()));
        Refused("is already exist.", () => machines.CreateFsm(heard, new A(), new B(), new A()));
        Refused("FSM states is invalid.", () => machines.CreateFsm(heard));
        Refused("Current state is invalid.", fsm.ChangeState<A>);
        Refused("can not start state", fsm.Start<B>);
        Refused("State type 'System.String' is invalid.", () => fsm.Start(typeof(string)));
        Refused("Data name is invalid.", () => fsm.HasData(""));
        fsm.Start<A>();
        Refused("FSM is running, can not start again.", fsm.Start<A>);
        Refused("can not change state to", fsm.ChangeState<B>);

        Assert.EndsWith(".first", fsm.FullName);
        // The refused creations have left nothing behind: only the machine named first is counted.
        Assert.Equal(1, machines.Count);

        static void Refused(string reason, Action misuse) => Assert.Contains(reason, Assert.Throws<VellixException>(misuse).Message);
    }

    [Fact]
    public void A_machine_destroyed_during_the_tick_is_skipped_and_the_others_go_on()
    {
        // Machine 1 destroys machine 2 from inside its own update. Machine 2 then reports shutdown
        // and destroy but no update, and machine 3 is still ticked.
        machines.CreateFsm("1", heard, new A { Ticked = () => machines.DestroyFsm<List<string>>("2") }).Start<A>();
        machines.CreateFsm("2", heard, new A()).Start<A>();
        machines.CreateFsm("3", heard, new B()).Start<B>();
        // Drops the init and enter reports, so that the list holds only what the tick causes.
        heard.Clear();

        VellixEntry.Update(0, 0);

        Assert.Equal(["A update", "A shutdown", "A destroy", "B update"], heard);
    }

    [Fact]
    public void A_replaced_value_goes_back_to_the_pool()
    {
        var fsm = machines.CreateFsm(heard, new A());
        var first = new Variable<int> { Value = 1 };
        fsm.SetData("score", first);
        // Storing the object that is already held must not release it: a release clears the value,
        // and the next line would read 0 instead of 1.
        fsm.SetData("score", first);
        Assert.Equal(1, fsm.GetData<Variable<int>>("score")!.Value);

        fsm.SetData("score", new Variable<int> { Value = 2 });

        // Getting the same instance back, with its value cleared to 0, shows that the replaced one
        // was released.
        Assert.Same(first, ReferencePool.Acquire<Variable<int>>());
        Assert.Equal(0, first.Value);
        Assert.True(fsm.RemoveData("score"));
        Assert.False(fsm.RemoveData("score"));
    }

    private abstract class Reporter : FsmState<List<string>>
    {
        /// <summary>
        /// Runs after the update has been reported, so the report of the state comes ahead of
        /// whatever the action causes; null does nothing.
        /// </summary>
        public Action? Ticked { get; init; }

        public override void OnInit(IFsm<List<string>> fsm) => Report(fsm, "init");

        public override void OnEnter(IFsm<List<string>> fsm) => Report(fsm, "enter");

        public override void OnLeave(IFsm<List<string>> fsm, bool isShutdown) => Report(fsm, isShutdown ? "shutdown" : "leave");

        public override void OnDestroy(IFsm<List<string>> fsm) => Report(fsm, "destroy");

        public override void OnUpdate(IFsm<List<string>> fsm, float elapseSeconds, float realElapseSeconds)
        {
            Report(fsm, "update");
            Ticked?.Invoke();
        }

        /// <summary>
        /// GetType gives the concrete class, so this one method reports "A" or "B".
        /// </summary>
        private void Report(IFsm<List<string>> fsm, string step) => fsm.Owner!.Add($"{GetType().Name} {step}");
    }

    private sealed class A : Reporter;

    private sealed class B : Reporter;
}

/*
 * Checks the timing of IntervalTriggerMgr by registering the test object itself as a listener.
 * RunUntil moves the host on one second at a time, and TriggerByInterval notes the current second
 * in firedAt. The tests compare that list with the expected seconds, also after resets, disabling
 * and a removal during a tick.
 */
namespace Tikklo.Game.Tests;

public sealed class IntervalTriggerTests : IIntervalTrigger, IDisposable
{
    private readonly GameFixture game = new();
    private readonly List<int> firedAt = [];
    private int second;

    public void Dispose() => game.Dispose();

    void IIntervalTrigger.TriggerByInterval(object go) => firedAt.Add(second);

    /// <summary>
    /// The intervals are A = 3, B = 2 and C = 5. For ABCBCBC the sums are 3, 3+2 = 5, 5+5 = 10 and
    /// 10+2 = 12; the next would be 17, past the end at 13.
    /// </summary>
    [Theory]
    [InlineData(IntervalTriggerType.SimpleRepeat_AAA, 3, 6, 9, 12)]
    [InlineData(IntervalTriggerType.DelayAndRepeat_ABBB, 3, 5, 7, 9, 11, 13)]
    [InlineData(IntervalTriggerType.DelayAndShortLongRepeat_ABCBCBC, 3, 5, 10, 12)]
    public void A_trigger_runs_through_its_intervals(IntervalTriggerType type, params int[] seconds)
    {
        Register(type);

        RunUntil(13);

        Assert.Equal(seconds, firedAt);
    }

    [Fact]
    public void A_trigger_starts_over_when_it_is_reset_and_rests_while_disabled_or_unregistered()
    {
        var triggers = IntervalTriggerMgr.Instance;
        Assert.True(Register(IntervalTriggerType.DelayAndRepeat_ABBB));
        // A listener holds one registration at a time, so the second is refused and the first
        // pattern stays in force.
        Assert.False(Register(IntervalTriggerType.SimpleRepeat_AAA));
        RunUntil(2);
        // Without a reset the elapsed 2 seconds are kept and it fires at 3. The reset at 4
        // restarts the delay, giving 7 instead of 5; disabling then suppresses 9 and 11.
        triggers.SetEnable(this, true, needReset: false);
        RunUntil(4);
        triggers.SetEnable(this, true, needReset: true);
        RunUntil(7);
        triggers.SetEnable(this, false, needReset: false);
        RunUntil(12);
        triggers.UnRegisterTriggerListener(this);

        Assert.False(triggers.SetEnable(this, true, needReset: false));
        Assert.Equal([3, 7], firedAt);
    }

    [Fact]
    public void A_listener_that_leaves_during_a_tick_costs_the_others_nothing()
    {
        var leaver = new Leaver();
        // The leaver registers first and removes itself at second 3, while the manager is still
        // going through its triggers.
        IntervalTriggerMgr.Instance.RegisterTrigger(leaver, leaver, new(IntervalTriggerType.SimpleRepeat_AAA, 3, 2, 5), true);
        Register(IntervalTriggerType.SimpleRepeat_AAA);

        RunUntil(6);

        Assert.Equal(1, leaver.Calls);
        Assert.Equal([3, 6], firedAt);
    }

    private bool Register(IntervalTriggerType type) => IntervalTriggerMgr.Instance.RegisterTrigger(this, this, new(type, 3, 2, 5), true);

    // A tick comes on the first frame after a whole second, so each of these stretches holds exactly one.
    private void RunUntil(int last)
    {
        while (second < last)
        {
            // Advances before the frame runs, so that a call made during it records the right
            // second.
            second++;
            game.Host.Run(1.04f);
        }
    }

    private sealed class Leaver : IIntervalTrigger
    {
        public int Calls { get; private set; }

        public void TriggerByInterval(object go)
        {
            Calls++;
            IntervalTriggerMgr.Instance.UnRegisterTriggerListener(this);
        }
    }
}

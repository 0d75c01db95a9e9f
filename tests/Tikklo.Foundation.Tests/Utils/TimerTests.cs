/*
 * Checks waits by frames and seconds, repeating update callbacks, the trusted clock and the
 * sharing of wait objects. Tests register callbacks with TimeUpdateMgr or TimeUtil, move simulated
 * time through Host, and count calls in a field that starts at zero for each test.
 */
namespace Tikklo.Foundation.Tests;

public sealed class TimerTests : StageTest
{
    private int calls;

    private static TimeUpdateMgr Hub => TimeUpdateMgr.Instance;

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_frame_wait_calls_back_after_exactly_its_frames(int frames)
    {
        // Starting at -1 tells a callback in frame 0 from one that never came.
        long calledAt = -1;
        Hub.AddWaitFrameToPlay(frames, () => calledAt = Clock.FrameCount);
        Host.Step(5);
        Assert.Equal(frames, calledAt);
    }

    /// <summary>
    /// 0 iterations means no limit: 1.1 s holds five waits of 0.2 s, and stopping prevents more
    /// during the last second.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 5)]
    public void A_repeating_wait_outlives_a_scene_change_and_runs_until_it_is_done_or_stopped(int iterations, int expected)
    {
        var handle = TimeUtil.WaitForSeconds(0.2f, Count, iterations);
        Scenes.Register("Other", _ => { });
        Scenes.Load("Other");
        Host.Run(1.1f);
        RoutineStarter.StopRoutine(handle);
        Host.Run(1);
        Assert.Equal(expected, calls);
    }

    [Fact]
    public void Only_real_time_waits_go_on_while_the_game_stands_still()
    {
        Clock.TimeScale = 0;
        // Adding 10 makes a wrongly fired scaled wait stand out from the real-time one.
        Hub.AddWaitSecondToPlay(1, () => calls += 10);
        TimeUtil.WaitForSecondsRealtime(1, Count);
        Host.Run(2);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_chain_holds_a_callback_once_and_does_not_catch_up_after_a_stall()
    {
        Hub.AddUpdateToArray(Count, UpdateFunType.frame);
        // The second registration replaces the first; otherwise Count would run each frame. The 3
        // s stall yields one call, not six.
        Hub.AddUpdateToArray(Count, UpdateFunType.halfSecond);
        Host.Step();
        Host.Time.Advance(TimeSpan.FromSeconds(3));
        Host.Run(0.4f);
        Assert.Equal(1, calls);

        Host.Run(0.2f);
        Hub.RemoveUpdateFromArray(Count);
        Host.Run(1);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void The_trusted_clock_withstands_a_changed_device_clock_and_a_month_of_uptime()
    {
        var trusted = new DateTime(2030, 1, 1);
        TimeUpdateMgr.SetBeginTime(trusted);
        // Thirty days exceed the milliseconds an int can hold, about 24.8 days.
        Host.Time.Advance(TimeSpan.FromDays(30));
        Host.Time.UtcNow -= TimeSpan.FromDays(400);
        TimeUpdateMgr.SetTimeOffset();
        Assert.Equal(trusted.AddDays(30), TimeUpdateMgr.GetCurUTCTime());
    }

    [Fact]
    public void Nearly_equal_durations_share_one_wait()
    {
        Assert.Same(Yielders.GetWaitForSeconds(0.1f), Yielders.GetWaitForSeconds(0.100005f));
        Assert.NotSame(Yielders.GetWaitForSeconds(0.1f), Yielders.GetWaitForSeconds(0.10002f));
    }

    private void Count() => calls++;
}

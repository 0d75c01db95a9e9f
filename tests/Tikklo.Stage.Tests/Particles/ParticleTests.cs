/*
 * Counts living particles over simulated time to check bursts, rates, pauses and lifetimes, and
 * that chance repeats itself from one host to the next.
 */
namespace Tikklo.Stage.Tests;

public sealed class ParticleTests : StageTest
{
    [Fact]
    public void An_emitter_bursts_then_emits_at_its_rate_for_its_duration_and_a_pause_holds_everything()
    {
        var emitter = Scenes.Root.Add(ParticleEmitter.Of(new ParticleStyle("") { Burst = 5, Rate = 10, Duration = 1, Lifetime = 3 }));
        Host.Run(0.5f);
        // 5 from the burst and 10 a second for half a second, give or take one.
        Assert.InRange(emitter.Count, 9, 11);

        emitter.Pause();
        int paused = emitter.Count;
        Host.Run(5);
        Assert.Equal((false, paused), (emitter.IsPlaying, emitter.Count));

        emitter.Play();
        Host.Run(1);
        // Only half a second of emitting was left, so the total is 5 + 10, and none has lived its
        // 3 s yet.
        Assert.InRange(emitter.Count, 14, 15);
        Assert.False(emitter.IsEmitting);

        Host.Run(3);
        Assert.Equal((0, false), (emitter.Count, emitter.IsPlaying));
    }
}

public sealed class ParticleChanceTests
{
    [Fact]
    public void Every_start_of_the_stage_sparkles_alike_as_a_process_of_its_own_does()
    {
        Assert.Equal(CountsOfOneRun(), CountsOfOneRun());
    }

    /// <summary>How many of a burst of particles with lives of chance are left, a few times over their lives.</summary>
    private static List<int> CountsOfOneRun()
    {
        // Each run starts and disposes its own host, so equal counts mean that chance starts over
        // with the host.
        using var host = new HeadlessHost();
        var emitter = Scenes.Root.Add(ParticleEmitter.Of(new ParticleStyle("") { Burst = 300, Lifetime = (0.1f, 2) }));
        var counts = new List<int>();
        for (int step = 0; step < 8; step++)
        {
            host.Run(0.25f);
            counts.Add(emitter.Count);
        }

        return counts;
    }
}

namespace Tikklo.Stage;

/// <summary>What a routine yields to wait for time to pass. A wait is immutable, so any number of routines can share one.</summary>
/// <remarks>A routine may also yield null (the next frame), another iterator (run in place) or an <see cref="IWaitable"/>.</remarks>
public sealed class Wait
{
    private Wait(Phase phase, float duration = 0, bool isRealTime = false) => (Phase, Duration, IsRealTime) = (phase, duration, isRealTime);

    public static Wait NextFrame { get; } = new(Phase.Update);

    public static Wait EndOfFrame { get; } = new(Phase.EndOfFrame);

    public static Wait FixedStep { get; } = new(Phase.FixedStep);

    public float Duration { get; }

    internal Phase Phase { get; }

    internal bool IsRealTime { get; }

    /// <summary>Scaled seconds, which stand still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new(Phase.Update, seconds);

    public static Wait RealSeconds(float seconds) => new(Phase.Update, seconds, isRealTime: true);

    /// <summary>Waits for a condition, and not at all when it already holds.</summary>
    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
        {
            yield return null;
        }
    }
}

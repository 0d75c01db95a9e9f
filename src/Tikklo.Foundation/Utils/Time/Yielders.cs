namespace Tikklo.Foundation;

/// <summary>Shared waits, so that routines need not make a new one each time.</summary>
public static class Yielders
{
    private const int ExpectedDurations = 100;

    private static readonly SortedList<float, Wait> Waits = new(
        ExpectedDurations,
        Comparer<float>.Create((a, b) => MathF.Abs(a - b) <= ToolMath.MIN_VALUE ? 0 : a.CompareTo(b)));

    public static Wait EndOfFrame => Wait.EndOfFrame;

    public static Wait FixedStep => Wait.FixedStep;

    /// <summary>A wait of that many seconds of game time.</summary>
    public static Wait GetWaitForSeconds(float seconds)
    {
        if (!Waits.TryGetValue(seconds, out var wait))
        {
            Waits[seconds] = wait = Wait.Seconds(seconds);
        }

        return wait;
    }

    public static void ClearWaitForSeconds() => Waits.Clear();
}

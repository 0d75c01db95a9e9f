namespace Tikklo.Foundation;

/// <summary>The one place that puts singletons and other static state back to how a fresh process finds them.</summary>
public static class StaticState
{
    private static readonly Lock Gate = new();
    private static Action? resets;

    static StaticState() => World.Stopped += ResetAll;

    /// <summary>Called from the static constructor of a class that keeps state; singletons need not, their bases do it.</summary>
    public static void OnReset(Action reset)
    {
        lock (Gate)
        {
            resets += reset;
        }
    }

    /// <summary>Forgets everything, so that another game can start in this process; it happens whenever the stage stops.</summary>
    public static void ResetAll() => resets?.Invoke();
}

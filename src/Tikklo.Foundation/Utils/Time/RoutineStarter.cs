namespace Tikklo.Foundation;

/// <summary>Runs the routines of objects that have no place in the scene; they outlive scene changes.</summary>
public static class RoutineStarter
{
    private static readonly PersistentNode Host = new("[RoutineStarter]");

    public static Component instance => Host.Node.GetOrAttach<_RoutineStarter>();

    /// <summary>Starts a routine, whose first step runs inside this call.</summary>
    public static Routine StartRoutine(IEnumerator routine) => instance.StartRoutine(routine);

    public static void StopRoutine(Routine? routine) => routine?.Stop();

    public static void StopRoutine(IEnumerator? routine) => instance.StopRoutine(routine);

    public static void StopAllRoutines() => instance.StopAllRoutines();

    private sealed class _RoutineStarter : Component;
}

/*
 * Runs a routine's first step at once and lists it only if it still has to wait, then offers each
 * phase to the listed ones.
 */
namespace Tikklo.Stage;

/// <summary>Resumes the routines that are due, in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static void Start(Routine routine)
    {
        routine.Resume();
        if (!routine.IsDone)
        {
            Running.Add(routine);
        }
    }

    public static void Resume(Phase phase)
    {
        // The count is taken beforehand, so routines started during the pass wait for the next
        // one.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Running[i].ResumeIfDue(phase);
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }

    public static void Reset() => Running.Clear();
}

/*
 * Holds the running tweens: each Tween adds itself when constructed, and Advance moves them and
 * then drops those that are done or that a sequence has taken over. Entries leave only after the
 * loop, so callbacks can kill or add tweens without shifting the indexes.
 */
namespace Tikklo.Stage;

/// <summary>Moves the running tweens on, in the order they were made.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    /// <summary>Kills every tween of a node, whichever of its components it changes.</summary>
    public static void KillTweens(this IOnNode target, bool complete = false)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsDone: false, IsInSequence: false } tween && tween.Owner == target.Node)
            {
                tween.Kill(complete);
            }
        }
    }

    public static bool IsTweening(this IOnNode target) => Running.Exists(tween => !tween.IsDone && tween.Owner == target.Node);

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static void Advance()
    {
        // The count is taken first, so a tween made by a callback waits for the next Advance.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsDone: false, IsInSequence: false } tween)
            {
                Advance(tween);
            }
        }

        Running.RemoveAll(static tween => tween.IsDone || tween.IsInSequence);
    }

    internal static void Reset() => Running.Clear();

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance();
        }
        catch (Exception exception)
        {
            // Killed without completing, it isn't tried again, and the remaining tweens still get
            // their turn.
            tween.Kill();
            StageLog.Exception(exception);
        }
    }
}

/*
 * Turns a delay into a routine that waits and then calls back. The starters pass an enumerator to
 * RoutineStarter and return its Routine, while a caller can also run the enumerators inside a
 * routine of its own. Game time and real time share Repeat and differ in the Wait they give it;
 * the two frame waits have their own bodies and call back once.
 */
namespace Tikklo.Foundation;

public static partial class TimeUtil
{
    /// <summary>Calls back after every delay of game time, that many times, or for ever when that is 0 or less.</summary>
    public static Routine WaitForSeconds(float delay, Action callback, int iterations = 1) =>
        RoutineStarter.StartRoutine(WaitForSecondsEnumerator(delay, callback, iterations));

    /// <summary>Like <see cref="WaitForSeconds"/>, but whatever the time scale.</summary>
    public static Routine WaitForSecondsRealtime(float delay, Action callback, int iterations = 1) =>
        RoutineStarter.StartRoutine(WaitForSecondsRealtimeEnumerator(delay, callback, iterations));

    public static Routine WaitForFrames(int delayFrame, Action? callback) =>
        RoutineStarter.StartRoutine(WaitForFramesEnumerator(delayFrame, callback));

    public static Routine WaitForEndOfFrame(Action? callback) => RoutineStarter.StartRoutine(WaitForEndOfFrameEnumerator(callback));

    public static IEnumerator WaitForSecondsEnumerator(float delay, Action callback, int iterations = 1) =>
        Repeat(Wait.Seconds(delay), callback, iterations);

    public static IEnumerator WaitForSecondsRealtimeEnumerator(float delay, Action callback, int iterations = 1) =>
        Repeat(Wait.RealSeconds(delay), callback, iterations);

    public static IEnumerator WaitForFramesEnumerator(int delayFrame, Action? callback)
    {
        // A delay of 0 or less skips the loop, so the callback runs without a yield; 2 yields
        // twice first.
        for (int frame = 0; frame < delayFrame; frame++)
        {
            yield return null;
        }

        callback?.Invoke();
    }

    public static IEnumerator WaitForEndOfFrameEnumerator(Action? callback)
    {
        yield return Wait.EndOfFrame;
        callback?.Invoke();
    }

    private static IEnumerator Repeat(Wait wait, Action callback, int iterations)
    {
        // With 3 it waits and calls three times, then ends; with 0 the first test stays true, so
        // the routine runs until it is stopped or the callback throws.
        for (int done = 0; iterations <= 0 || done < iterations; done++)
        {
            yield return wait;
            callback();
        }
    }
}

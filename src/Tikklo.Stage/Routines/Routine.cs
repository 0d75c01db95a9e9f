/*
 * Drives a stack of iterators, so that a yielded iterator runs in place of its caller until it
 * ends. Routines.Start makes the first step through Resume; after that ResumeIfDue is offered each
 * phase and goes on only when the last wait is over. RunToNextWait then records what the next
 * yield waits for.
 */
namespace Tikklo.Stage;

/// <summary>An iterator that is run a step at a time on behalf of a component.</summary>
public sealed class Routine : IWaitable
{
    /// <summary>Sixty frames of a sixtieth must make a second, whatever the rounding.</summary>
    private const double Tolerance = 1e-5;

    private readonly Component owner;
    private readonly Stack<IEnumerator> calls = new();
    private Wait wait = Wait.NextFrame;
    private IWaitable? awaited;
    private double deadline;
    private long lastFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        Steps = steps;
        calls.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal IEnumerator Steps { get; }

    private double Now => wait.IsRealTime ? Clock.RealTime : Clock.Time;

    public void Stop() => IsDone = true;

    internal void ResumeIfDue(Phase phase)
    {
        if (IsDone || phase != wait.Phase || !(awaited?.IsDone ?? true))
        {
            return;
        }

        // The frame check keeps a routine from stepping twice in one frame, since a wait without
        // duration has already reached its deadline. With a deadline of 1, a clock at 0.999995
        // counts as due, because the tolerance lifts it to 1.000005.
        if (phase == Phase.Update && awaited is null && (Clock.FrameCount == lastFrame || Now + Tolerance < deadline))
        {
            return;
        }

        if (owner.Node.IsDoomed)
        {
            Stop();
            return;
        }

        Resume();
    }

    internal void Resume()
    {
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            StageLog.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            var current = calls.Peek();
            if (!current.MoveNext())
            {
                calls.Pop();
                // Or-ing preserves a Stop called from inside the step. When an inner iterator
                // ends, its caller goes on in the same loop, without losing a frame.
                IsDone |= calls.Count == 0;
            }
            else if (current.Current is IEnumerator inner)
            {
                calls.Push(inner);
            }
            else if (current.Current is not Routine { IsDone: true })
            {
                wait = current.Current as Wait ?? Wait.NextFrame;
                awaited = current.Current is IWaitable { IsDone: false } running ? running : null;
                // Now reads the clock that the wait selects, so the new wait has to be stored
                // first.
                deadline = Now + wait.Duration;
                lastFrame = Clock.FrameCount;
                return;
            }
        }
    }
}

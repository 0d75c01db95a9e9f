namespace Tikklo.Stage;

/// <summary>Tweens, pauses and callbacks on one time line. Give a tween its delay and loops before adding it.</summary>
/// <remarks>A looping sequence starts over each time; it doesn't play backwards.</remarks>
public sealed class Sequence(IOnNode? owner = null) : Tween(owner, 0, null)
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float lastStart;
    private int shownLap;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => At(Duration, tween);

    public Sequence Then(Action callback) => At(Duration, callback);

    public Sequence ThenWait(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    /// <summary>Plays a tween together with the one added last.</summary>
    public Sequence And(Tween tween) => At(lastStart, tween);

    public Sequence At(float seconds, Action callback) => At(seconds, After(null, 0, callback));

    public Sequence At(float seconds, Tween tween)
    {
        tween.IsInSequence = true;
        parts.Insert(parts.FindLastIndex(part => part.Start <= seconds) + 1, (seconds, tween));
        lastStart = seconds;
        Duration = Math.Max(Duration, seconds + tween.TotalSeconds);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindParts(0);
    }

    private protected override void Show(int lap, float progress)
    {
        if (lap != shownLap)
        {
            SeekParts(Duration);
            RewindParts(lap);
        }

        SeekParts(progress * Duration);
    }

    private void RewindParts(int lap)
    {
        shownLap = lap;
        parts.ForEach(static part => part.Tween.Rewind());
    }

    private void SeekParts(float seconds)
    {
        for (int i = 0; i < parts.Count && parts[i].Start <= seconds && !IsDone && Owner is not { IsDoomed: true }; i++)
        {
            parts[i].Tween.Seek(seconds - parts[i].Start);
        }
    }
}

namespace Tikklo.Stage;

/// <summary>A change over time. It plays from the moment it is made, takes its start value when its delay is over, and dies with its node.</summary>
public class Tween : IWaitable
{
    public const int Forever = -1;

    private const float Tolerance = 1e-5f;

    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Ease ease;
    private Curve? curve;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private bool realTime;
    private bool started;
    private Action? onStart;
    private Action? onUpdate;
    private Action? onComplete;
    private float elapsed;

    /// <param name="owner">The node that it dies with, if any.</param>
    /// <param name="begin">Reads the start value, and gives what sets the value for an eased progress.</param>
    public Tween(IOnNode? owner, float seconds, Func<Action<float>>? begin)
    {
        Owner = owner?.Node;
        Duration = Math.Max(0, seconds);
        this.begin = begin;
        Tweens.Add(this);
    }

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Whether it has completed or been killed.</summary>
    public bool IsDone { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => !IsDone && !IsPaused;

    internal Node? Owner { get; }

    /// <summary>Whether a sequence moves it, rather than the frames.</summary>
    internal bool IsInSequence { get; set; }

    internal float TotalSeconds => loops == Forever ? float.PositiveInfinity : delay + (Duration * loops);

    /// <summary>Counts a number from one value to another.</summary>
    public static Tween Number(IOnNode? owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, () => progress => set(float.Lerp(from, to, progress)));

    /// <summary>Calls back after some scaled seconds, unless the node is destroyed first.</summary>
    public static Tween After(IOnNode? owner, float seconds, Action callback) => new Tween(owner, seconds, null).OnComplete(callback);

    public Tween Ease(Ease standard) => Set(() => (ease, curve) = (standard, null));

    /// <summary>Follows a curve over its whole length. One that ends at 0 leaves the value where it began.</summary>
    public Tween Ease(Curve? shape) => Set(() => curve = shape);

    public Tween Delay(float seconds) => Set(() => delay = Math.Max(0, seconds));

    /// <summary>Plays it so many times in all, or <see cref="Forever"/>; as a yoyo, every other time backwards.</summary>
    public Tween Loop(int times = Forever, bool yoyo = false) => Set(() => (loops, this.yoyo) = (times < 0 ? Forever : Math.Max(1, times), yoyo));

    /// <summary>Makes it ignore the time scale.</summary>
    public Tween InRealTime() => Set(() => realTime = true);

    public Tween OnStart(Action? callback) => Set(() => onStart += callback);

    public Tween OnUpdate(Action? callback) => Set(() => onUpdate += callback);

    public Tween OnComplete(Action? callback) => Set(() => onComplete += callback);

    public Tween Pause() => Set(() => IsPaused = true);

    public Tween Resume() => Set(() => IsPaused = false);

    /// <summary>Stops it where it is or, to complete it, jumps to the end and calls back.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && loops != Forever)
        {
            Seek(TotalSeconds);
        }

        IsDone = true;
    }

    internal void Advance()
    {
        if (!IsPaused || Owner is { IsDoomed: true })
        {
            Seek(elapsed + (realTime ? Clock.RealDeltaTime : Clock.DeltaTime));
        }
    }

    internal void Seek(float seconds)
    {
        IsDone |= Owner is { IsDoomed: true };
        elapsed = seconds;
        if (IsDone || seconds + Tolerance < delay)
        {
            return;
        }

        if (!started)
        {
            started = true;
            onStart?.Invoke();
            apply ??= begin?.Invoke();
        }

        bool ends = seconds + Tolerance >= TotalSeconds;
        float laps = ends || Duration == 0 ? Math.Max(loops, 1) : Math.Max(0, seconds - delay) / Duration;
        int lap = ends ? loops - 1 : (int)laps;
        Show(lap, yoyo && lap % 2 == 1 ? 1 - (laps - lap) : laps - lap);
        onUpdate?.Invoke();
        if (ends && !IsDone)
        {
            IsDone = true;
            onComplete?.Invoke();
        }
    }

    /// <summary>Makes it ready to play again from the same start value.</summary>
    internal virtual void Rewind() => IsDone = started = false;

    private protected virtual void Show(int lap, float progress) =>
        apply?.Invoke(curve?.Evaluate(progress * curve.Duration) ?? ease.Evaluate(progress));

    private Tween Set(Action change)
    {
        change();
        return this;
    }
}

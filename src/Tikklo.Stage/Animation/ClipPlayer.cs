namespace Tikklo.Stage;

/// <summary>Plays one of its named clips at a time, forwards or backwards.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    private readonly List<Clip> clips = [.. clips];

    [NotCloned]
    private Playback? playback;

    public ClipPlayer()
        : this([])
    {
    }

    /// <summary>Raised with the name of each frame event that the play head passes, in either direction.</summary>
    public event Action<string>? EventRaised;

    /// <summary>Raised with the clip's name when it has played to its end, or backwards to its start.</summary>
    public event Action<string>? Completed;

    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>The clip that starts whenever the player is enabled with nothing playing.</summary>
    public string? AutoPlay { get; set; }

    /// <summary>Negative plays backwards; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The clip that is playing, or that played last.</summary>
    public Clip? Current => playback?.Clip;

    /// <summary>Seconds into the current clip.</summary>
    public float Time => playback?.Time ?? 0;

    /// <summary>How far into the current clip it is, from 0 to 1.</summary>
    public float Progress => Current is { Length: > 0 } clip ? Time / clip.Length : 0;

    public bool IsPlaying => playback is { IsOver: false };

    public ClipPlayer AddClip(Clip clip)
    {
        clips.Add(clip);
        return this;
    }

    public Clip? FindClip(string name) => clips.Find(clip => clip.Name == name);

    /// <summary>Shows the clip's pose at once and plays on from there. The play that it replaces never completes.</summary>
    /// <param name="from">Where to begin, from 0 to 1; by default the start, or the end when playing backwards.</param>
    /// <param name="crossFade">The seconds over which the present pose blends into the clip.</param>
    /// <param name="loop">Overrules the clip's own setting.</param>
    public void Play(string name, float? from = null, float crossFade = 0, bool? loop = null, Action? onComplete = null)
    {
        if (FindClip(name) is not { } clip)
        {
            StageLog.Error($"Missing resource: the clip {name} of {Node.Path}");
            return;
        }

        playback = new Playback(clip, Bind(clip), loop ?? clip.Loops, crossFade, onComplete)
        {
            Time = Math.Clamp(from ?? (Speed < 0 ? 1 : 0), 0, 1) * clip.Length,
        };
        playback.Pose();
    }

    /// <summary>Leaves everything as it is, without completing.</summary>
    public void Stop() => playback?.IsOver = true;

    protected override void OnEnable()
    {
        if (AutoPlay is not null && !IsPlaying)
        {
            Play(AutoPlay);
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnUpdate()
    {
        if (playback is not { IsOver: false } play || Speed == 0)
        {
            return;
        }

        float before = play.Time;
        float length = play.Clip.Length;
        float after = before + (Clock.DeltaTime * Speed);
        bool reachesEnd = Speed > 0 ? after >= length - 1e-5f : after <= 1e-5f;
        play.Time = !reachesEnd ? after : Speed > 0 ? length : 0;
        play.Age += Clock.DeltaTime;
        play.Pose();
        RaiseEvents(play, before);
        if (!reachesEnd || play != playback || play.IsOver)
        {
            return;
        }

        if (play.Loops && length > 0)
        {
            StartNextLap(play, Math.Abs(after - play.Time) % length);
        }
        else
        {
            Complete(play);
        }
    }

    private (Clip.Track, Node, float)[] Bind(Clip clip)
    {
        var bound = new List<(Clip.Track, Node, float)>();
        foreach (var track in clip.Tracks)
        {
            if (Node.Find(track.Path) is { } target)
            {
                bound.Add((track, target, track.Get?.Invoke(target) ?? 0));
            }
            else
            {
                StageLog.Error($"The clip {clip.Name} finds no {track.Path} below {Node.Path}.");
            }
        }

        return [.. bound];
    }

    private void StartNextLap(Playback play, float overshoot)
    {
        float edge = Speed > 0 ? 0 : play.Clip.Length;
        play.Time = edge + (Math.Sign(Speed) * overshoot);
        play.HasMoved = false;
        RaiseEvents(play, edge);
    }

    private void RaiseEvents(Playback play, float before)
    {
        var events = play.Clip.Events;
        bool includesStart = !play.HasMoved;
        bool forwards = play.Time >= before;
        play.HasMoved = true;
        for (int i = 0; i < events.Count && play == playback; i++)
        {
            var (time, name) = events[forwards ? i : events.Count - 1 - i];
            if (time >= Math.Min(before, play.Time) && time <= Math.Max(before, play.Time) && (time != before || includesStart))
            {
                StageLog.Guard((EventRaised, name), static raised => raised.EventRaised?.Invoke(raised.name));
            }
        }
    }

    private void Complete(Playback play)
    {
        play.IsOver = true;
        if (play.Clip.Next is { } next && Speed > 0)
        {
            Play(next);
        }

        StageLog.Guard(play.OnComplete);
        Completed?.Invoke(play.Clip.Name);
    }

    private sealed class Playback(Clip clip, (Clip.Track Track, Node Target, float Before)[] bound, bool loops, float crossFade, Action? onComplete)
    {
        public Clip Clip => clip;

        public bool Loops => loops;

        public Action? OnComplete => onComplete;

        public float Time { get; set; }

        public float Age { get; set; }

        public bool HasMoved { get; set; }

        public bool IsOver { get; set; }

        public void Pose()
        {
            float weight = Age < Math.Min(crossFade, clip.Length) ? Age / Math.Min(crossFade, clip.Length) : 1;
            foreach (var (track, target, before) in bound)
            {
                float value = track.Curve.Evaluate(Time);
                track.Set(target, track.Get is null ? value : float.Lerp(before, value, weight));
            }
        }
    }
}

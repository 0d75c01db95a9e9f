/*
 * Plays a clip through a mixer channel, but counts its time from the clock rather than from the
 * channel's position. Play opens a channel and enters the voice in Sounding, whose voices
 * AdvanceAll moves on; Release undoes both when the time is up, the mixer has dropped the channel
 * or Stop is called.
 */
namespace Tikklo.Stage;

/// <summary>Plays one clip at a time. It keeps time by the frames, so it behaves the same with no audio device.</summary>
public sealed class Voice : Component
{
    private static readonly List<Voice> Sounding = [];

    [NotCloned]
    private Mixer.Channel? channel;

    public SoundClip? Clip { get; set; }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            channel?.Loop = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            channel?.Volume = field;
        }
    } = 1;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    public bool IsPlaying => channel is { IsPaused: false, IsDropped: false };

    public bool IsPaused => channel is { IsPaused: true };

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is { FrameCount: > 0 } && IsRunning)
        {
            channel = Mixer.Open(Clip, Volume, Loop);
            Sounding.Add(this);
        }
    }

    public void Pause() => channel?.IsPaused = true;

    public void Resume() => channel?.IsPaused = false;

    public void Stop()
    {
        // The mixer still holds the channel and ramps it down to silence after the voice has let
        // go of it.
        channel?.FadeOut();
        Release();
    }

    internal static void AdvanceAll()
    {
        // Runs backwards, since Advance may take the voice at this index out of the list.
        for (int i = Sounding.Count - 1; i >= 0; i--)
        {
            Sounding[i].Advance();
        }
    }

    protected override void OnDisable() => Stop();

    private void Advance()
    {
        if (channel is { IsDropped: true })
        {
            Release();
            return;
        }

        if (channel is not { IsPaused: false, Clip.Length: var length })
        {
            return;
        }

        Time += Clock.RealDeltaTime;
        if (Loop)
        {
            // Keeps the overshoot: 2.6 seconds into a clip of 2.5 becomes 0.1.
            Time %= length;
        }
        else if (Time >= length)
        {
            Release();
        }
    }

    private void Release()
    {
        channel = null;
        Time = 0;
        Sounding.Remove(this);
    }
}

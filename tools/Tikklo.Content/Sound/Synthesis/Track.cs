namespace Tikklo.Content;

/// <summary>A sound being put together, note by note: a mono effect or a stereo loop.</summary>
internal sealed class Track
{
    public const int SampleRate = 32000;

    private const double LongestEffectSeconds = 5;
    private const double LongestHeldSeconds = 1.5;

    /// <summary>An effect ends where it has fallen this far under its peak for good.</summary>
    private const float Inaudible = 0.006f;
    private const float HighestPeak = 0.85f;

    private readonly float[][] channels;
    private readonly bool loops;

    private Track(int channelCount, double seconds, bool loops)
    {
        channels = [.. Enumerable.Range(0, channelCount).Select(_ => new float[Frames(seconds)])];
        this.loops = loops;
    }

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static Track Effect() => new(1, LongestEffectSeconds, loops: false);

    /// <summary>A track whose last notes ring on into its beginning.</summary>
    public static Track Loop(double seconds) => new(2, seconds, loops: true);

    /// <summary>Mixes a sound in; <paramref name="pan"/> runs from -1 on the left to 1 on the right.</summary>
    public Track Add(float[] sound, double at = 0, double gain = 1, double pan = 0)
    {
        double angle = (pan + 1) * Math.PI / 4;
        for (int c = 0; c < channels.Length; c++)
        {
            float[] channel = channels[c];
            float level = (float)(gain * (c == 0 ? Math.Cos(angle) : Math.Sin(angle)));
            int frame = Frames(at) % channel.Length;
            int count = loops ? sound.Length : Math.Min(sound.Length, channel.Length - frame);
            for (int i = 0; i < count; i++)
            {
                channel[frame] += sound[i] * level;
                frame = frame + 1 < channel.Length ? frame + 1 : 0;
            }
        }

        return this;
    }

    /// <summary>Plays notes such as "C5 E5 G5" some seconds apart, each <paramref name="swell"/> times as loud as the last.</summary>
    public Track Play(Instrument instrument, string notes, double at = 0, double gain = 1, double apart = 0, double swell = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            Add(instrument.Play(note), at + index * apart, gain * Math.Pow(swell, index));
        }

        return this;
    }

    /// <summary>Lays a soft held chord under an effect.</summary>
    public Track Hold(string notes, double at, double gain)
    {
        foreach (string note in notes.Split(' '))
        {
            Add(Tone.Pad(note, LongestHeldSeconds), at, gain);
        }

        return this;
    }

    /// <summary>Puts the sound in a room and brings it to a loudness, in decibels, that it keeps unless it would clip.</summary>
    public Recording Finish(Room room, double decibels)
    {
        room.Apply(channels, loops);
        float[][] finished = loops ? channels : [Trimmed(channels[0])];
        float gain = (float)Math.Min(Math.Pow(10, (decibels - Loudness.Of(finished)) / 20), HighestPeak / finished.Max(Peak));
        short[] samples = new short[finished.Length * finished[0].Length];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)MathF.Round(finished[i % finished.Length][i / finished.Length] * gain * short.MaxValue);
        }

        return new Recording(finished.Length, samples);
    }

    private static float Peak(float[] samples) => Math.Max(samples.Max(), -samples.Min());

    private static float[] Trimmed(float[] samples)
    {
        float floor = Peak(samples) * Inaudible;
        float[] audible = samples[..Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor)];
        Envelope.Fade(audible, 0.0005, 0.25 * audible.Length / SampleRate);
        return audible;
    }
}

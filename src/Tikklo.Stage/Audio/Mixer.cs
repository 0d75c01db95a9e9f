namespace Tikklo.Stage;

/// <summary>Mixes the sounding voices for the host's audio device, which may ask from any thread.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int MaxChannels = 30;

    private static readonly List<Channel> Channels = [];

    /// <summary>The loudness of everything together.</summary>
    public static float MasterVolume { get; set; } = 1;

    /// <summary>Fills a buffer with the next interleaved stereo samples.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (Channels)
        {
            foreach (var channel in Channels)
            {
                channel.AddTo(stereo);
            }

            Channels.RemoveAll(static channel => channel.IsFinished);
        }

        // A soft limit, so that many sounds at once thicken rather than crackle.
        foreach (ref float sample in stereo)
        {
            sample = MathF.Tanh(sample * MasterVolume);
        }
    }

    internal static Channel Open(SoundClip clip, float volume, bool loop)
    {
        var channel = new Channel(clip, volume) { Loop = loop };
        lock (Channels)
        {
            if (Channels.Count == MaxChannels)
            {
                int oldest = Math.Max(0, Channels.FindIndex(static oldest => !oldest.Loop));
                Channels[oldest].IsDropped = true;
                Channels.RemoveAt(oldest);
            }

            Channels.Add(channel);
        }

        return channel;
    }

    /// <summary>One clip on its way through the mixer. Every change of loudness is a short ramp, or it would click.</summary>
    internal sealed class Channel(SoundClip clip, float volume)
    {
        private const float RampPerSample = 1f / (0.01f * SampleRate);

        private double position;
        private float gain = volume;
        private bool fadingOut;

        public SoundClip Clip { get; } = clip;

        public float Volume { get; set; } = volume;

        public bool Loop { get; set; }

        public bool IsPaused { get; set; }

        /// <summary>Whether it made way for a newer sound, and so is heard no more.</summary>
        public bool IsDropped { get; set; }

        public bool IsFinished => position >= Clip.FrameCount || (fadingOut && gain == 0);

        public void FadeOut()
        {
            fadingOut = true;
            Loop = false;
        }

        public void AddTo(Span<float> stereo)
        {
            var samples = Clip.Samples;
            int frames = Clip.FrameCount;
            double stride = (double)Clip.SampleRate / SampleRate;
            bool silenced = fadingOut || IsPaused;
            float target = silenced ? 0 : Volume;
            for (int i = 0; i + 1 < stereo.Length && position < frames && !(silenced && gain == 0); i += 2)
            {
                gain += Math.Clamp(target - gain, -RampPerSample, RampPerSample);
                int frame = (int)position;
                int next = (frame + 1) % frames;
                for (int side = 0; side < 2; side++)
                {
                    int offset = side % Clip.Channels;
                    float sample = float.Lerp(samples[(frame * Clip.Channels) + offset], samples[(next * Clip.Channels) + offset], (float)(position - frame));
                    stereo[i + side] += sample * gain / short.MaxValue;
                }

                position = Loop ? (position + stride) % frames : position + stride;
            }
        }
    }
}

/*
 * Checks how voices keep time over simulated frames and how the mixer shares out its channels. The
 * clips are WAV files that the Clip helper writes into the host's data folder, each holding one
 * constant level, so the expected mix can be worked out as a plain sum. One test reads times after
 * running frames, the other reads the first sample mixed.
 */
using System.Buffers.Binary;

namespace Tikklo.Stage.Tests;

public sealed class VoiceTests : StageTest
{
    [Fact]
    public void A_voice_keeps_time_by_the_frames_holds_it_while_paused_and_ends_with_its_clip_unless_it_loops()
    {
        var clip = Clip("half", level: 100, seconds: 0.5f);
        var (once, looped) = (Spawn().Attach(new Voice { Clip = clip }), Spawn().Attach(new Voice { Clip = clip, Loop = true }));
        once.Play();
        looped.Play();
        Host.Run(0.3f);
        once.Pause();
        Host.Run(1);

        Assert.Equal((true, 0.3f), (once.IsPaused, once.Time), Near);
        once.Resume();
        Host.Run(0.3f);

        Assert.Equal((false, 0f), (once.IsPlaying, once.Time), Near);
        // The looped voice was never paused: 0.3 + 1 + 0.3 = 1.6 s is three laps of 0.5 s and 0.1
        // s more.
        Assert.Equal((true, 0.1f), (looped.IsPlaying, looped.Time), Near);
    }

    [Fact]
    public void At_most_thirty_sound_at_once_and_the_oldest_effect_gives_way_rather_than_the_music()
    {
        const short Music = 3000;
        const short Effect = 1000;
        float[] mix = new float[Mixer.SampleRate * 2 * 2];
        Mixer.Mix(mix); // lets whatever earlier tests left behind fade away

        Spawn().Attach(new Voice { Clip = Clip("music", Music, seconds: 1), Loop = true }).Play();
        var effect = Clip("effect", Effect, seconds: 1);
        var effects = Enumerable.Range(0, Mixer.MaxChannels).Select(_ => Spawn().Attach(new Voice { Clip = effect })).ToList();
        effects.ForEach(voice => voice.Play());

        Mixer.Mix(mix.AsSpan(0, 2));
        Host.Step();

        // The music and MaxChannels effects ask for one channel too many, so one effect is missing
        // from the sum. The tanh is the mixer's soft limit, which keeps a loud sum below 1.
        Assert.Equal(MathF.Tanh((Music + ((Mixer.MaxChannels - 1) * Effect)) / (float)short.MaxValue), mix[0], 0.0001f);
        Assert.Equal((false, 0f, true), (effects[0].IsPlaying, effects[0].Time, effects[^1].IsPlaying));
    }

    /// <summary>
    /// Flags must match exactly, while times may differ by just under 0.02 s. No hash function is
    /// given, so this comparer serves for comparing only.
    /// </summary>
    private static readonly IEqualityComparer<(bool, float)> Near = EqualityComparer<(bool, float)>.Create(
        (a, b) => a.Item1 == b.Item1 && MathF.Abs(a.Item2 - b.Item2) < 0.02f);

    /// <summary>A mono clip that holds one level throughout.</summary>
    private SoundClip Clip(string name, short level, float seconds)
    {
        int frames = (int)(Mixer.SampleRate * seconds);
        // A 44-byte header, then two bytes for each 16-bit mono sample.
        byte[] wav = new byte[44 + (frames * 2)];
        "RIFF"u8.CopyTo(wav);
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(4), wav.Length - 8);
        "WAVEfmt "u8.CopyTo(wav.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(22), 1);
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(24), Mixer.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(28), Mixer.SampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(32), 2);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(34), 16);
        "data"u8.CopyTo(wav.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(40), frames * 2);
        for (int frame = 0; frame < frames; frame++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(44 + (frame * 2)), level);
        }

        // The name is the file name, so a second clip of the same name in one test overwrites the
        // first.
        string file = Path.Combine(Host.DataFolder, name + ".wav");
        File.WriteAllBytes(file, wav);
        return new SoundClip(file);
    }
}

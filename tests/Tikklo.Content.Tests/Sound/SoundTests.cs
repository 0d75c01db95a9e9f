/*
 * Makes each sound of the sound step once and measures the samples: level, start and end,
 * loudness, loop and pitch. Channels turns a recording into one array of fractions per channel,
 * and the tests work on those. Whatever isn't listed in Pieces counts as an effect, so a new piece
 * of music must be added there or it will be held to the rules for effects.
 */
using Newtonsoft.Json.Linq;

namespace Tikklo.Content.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// The sounds are made in parallel, so their makers must not share changing state. One that
    /// throws here fails the whole class.
    /// </summary>
    private static readonly Dictionary<string, Recording> Recordings =
        SoundStep.Sounds.AsParallel().ToDictionary(sound => sound.Key, sound => sound.Value());

    private static readonly string[] Pieces = ["au_bg_music_home_1", "au_bg_music_level_1"];

    private static IEnumerable<string> Effects => Recordings.Keys.Except(Pieces);

    [Fact]
    public void Every_row_of_the_sound_table_has_a_sound_of_its_own()
    {
        var rows = JArray.Parse(File.ReadAllText(Workspace.Find().Source("Configs/Data/SoundConfig.json")));

        Assert.Equal(rows.Select(row => (string)row["AudioName"]!).Order(), Recordings.Keys.Order());
        // Arrays compare by reference, so the bytes are turned into text to compare their content.
        Assert.Distinct(Recordings.Values.Select(recording => Convert.ToBase64String(recording.ToWav())));
    }

    [Fact]
    public void No_sound_is_silent_or_clips_or_leans_to_one_side() => Assert.All(Recordings.Keys, name =>
    {
        float[] samples = [.. Channels(name).SelectMany(channel => channel)];
        Assert.InRange(samples.Max(Math.Abs), 0.05, 0.9);
        // An average away from zero means that the wave sits off its centre line; this isn't about
        // left and right.
        Assert.InRange(samples.Average(), -0.003, 0.003);
    });

    [Fact]
    public void An_effect_starts_at_once_from_silence_and_dies_away_into_it() => Assert.All(Effects, name =>
    {
        // Single also demands that an effect have just one channel.
        float[] samples = Assert.Single(Channels(name));
        Assert.InRange(samples[..2].Max(Math.Abs), 0, 0.002);
        Assert.InRange(samples[^Track.Frames(0.005)..].Max(Math.Abs), 0, 0.001);
        Assert.InRange(samples[..Track.Frames(0.05)].Max(Math.Abs), 0.01, 1);
    });

    [Fact]
    public void The_effects_match_in_loudness_and_the_music_sits_under_them()
    {
        double[] effects = [.. Effects.Select(name => Loudness.Of(Channels(name)))];

        Assert.InRange(effects.Max() - effects.Min(), 0, 7.5);
        Assert.All(Pieces, name => Assert.InRange(effects.Average() - Loudness.Of(Channels(name)), 5, 10));
    }

    [Fact]
    public void The_music_lasts_a_minute_and_loops_without_a_seam() => Assert.All(Pieces.SelectMany(Channels), samples =>
    {
        int moment = Track.Frames(0.02);
        // Joins the last moment to the first, as a loop plays them, which puts the seam just
        // before index "moment".
        float[] around = [.. samples[^moment..], .. samples[..moment]];

        // A step in the wave, or in its slope, stands out in the second difference.
        float[] bends = [.. Enumerable.Range(1, around.Length - 2).Select(i => Math.Abs(around[i - 1] - 2 * around[i] + around[i + 1]))];

        Assert.True(samples.Length >= Track.Frames(60));
        // bends[k] is centred on around[k + 1], so the two at moment - 2 and moment - 1 are those
        // that reach across the seam. They may be at most half as large again as the largest bend
        // before it.
        Assert.InRange(bends[(moment - 2)..moment].Max(), 0, 1.5 * bends[..(moment - 2)].Max());
        Assert.InRange(around[..moment].Max() / around[moment..].Max(), 0.1, 10);
    });

    [Theory]
    [InlineData("au_block_click_1", "D5")]
    [InlineData("au_block_click_2", "E5")]
    [InlineData("au_block_click_3", "G5")]
    [InlineData("au_block_click_4", "A5")]
    [InlineData("au_block_remove", "C6")]
    public void The_taps_climb_the_scale_and_a_found_word_resolves_it(string name, string note)
    {
        float[] samples = Channels(name)[0];
        string[] scale = ["C5", "D5", "E5", "F5", "G5", "A5", "B5", "C6", "D6"];

        Assert.Equal(note, scale.MaxBy(candidate => Strength(samples, Pitch.Of(candidate))));
    }

    /// <summary>
    /// Turns each sample by the angle that the pitch has reached and sums them: a wave of that
    /// pitch adds up, others mostly cancel. The sum grows with length, so compare results only
    /// within one recording.
    /// </summary>
    private static double Strength(float[] samples, double hertz) => samples
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Track.SampleRate))
        .Aggregate(Complex.Add).Magnitude;

    private static float[][] Channels(string name)
    {
        var (count, samples) = Recordings[name];
        // Samples of the channels alternate: with two, 0, 2, 4 go to the first and 1, 3, 5 to the
        // second. Dividing by 32768 brings 16-bit values into -1 to 1.
        return [.. Enumerable.Range(0, count).Select(c => samples.Where((_, i) => i % count == c).Select(s => s / 32768f).ToArray())];
    }
}

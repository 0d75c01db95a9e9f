/*
 * Makes mono sample buffers to be mixed into a Track. Bubble sums two sines along one gliding
 * phase, while Pad reads a shared wave table at three slightly different speeds. Both end with
 * Envelope.Fade.
 */
namespace Tikklo.Content;

/// <summary>The pitched sounds that are not struck.</summary>
internal static class Tone
{
    private const double PadSwellSeconds = 0.9;
    private const int TableSize = 2048;

    private static readonly double[] PadDetunes = [0.9971, 1, 1.0033];
    private static readonly double[] PadLevels = [0.25, 0.5, 0.25];
    /// <summary>
    /// Holds one entry more than a cycle, so that reading index + 1 from 2047 needs no wrap.
    /// </summary>
    private static readonly float[] PadWave = [.. Enumerable.Range(0, TableSize + 1).Select(i => PadShape(Math.Tau * i / TableSize))];

    /// <summary>A drop of water: a short ring that slides from one note to another.</summary>
    public static float[] Bubble(string from, string to, double seconds)
    {
        float[] samples = new float[Track.Frames(seconds)];
        var (start, end) = (Pitch.Of(from), Pitch.Of(to));
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double t = (double)i / samples.Length;
            // Summing the phase step by step keeps the wave unbroken while the pitch moves; by the
            // end only about 0.1% of the interval is left.
            phase += Math.Tau * (end + (start - end) * Math.Exp(-7 * t)) / Track.SampleRate;
            samples[i] = (float)((Math.Sin(phase) + 0.15 * Math.Sin(2 * phase)) * Math.Exp(-4 * t));
        }

        Envelope.Fade(samples, 0.003, seconds / 3);
        return samples;
    }

    /// <summary>A held note like distant strings: three soft voices that drift against each other.</summary>
    public static float[] Pad(string note, double seconds)
    {
        float[] samples = new float[Track.Frames(seconds)];
        foreach (var (detune, level) in PadDetunes.Zip(PadLevels))
        {
            double step = Pitch.Of(note) * detune * TableSize / Track.SampleRate;
            // Starts each voice as if 1000 samples had passed, so that the detuned voices begin
            // out of phase.
            double position = step * 1000 % TableSize;
            for (int i = 0; i < samples.Length; i++)
            {
                int index = (int)position;
                samples[i] += (float)level * float.Lerp(PadWave[index], PadWave[index + 1], (float)(position - index));
                position += position + step < TableSize ? step : step - TableSize;
            }
        }

        // The shares keep the fades from overlapping: for 1.5 seconds they take 0.375 and 1.125,
        // and just meet.
        Envelope.Fade(samples, Math.Min(PadSwellSeconds, seconds * 0.25), Math.Min(PadSwellSeconds * 1.5, seconds * 0.75));
        return samples;
    }

    private static float PadShape(double phase) => (float)Enumerable.Range(1, 7).Sum(n => Math.Sin(n * phase) / Math.Pow(n, 1.9));
}

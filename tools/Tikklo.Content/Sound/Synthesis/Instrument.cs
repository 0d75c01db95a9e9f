using System.Collections.Concurrent;

namespace Tikklo.Content;

/// <summary>One way in which a struck body rings: its frequency, strength and length, each relative to the note's own.</summary>
internal readonly record struct Overtone(double Ratio, double Gain, double Length);

/// <summary>Something struck or plucked, modelled as overtones that die away at their own rates and the noise of the strike.</summary>
internal sealed partial class Instrument
{
    private const double MiddleC = 261.63;
    private const double HighestHertz = Track.SampleRate * 0.45;
    private const double StrikeSeconds = 0.014;

    private readonly ConcurrentDictionary<string, float[]> notes = [];

    public required Overtone[] Overtones { get; init; }

    /// <summary>How long middle C takes to fall by 60 dB; higher notes are shorter, as on a real instrument.</summary>
    public required double RingSeconds { get; init; }

    /// <summary>Longer for a softer mallet.</summary>
    public double AttackSeconds { get; init; } = 0.002;

    /// <summary>How much of the mallet or the finger is heard.</summary>
    public double Strike { get; init; }

    public float[] Play(string note) => notes.GetOrAdd(note, _ => Render(Pitch.Of(note)));

    private float[] Render(double hertz)
    {
        double ring = RingSeconds * Math.Sqrt(MiddleC / hertz);
        float[] samples = new float[Track.Frames(ring * Overtones.Max(overtone => overtone.Length))];
        foreach (var overtone in Overtones.Where(overtone => overtone.Ratio * hertz < HighestHertz))
        {
            AddRinging(samples, hertz * overtone.Ratio, overtone.Gain, ring * overtone.Length);
        }

        float[] strike = Noise.Tick(StrikeSeconds, Math.Min(hertz * 3, 5000));
        for (int i = 0; i < Math.Min(strike.Length, samples.Length); i++)
        {
            samples[i] += (float)(strike[i] * Strike);
        }

        Envelope.Fade(samples, AttackSeconds, ring / 10);
        return samples;
    }

    /// <summary>A decaying sine as a two-pole resonator, which costs two products a sample.</summary>
    private static void AddRinging(float[] samples, double hertz, double gain, double seconds)
    {
        double step = Math.Tau * hertz / Track.SampleRate;
        double decay = Math.Pow(0.001, 1.0 / Track.Frames(seconds));
        double feedback = 2 * decay * Math.Cos(step);
        double previous = 0;
        double current = gain * Math.Sin(step);
        int end = Math.Min(samples.Length, Track.Frames(seconds * 1.5));
        for (int i = 1; i < end; i++)
        {
            samples[i] += (float)current;
            (previous, current) = (current, feedback * current - decay * decay * previous);
        }
    }
}

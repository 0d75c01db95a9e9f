namespace Tikklo.Content;

/// <summary>How loud a sound seems, in decibels under full scale: the power of its loudest moment, weighted like hearing.</summary>
internal static class Loudness
{
    /// <summary>About the time over which the ear sums, so that a click and a chord of equal figure seem equally loud.</summary>
    private const double MomentSeconds = 0.15;
    private const double BassHertz = 120;
    private const double PresenceHertz = 1500;

    public static double Of(float[][] channels) => 10 * Math.Log10(channels.Max(LoudestMoment));

    private static double LoudestMoment(float[] samples)
    {
        double[] powers = new double[Track.Frames(MomentSeconds)];
        var (bass, body, sum, loudest) = (0.0, 0.0, 0.0, 0.0);
        var (bassRate, bodyRate) = (Rate(BassHertz), Rate(PresenceHertz));
        for (int i = 0; i < samples.Length; i++)
        {
            bass += bassRate * (samples[i] - bass);
            body += bodyRate * (samples[i] - body);
            double heard = samples[i] - bass + 0.8 * (samples[i] - body);
            sum += heard * heard - powers[i % powers.Length];
            powers[i % powers.Length] = heard * heard;
            loudest = Math.Max(loudest, sum);
        }

        return loudest / powers.Length;
    }

    private static double Rate(double hertz) => 1 - Math.Exp(-Math.Tau * hertz / Track.SampleRate);
}

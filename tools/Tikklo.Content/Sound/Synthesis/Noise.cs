namespace Tikklo.Content;

/// <summary>The sounds without a pitch: air, paper and the contact of one thing with another.</summary>
internal static class Noise
{
    /// <summary>A dry contact that is loudest at once.</summary>
    public static float[] Tick(double seconds, double hertz)
    {
        float[] samples = Filtered(seconds, hertz, hertz, sharpness: 1.2);
        Envelope.Fade(samples, 0.0005, seconds);
        return samples;
    }

    /// <summary>Moving air that swells until <paramref name="peakAt"/>, a share of its length, while its colour glides.</summary>
    public static float[] Swish(double seconds, double fromHertz, double toHertz, double peakAt = 0.4)
    {
        float[] samples = Filtered(seconds, fromHertz, toHertz, sharpness: 2);
        Envelope.Fade(samples, seconds * peakAt, seconds * (1 - peakAt));
        return samples;
    }

    /// <summary>White noise through a state-variable band-pass, which stays stable while its centre moves.</summary>
    private static float[] Filtered(double seconds, double fromHertz, double toHertz, double sharpness)
    {
        var random = new Random((int)fromHertz);
        float[] samples = new float[Track.Frames(seconds)];
        double band = 0;
        double low = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double hertz = fromHertz * Math.Pow(toHertz / fromHertz, (double)i / samples.Length);
            double g = Math.Tan(Math.PI * hertz / Track.SampleRate);
            double passed = (band + g * (random.NextDouble() * 2 - 1 - low)) / (1 + g * (g + 1 / sharpness));
            low += 2 * g * passed;
            band = 2 * passed - band;

            // A low band is narrow and so holds less of the noise: make up for it.
            samples[i] = (float)(passed / Math.Sqrt(g * sharpness) * 0.6);
        }

        return samples;
    }
}

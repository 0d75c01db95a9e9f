namespace Tikklo.Content;

/// <summary>Shapes the two ends of a sound, so that it neither starts nor stops with a click.</summary>
internal static class Envelope
{
    public static void Fade(Span<float> samples, double inSeconds, double outSeconds)
    {
        int rise = Math.Min(Track.Frames(inSeconds), samples.Length);
        for (int i = 0; i < rise; i++)
        {
            samples[i] *= Ease((float)i / rise);
        }

        int fall = Math.Min(Track.Frames(outSeconds), samples.Length);
        for (int i = 0; i < fall; i++)
        {
            samples[^(i + 1)] *= Ease((float)i / fall);
        }
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}

namespace Tikklo.Content;

/// <summary>Reverberation: eight echoes that feed one another and lose their brightness as they go round.</summary>
internal sealed record Room(double DecaySeconds, float Wetness)
{
    private const float Brightness = 0.55f;
    private const float Diffusion = 0.6f;

    /// <summary>In samples; primes, so that the echoes never line up into a pitch.</summary>
    private static readonly int[] EchoLengths = [743, 887, 1049, 1229, 1427, 1613, 1871, 2111];
    private static readonly int[] DiffuserLengths = [113, 167, 281];

    public static Room Close { get; } = new(0.35, 0.1f);

    public static Room Parlour { get; } = new(0.9, 0.2f);

    public static Room Hall { get; } = new(2.2, 0.34f);

    /// <summary>Adds the room to a sound. A loop starts with the reverberation of its own end.</summary>
    public void Apply(float[][] channels, bool loops)
    {
        int length = channels[0].Length;
        int leadIn = loops ? Track.Frames(DecaySeconds * 2) : 0;
        float[] input = new float[leadIn + length];
        for (int i = 0; i < input.Length; i++)
        {
            int frame = (i - leadIn + length) % length;
            input[i] = (channels[0][frame] + channels[^1][frame]) / 2;
        }

        foreach (int diffuser in DiffuserLengths)
        {
            Diffuse(input, diffuser);
        }

        AddEchoes(input, leadIn, channels);
    }

    /// <summary>An all-pass filter, which smears a click into a patter without colouring it.</summary>
    private static void Diffuse(float[] samples, int length)
    {
        float[] line = new float[length];
        for (int i = 0; i < samples.Length; i++)
        {
            float delayed = line[i % length];
            float entering = samples[i] + Diffusion * delayed;
            line[i % length] = entering;
            samples[i] = delayed - Diffusion * entering;
        }
    }

    private void AddEchoes(float[] input, int leadIn, float[][] channels)
    {
        float[][] lines = [.. EchoLengths.Select(length => new float[length])];
        float[] losses = [.. EchoLengths.Select(length => (float)Math.Pow(0.001, (double)length / Track.Frames(DecaySeconds)))];
        float[] echoes = new float[lines.Length];
        int[] heads = new int[lines.Length];
        float gain = Wetness * MathF.Sqrt((float)channels.Length / lines.Length);
        for (int i = 0; i < input.Length; i++)
        {
            float sum = 0;
            for (int n = 0; n < lines.Length; n++)
            {
                echoes[n] += Brightness * (lines[n][heads[n]] * losses[n] - echoes[n]);
                sum += echoes[n];
            }

            for (int n = 0; n < lines.Length; n++)
            {
                // Reflecting about the mean spreads each echo over all the lines and keeps the energy.
                lines[n][heads[n]] = ((n & 2) == 0 ? input[i] : -input[i]) + echoes[n] - 2 * sum / lines.Length;
                heads[n] = heads[n] + 1 < lines[n].Length ? heads[n] + 1 : 0;
                if (i >= leadIn)
                {
                    channels[n % channels.Length][i - leadIn] += echoes[n] * gain;
                }
            }
        }
    }
}

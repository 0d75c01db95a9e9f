namespace Tikklo.Content;

/// <summary>Seeded chance for placing things, so that a picture comes out the same every time.</summary>
internal sealed class Scatter(int seed)
{
    private uint state = (uint)seed * 747796405u + 2891336453u;

    /// <summary>A number from 0 up to 1.</summary>
    public float Next()
    {
        state = state * 747796405u + 2891336453u;
        uint word = (state >> (int)((state >> 28) + 4) ^ state) * 277803737u;
        return ((word >> 22 ^ word) >> 8) / (float)(1 << 24);
    }

    public float Between(float low, float high) => float.Lerp(low, high, Next());

    /// <summary>A number within a reach of zero, on either side.</summary>
    public float Around(float reach) => Between(-reach, reach);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[(int)(Next() * choices.Count)];
}

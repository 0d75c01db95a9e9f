namespace Tikklo.Foundation;

/// <summary>A random sequence that depends on nothing but its seed.</summary>
public static class ToolConsistentRandom
{
    private const double Spread = 10000;

    static ToolConsistentRandom() => StaticState.OnReset(() => Seed = 0);

    public static int Seed { get; set; }

    /// <summary>The next number, from 0 up to 1.</summary>
    public static double Random()
    {
        double x = Math.Sin(Seed++) * Spread;
        return x - Math.Floor(x);
    }

    public static void ArrayShuffle<T>(IList<T> list)
    {
        for (int n = list.Count; n > 0; n--)
        {
            int j = (int)(Random() * n);
            (list[n - 1], list[j]) = (list[j], list[n - 1]);
        }
    }
}

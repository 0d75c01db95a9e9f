namespace Tikklo.Stage;

/// <summary>The game's one source of randomness; the host seeds it, so that a run can be repeated.</summary>
public static class Dice
{
    // Each thread has its own, so that tools can deal levels side by side and still get the same ones.
    [ThreadStatic]
    private static Random? source;

    private static Random Source => source ??= new Random(0);

    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>A text of random lower-case hexadecimal digits.</summary>
    public static string Hex(int length) => Source.GetHexString(length, lowercase: true);
}

namespace Tikklo.Game;

/// <summary>The rule of every count that a record keeps: it lies between 0 and the largest int, and a sum stops there instead of wrapping.</summary>
internal static class SavedCount
{
    /// <summary>The sum, held at the largest count instead of wrapping, and never below 0.</summary>
    public static int Add(int count, int more) => (int)Math.Clamp((long)count + more, 0, int.MaxValue);

    /// <summary>One more, held at the largest count.</summary>
    public static int Next(int count) => Add(count, 1);

    /// <summary>A stored count, with 0 in place of a negative one, which is named to <paramref name="mended"/>.</summary>
    public static int NotNegative(int count, string name, Action<string> mended)
    {
        if (count >= 0)
        {
            return count;
        }

        mended($"{name} {count} is 0");
        return 0;
    }

    /// <summary>The stored counts of a map, none below 0; null gives an empty map.</summary>
    public static Dictionary<TKey, int> NotNegative<TKey>(Dictionary<TKey, int>? counts, string map, Action<string> mended)
        where TKey : notnull
    {
        counts ??= [];
        foreach (var (key, count) in counts.Where(entry => entry.Value < 0).ToList())
        {
            counts[key] = 0;
            mended($"{map} {key} {count} is 0");
        }

        return counts;
    }
}

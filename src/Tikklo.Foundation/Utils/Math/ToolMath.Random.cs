namespace Tikklo.Foundation;

public static partial class ToolMath
{
    private const int WeightTotal = 100;

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int GetRandom(int min, int max) => Dice.Range(min, max);

    public static float GetFloatingValue(float baseValue, float rate) => baseValue * Dice.Range(1 - rate, 1 + rate);

    /// <summary>An index drawn by percentages, or -1 when they do not add up to 100.</summary>
    public static int GetRandomIndexByWeights(IReadOnlyList<int> weights)
    {
        if (weights.Any(weight => weight is < 0 or > WeightTotal) || weights.Sum() != WeightTotal)
        {
            return -1;
        }

        int index = 0;
        for (int rest = Dice.Range(0, WeightTotal); rest >= weights[index]; index++)
        {
            rest -= weights[index];
        }

        return index;
    }

    public static int GetRandomIndexByWeightsSimple(params int[] weights) => GetRandomIndexByWeights(weights);

    /// <summary>That many different items in the order drawn, or the list itself when it has no more than that.</summary>
    public static List<T> GetRandomList<T>(List<T> list, int selectCount)
    {
        if (selectCount <= 0)
        {
            return [];
        }

        if (selectCount >= list.Count)
        {
            return list;
        }

        // With repeated items there may be too few different ones, and the draw would never end.
        int wanted = Math.Min(selectCount, list.Distinct().Count());
        List<T> drawn = [];
        while (drawn.Count < wanted)
        {
            var item = list[Dice.Range(0, list.Count)];
            if (!drawn.Contains(item))
            {
                drawn.Add(item);
            }
        }

        return drawn;
    }

    /// <summary>Moves the items into a new list in random order, leaving the given list empty.</summary>
    public static List<T> RandomArray<T>(List<T> list)
    {
        var drawn = new List<T>(list.Count);
        while (list.Count > 0)
        {
            int index = Dice.Range(0, list.Count);
            drawn.Add(list[index]);
            list.RemoveAt(index);
        }

        return drawn;
    }

    /// <summary>Shuffles in place so that no item stays where it was.</summary>
    public static List<T> ShuffleArray<T>(List<T> list)
    {
        for (int i = 1; i < list.Count; i++)
        {
            int j = Dice.Range(0, i);
            (list[i], list[j]) = (list[j], list[i]);
        }

        return list;
    }

    public static bool ListPush<T>(List<T>? list, T item)
    {
        list?.Add(item);
        return list is not null;
    }

    public static T? ListPop<T>(List<T>? list)
    {
        if (list is not [.., var last])
        {
            return default;
        }

        list.RemoveAt(list.Count - 1);
        return last;
    }
}

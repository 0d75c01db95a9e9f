namespace Tikklo.Content;

/// <summary>Smooth, repeatable irregularity, from which clouds, ridges and ripples take their shape.</summary>
internal static class Fractal
{
    private const int Period = 256;

    private static readonly (float X, float Y)[] Slopes = MakeSlopes();

    /// <summary>A gentle swell between about -1 and 1, with one rise or dip to a unit.</summary>
    public static float Swell(float x, float y)
    {
        int column = (int)MathF.Floor(x);
        int row = (int)MathF.Floor(y);
        x -= column;
        y -= row;
        float across = Ease(x);
        float upper = float.Lerp(Corner(column, row, x, y), Corner(column + 1, row, x - 1, y), across);
        float lower = float.Lerp(Corner(column, row + 1, x, y - 1), Corner(column + 1, row + 1, x - 1, y - 1), across);
        return float.Lerp(upper, lower, Ease(y));
    }

    /// <summary>A swell with ever finer ones on top.</summary>
    public static float Rough(float x, float y, int layers = 4)
    {
        float sum = 0;
        for (float weight = 0.7f; layers > 0; layers--, weight *= 0.5f)
        {
            sum += Swell(x, y) * weight;
            (x, y) = (x * 1.9f + y * 0.6f + 17.3f, y * 1.9f - x * 0.6f + 5.1f);
        }

        return sum;
    }

    /// <summary>Sharp crests near 0 between round hollows that fall to about -1.</summary>
    public static float Crests(float x, float y, int layers)
    {
        float sum = 0;
        for (float weight = 1; layers > 0; layers--, weight *= 0.42f)
        {
            sum -= MathF.Abs(Swell(x, y)) * weight;
            (x, y) = (x * 1.9f + y * 0.8f + 11.7f, y * 1.9f - x * 0.8f + 3.9f);
        }

        return sum;
    }

    /// <summary>0 at one value, 1 at another, and a smooth passage between them.</summary>
    public static float Ramp(float from, float to, float value)
    {
        float share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    private static float Ease(float share) => share * share * share * (share * (share * 6 - 15) + 10);

    private static float Corner(int column, int row, float x, float y)
    {
        var slope = Slopes[(row & (Period - 1)) * Period + (column & (Period - 1))];
        return slope.X * x + slope.Y * y;
    }

    private static (float, float)[] MakeSlopes()
    {
        var scatter = new Scatter(1);
        return [.. Enumerable.Range(0, Period * Period).Select(_ => Shape.Polar(scatter.Around(180), 1.5f))];
    }
}

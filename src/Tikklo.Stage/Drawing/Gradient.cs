/*
 * Blends linearly between the stops on either side of t and holds the end colours beyond them; the
 * search relies on stops in ascending order of At.
 */
namespace Tikklo.Stage;

/// <summary>Colours along the way from 0 to 1.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public static Gradient Between(Color from, Color to) => new((0, from), (1, to));

    public Color Evaluate(float t)
    {
        for (int i = 0; i < stops.Length; i++)
        {
            if (t < stops[i].At)
            {
                return i == 0 ? stops[0].Color : Color.Lerp(stops[i - 1].Color, stops[i].Color, (t - stops[i - 1].At) / (stops[i].At - stops[i - 1].At));
            }
        }

        return stops[^1].Color;
    }
}

/*
 * Stores the running length at each point once, in the constructor, so that At can turn a share of
 * the whole length into a place between two neighbouring points. A smooth route is first sampled
 * into short straight pieces, which then count as its points.
 */
namespace Tikklo.Stage;

/// <summary>A way through points that is travelled at an even pace.</summary>
public sealed class Route
{
    private const int StepsPerBend = 12;

    private readonly Vector2[] points;
    private readonly float[] distances;

    public Route(Vector2[] through, bool smooth)
    {
        through = [.. through.Where((point, i) => i == 0 || point != through[i - 1])];
        points = smooth && through.Length > 2 ? Smoothed(through) : through;
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        }
    }

    /// <summary>The point at a share of the whole length.</summary>
    public Vector2 At(float progress)
    {
        float distance = Math.Clamp(progress, 0, 1) * distances[^1];
        for (int i = 1; i < points.Length; i++)
        {
            // The strict test passes over pieces of no length, so the division below never has 0
            // under it.
            if (distance < distances[i])
            {
                return Vector2.Lerp(points[i - 1], points[i], (distance - distances[i - 1]) / (distances[i] - distances[i - 1]));
            }
        }

        return points[^1];
    }

    private static Vector2[] Smoothed(Vector2[] knots)
    {
        Vector2 Knot(int i) => knots[Math.Clamp(i, 0, knots.Length - 1)];

        // Three knots give 2 * 12 + 1 = 25 samples; step 24 has i = 2 and t = 0, which lands on
        // the last knot itself.
        return [.. Enumerable.Range(0, ((knots.Length - 1) * StepsPerBend) + 1).Select(step =>
        {
            int i = step / StepsPerBend;
            float t = (float)(step % StepsPerBend) / StepsPerBend;
            var (a, b, c, d) = (Knot(i - 1), Knot(i), Knot(i + 1), Knot(i + 2));
            return b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
        })];
    }
}

namespace Tikklo.Foundation;

/// <summary>Samples curves into paths for tweens.</summary>
public static class BezierTool
{
    /// <summary>Evenly timed points of the curve; with too few anchors or points for a curve, the anchors themselves.</summary>
    public static Vector2[] GetBezierPath(IReadOnlyList<Vector2>? PointsPositions, int createPointCount)
    {
        if (createPointCount <= 3 || PointsPositions is not { Count: > 2 })
        {
            return [.. PointsPositions ?? []];
        }

        var curve = new Bezier([.. PointsPositions]);
        return [.. Enumerable.Range(0, createPointCount).Select(i => curve.GetPoint(i / (createPointCount - 1f)))];
    }
}

namespace Tikklo.Foundation;

public static partial class ToolMath
{
    private const int MovePathPoints = 20;

    /// <summary>Where the looping path's middle anchors lie from its target, in world units.</summary>
    private static readonly Vector2[] LoopOffsets = [new(0, -3), new(-2.25f, -1.5f), new(-1.5f, 0.75f)];

    public static Vector2[] GetBezierPath(IReadOnlyList<Vector2>? points, int createPointCount) =>
        BezierTool.GetBezierPath(points, createPointCount);

    public static Bezier GetBezier(List<Vector2> points, int count = 0) => new(points);

    /// <summary>The anchors of a flight from start to target that swings out by <paramref name="offsetLen"/>.</summary>
    public static List<Vector2> GetBezierVector3(Vector2 start, Vector2 target, float offsetLen, BeizerCurveType type)
    {
        var swing = new Vector2(target.X > start.X ? offsetLen : -offsetLen, target.Y > start.Y ? -offsetLen : offsetLen);
        return type switch
        {
            BeizerCurveType.ScoreCenter => [start, start + (swing with { Y = Dice.Value * offsetLen }), target],
            BeizerCurveType.DailyPuzzleGoal => [start, start + swing, target],
            _ => [start, start + swing, target - swing, target],
        };
    }

    public static Vector2[] GetBezierMovePath(Vector2 start, Vector2 target, float offsetLen, BeizerCurveType type) =>
        GetBezierPath(GetBezierVector3(start, target, offsetLen, type), MovePathPoints);

    /// <summary>A flight that loops round its target before it arrives; the sizes do not change it.</summary>
    public static Vector2[] GetBezierMovePathNew(
        Vector2 start, Vector2 target, float minSize = 0, float maxSize = 0, float bigMinSize = 0, float bigMaxSize = 0) =>
        GetBezierPath([start, new(start.X, target.Y), .. LoopOffsets.Select(offset => target + offset), target], MovePathPoints);

    /// <summary>Places points given as shares of the way from start to end, each axis by itself.</summary>
    public static List<Vector2> GetPathByPercentage(Vector2 start, Vector2 end, IEnumerable<Vector2>? relativePoints) =>
        [.. (relativePoints ?? []).Select(share => start + ((end - start) * share))];

    public static Vector2[] GetBezierPathByPercentage(Vector2 start, Vector2 end, IEnumerable<Vector2>? relativePoints, int count) =>
        GetBezierPath(GetPathByPercentage(start, end, relativePoints), count);

    public static Bezier GetBezierByPercentage(Vector2 start, Vector2 end, IEnumerable<Vector2>? relativePoints, int count) =>
        GetBezier(GetPathByPercentage(start, end, relativePoints), count);
}

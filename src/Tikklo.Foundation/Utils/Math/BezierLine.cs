/*
 * Interpolates along a line between two points, holding T to the range 0 to 1, and compares points
 * with a small tolerance.
 */
namespace Tikklo.Foundation;

/// <summary>One side of a curve's control polygon.</summary>
public record struct BezierLine(Vector2 StartPoint, Vector2 EndPoint)
{
    /// <summary>
    /// Compared with squared distances, so points less than about 0.00001 apart count as the same.
    /// </summary>
    private const float SamePointSquaredDistance = 1e-10f;

    public readonly Vector2 GetPoint(float T) => Vector2.Lerp(StartPoint, EndPoint, Math.Clamp(T, 0, 1));

    public readonly bool isMe(Vector2 point) => AreSame(point, StartPoint) || AreSame(point, EndPoint);

    internal static bool AreSame(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SamePointSquaredDistance;
}

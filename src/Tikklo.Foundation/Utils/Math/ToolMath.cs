/*
 * Compares and rounds floats, turns points about an axis or the origin, tests whether a point lies
 * in a polygon, and words a remaining time as a short text.
 */
using System.Globalization;

namespace Tikklo.Foundation;

/// <summary>Small, exact jobs on numbers, lists, colours and paths.</summary>
public static partial class ToolMath
{
    public const float MIN_VALUE = 0.00001f;

    /// <summary>
    /// The tolerance is absolute: from 128 up, neighbouring floats lie further apart than it, so
    /// there only identical values match.
    /// </summary>
    public static bool floatEquals(float a, float b) => MathF.Abs(a - b) < MIN_VALUE;

    /// <summary>
    /// Rounds towards negative infinity, so -1.5 gives -2 where a bare cast would give -1.
    /// </summary>
    public static int GetIntToFloor(float value) => (int)MathF.Floor(value);

    public static int GetIntToCeiling(float value) => (int)MathF.Ceiling(value);

    /// <summary>The point turned by <paramref name="angle"/> degrees about an axis through the origin.</summary>
    public static Vector3 V3RotateAround(Vector3 point, Vector3 axis, float angle) =>
        Vector3.Transform(point, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(angle)));

    /// <summary>The point turned counter-clockwise by <paramref name="angle"/> degrees about the origin.</summary>
    public static Vector2 V3RotateAround(Vector2 point, float angle) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(angle)));

    /// <summary>
    /// Counts the edges that a ray going right from the point crosses; an odd count means inside.
    /// </summary>
    public static bool CheckPositionInPolygon(IReadOnlyList<Vector2> polygon, Vector2 point)
    {
        bool inside = false;
        for (int i = 0, j = polygon.Count - 1; i < polygon.Count; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            // An edge counts only with one end above the point and the other level or below, so a
            // level edge never reaches the division, which would be by zero.
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
            {
                inside = !inside;
            }
        }

        return inside;
    }

    /// <summary>
    /// Shows only the largest unit, cut down: 25 hours give "1 Day", 90 minutes "1 Hour", 59
    /// seconds "00 Min".
    /// </summary>
    public static string GetCountDownTime(TimeSpan span) =>
        span.Days >= 1 ? string.Create(CultureInfo.InvariantCulture, $"{span.Days} Day")
        : span.Hours >= 1 ? string.Create(CultureInfo.InvariantCulture, $"{span.Hours} Hour")
        : string.Create(CultureInfo.InvariantCulture, $"{span.Minutes:00} Min");
}

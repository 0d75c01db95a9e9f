/*
 * Plain rectangle arithmetic with y pointing up, so Top is the larger Y. Operations that derive a
 * rectangle compute two corners and pass them to Between, which doesn't sort them: corners in the
 * wrong order give a negative size, which IsEmpty reports.
 */
namespace Tikklo.Stage;

/// <summary>An upright rectangle, given from its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Left => X;

    public float Right => X + Width;

    public float Bottom => Y;

    public float Top => Y + Height;

    public Vector2 Min => new(Left, Bottom);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + (Size / 2);

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Spans 0 to 2 and 5 to 9 give Between(5, 2), a width of -3. Rectangles that only touch give
    /// 0, so they don't overlap, though Contains counts the edges.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Inflate(float margin) => Between(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest upright rectangle around this one after the transform.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        // Sums how far both sides reach along each axis: 4 by 2 turned 90 degrees gives (0, 4) +
        // (2, 0) = (2, 4).
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        var center = Vector2.Transform(Center, matrix);
        return Between(center - (reach / 2), center + (reach / 2));
    }
}

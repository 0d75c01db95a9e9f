using SkiaSharp;

namespace Tikklo.Content;

/// <summary>The outlines that pictures are made of, and ways to combine them; y points down.</summary>
internal static class Shape
{
    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>A rectangle given by its centre.</summary>
    public static SKPath Box(float x, float y, float width, float height, float corner = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x - width / 2, y - height / 2, width, height), corner, corner));

    public static SKPath Polygon(params IEnumerable<(float X, float Y)> corners) => Through(corners, closed: true);

    public static SKPath Line(params IEnumerable<(float X, float Y)> points) => Through(points, closed: false);

    /// <summary>A line that bends towards its middle point.</summary>
    public static SKPath Bow((float X, float Y) from, (float X, float Y) towards, (float X, float Y) to) => Build(path =>
    {
        path.MoveTo(from.X, from.Y);
        path.QuadTo(towards.X, towards.Y, to.X, to.Y);
    });

    /// <summary>An outline in the notation of SVG paths.</summary>
    public static SKPath Drawn(string pathData) => SKPath.ParseSvgPathData(pathData);

    public static SKPath Star(int points, float outer, float inner) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i => Polar(i * 180f / points, i % 2 == 0 ? outer : inner)));

    /// <summary>A five-pointed star with blunt tips.</summary>
    public static SKPath PlumpStar(float radius) => Star(5, radius * 0.86f, radius * 0.43f).Grown(radius * 0.14f);

    /// <summary>A four-pointed glint with hollow sides.</summary>
    public static SKPath Glint(float radius) => Drawn("M0-10Q1-1 10 0Q1 1 0 10Q-1 1-10 0Q-1-1 0-10Z").Scaled(radius / 10);

    /// <summary>A pointed leaf or petal that grows upwards from the origin.</summary>
    public static SKPath Leaf(float length, float width) =>
        Drawn("M0 0C-7-2-7-7 0-10C7-7 7-2 0 0Z").Scaled(width / 10, length / 10);

    /// <summary>The point at a distance from the origin, at an angle clockwise from straight up.</summary>
    public static (float X, float Y) Polar(float degrees, float distance)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return (sin * distance, -cos * distance);
    }

    public static SKPath Moved(this SKPath shape, float x, float y) => shape.Changed(SKMatrix.CreateTranslation(x, y));

    public static SKPath Turned(this SKPath shape, float degrees) => shape.Changed(SKMatrix.CreateRotationDegrees(degrees));

    public static SKPath Scaled(this SKPath shape, float factor) => shape.Scaled(factor, factor);

    public static SKPath Scaled(this SKPath shape, float x, float y) => shape.Changed(SKMatrix.CreateScale(x, y));

    public static SKPath Plus(this SKPath shape, params IEnumerable<SKPath> others) =>
        others.Aggregate(shape, (sum, other) => sum.Op(other, SKPathOp.Union) ?? sum);

    public static SKPath Minus(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Difference) ?? shape;

    /// <summary>The area that a round pen covers as it follows the outline.</summary>
    public static SKPath Traced(this SKPath shape, float width)
    {
        const float Precision = 8;
        using var pen = Ink.Of(Hue.White).Line(width).ToPaint(shape);
        return pen.GetFillPath(shape, Precision);
    }

    public static SKPath Grown(this SKPath shape, float margin) => shape.Plus(shape.Traced(margin * 2));

    private static SKPath Changed(this SKPath shape, SKMatrix matrix)
    {
        var changed = new SKPath(shape);
        changed.Transform(in matrix);
        return changed;
    }

    private static SKPath Through(IEnumerable<(float X, float Y)> points, bool closed) =>
        Build(path => path.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), closed));

    private static SKPath Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return builder.Detach();
    }
}

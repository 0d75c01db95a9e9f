/*
 * Keeps the node's past screen positions with their times, oldest first, and draws a line between
 * each neighbouring pair. OnLateUpdate drops expired points from the front, then may append the
 * current position; Draw works out width and alpha from age. Disabling empties the list, so a
 * trail that is enabled again doesn't join up with its old place.
 */
using SkiaSharp;

namespace Tikklo.Stage;

/// <summary>A streak that follows its node across the screen, thinning and fading towards its tail.</summary>
public sealed class Trail : Graphic
{
    private const float ShortestStep = 3;

    [NotCloned]
    private readonly List<(Vector2 Point, double Born)> points = [];

    /// <summary>The seconds that a point of the streak lasts.</summary>
    public float Lifetime { get; set; } = 0.25f;

    public float Width { get; set; } = 16;

    public bool IsEmitting { get; set; } = true;

    protected internal override bool StaysNearRect => false;

    public void Clear() => points.Clear();

    public override void Draw(Painter painter)
    {
        var canvas = painter.ScreenCanvas();
        for (int i = 1; i < points.Count; i++)
        {
            // Taken from the segment's older end: with a Lifetime of 0.25, a point 0.1 seconds old
            // gives 0.6, so a width of 16 becomes 9.6.
            float youth = 1 - (float)((Clock.Time - points[i - 1].Born) / Lifetime);
            var paint = painter.Paint(Color.WithAlpha(Alpha * youth));
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = Math.Max(0.5f, Width * youth);
            canvas.DrawLine(points[i - 1].Point.X, points[i - 1].Point.Y, points[i].Point.X, points[i].Point.Y, paint);
        }
    }

    protected override void OnDisable() => Clear();

    protected override void OnLateUpdate()
    {
        while (points.Count > 0 && Clock.Time - points[0].Born >= Lifetime)
        {
            points.RemoveAt(0);
        }

        // A resting node adds nothing until its old points expire, and then a single point, which
        // draws no line.
        if (IsEmitting && (points.Count == 0 || Vector2.Distance(points[^1].Point, Node.ScreenPosition) >= ShortestStep))
        {
            points.Add((Node.ScreenPosition, Clock.Time));
        }
    }
}

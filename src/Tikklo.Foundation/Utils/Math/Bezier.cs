/*
 * Evaluates a Bezier curve by repeated linear interpolation. CreateLine joins neighbouring anchors
 * with lines, and GetPoint reduces those lines step by step until a single one is left. Every edit
 * goes through CreateLine again, so the lines match the anchors. A caller that changes the shared
 * list directly must call CreateLine itself, or GetPoint keeps using the old lines.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tikklo.Foundation;

/// <summary>A Bezier curve of any degree, over a list of anchors that it shares with its caller.</summary>
public sealed class Bezier
{
    private const int FewestAnchors = 2;

    private List<Vector2> m_Points;
    private List<BezierLine> createdLine;

    public Bezier(List<Vector2> points) => CreateLine(points);

    /// <summary>One step of the construction: the lines that join the points at <paramref name="T"/> of the given ones.</summary>
    public static List<BezierLine> CaculateResoultLine(List<BezierLine> Lines, float T) =>
        Join(Lines.ConvertAll(line => line.GetPoint(T)));

    [MemberNotNull(nameof(m_Points), nameof(createdLine))]
    public void CreateLine(List<Vector2> points)
    {
        // Checked before anything is assigned, so a refused list leaves the former curve in place.
        if (points.Count < FewestAnchors)
        {
            throw new ArgumentException("实例化贝塞尔曲线至少需要2个点");
        }

        m_Points = points;
        createdLine = Join(points);
    }

    public Vector2 GetPoint(float T)
    {
        var lines = createdLine;
        // Four anchors make three lines, which shrink to two and then one. Each step builds a new
        // list, so createdLine stays intact for the next call.
        while (lines.Count > 1)
        {
            lines = CaculateResoultLine(lines, T);
        }

        return lines[0].GetPoint(T);
    }

    public void AddPoint(Vector2 point)
    {
        m_Points.Add(point);
        CreateLine(m_Points);
    }

    public void AddPointAt(int index, Vector2 point)
    {
        // An index equal to the count is refused too; AddPoint is the way to append.
        if (index < 0 || index >= m_Points.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), "索引超出范围");
        }

        m_Points.Insert(index, point);
        CreateLine(m_Points);
    }

    /// <summary>Removes the first anchor at that point, if there is one.</summary>
    public void RemovePoint(Vector2 point)
    {
        // Runs before the search, so a curve with two anchors throws even when the point is not
        // one of them.
        RequireSpareAnchor();
        int index = m_Points.FindIndex(anchor => BezierLine.AreSame(anchor, point));
        if (index >= 0)
        {
            RemovePointAt(index);
        }
    }

    public void RemovePointAt(int index)
    {
        RequireSpareAnchor();
        m_Points.RemoveAt(index);
        CreateLine(m_Points);
    }

    public void UpdatePoint(int ListIndex, Vector2 point)
    {
        if (ListIndex < 0)
        {
            throw new ArgumentException("坐标索引参数错误（取值必须大于0）");
        }

        if (ListIndex >= m_Points.Count)
        {
            throw new ArgumentException("坐标索引参数错误（取值必须x小于曲线顶点的个数）");
        }

        m_Points[ListIndex] = point;
        CreateLine(m_Points);
    }

    /// <summary>
    /// Zip stops at the shorter sequence: points a, b, c give the lines ab and bc, and a single
    /// point gives none.
    /// </summary>
    private static List<BezierLine> Join(List<Vector2> points) => [.. points.Zip(points.Skip(1), (from, to) => new BezierLine(from, to))];

    private void RequireSpareAnchor()
    {
        if (m_Points.Count <= FewestAnchors)
        {
            throw new InvalidOperationException("当前曲线锚点数量已经最低，不能移除锚点");
        }
    }
}

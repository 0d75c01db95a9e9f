namespace Tikklo.Stage;

/// <summary>Lines its active children up in a row, from the left, or in a column, from the top. Their scale is not counted.</summary>
public sealed class LineLayout : Component, ILayout
{
    public bool IsColumn { get; set; }

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Where the line lies in the rectangle, and how the children line up across it: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>Whether the node takes the length of its line.</summary>
    public bool FitsContent { get; set; }

    /// <summary>The length of the line with its padding, as last arranged.</summary>
    public float Length { get; private set; }

    public static LineLayout Row(float spacing = 0) => new Node("Row").Attach(new LineLayout { Spacing = spacing });

    public static LineLayout Column(float spacing = 0) => new Node("Column").Attach(new LineLayout { Spacing = spacing, IsColumn = true });

    public void Arrange()
    {
        int axis = IsColumn ? 1 : 0;
        float line = MeasureChildren(axis);
        Length = line + Padding.Total[axis];
        if (FitsContent)
        {
            Node.Size = Node.Size.WithElement(axis, Length);
        }

        var inner = Rect.Between(Node.Rect.Min + new Vector2(Padding.Left, Padding.Bottom), Node.Rect.Max - new Vector2(Padding.Right, Padding.Top));
        float start = inner.Min[axis] + ((inner.Size[axis] - line) * Align[axis]);
        float passed = 0;
        foreach (var child in Node.ChildSpan)
        {
            if (TakesPart(child))
            {
                float along = IsColumn ? start + line - passed - child.Height : start + passed;
                var corner = (inner.Min + ((inner.Size - child.Size) * Align)).WithElement(axis, along);
                child.Position = corner + (child.Size * child.Pivot);
                passed += child.Size[axis] + Spacing;
            }
        }
    }

    internal static bool TakesPart(Node child) => child.Active && child.Get<OutsideLayout>() is null;

    private float MeasureChildren(int axis)
    {
        float line = -Spacing;
        bool any = false;
        foreach (var child in Node.ChildSpan)
        {
            if (TakesPart(child))
            {
                Layouts.ArrangeOwn(child);
                line += child.Size[axis] + Spacing;
                any = true;
            }
        }

        return any ? line : 0;
    }
}

/// <summary>Marks a child that its parent's layout leaves alone, such as a background.</summary>
public sealed class OutsideLayout : Component;

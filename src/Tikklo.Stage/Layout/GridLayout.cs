namespace Tikklo.Stage;

/// <summary>Puts its active children into equal cells, row by row from the top, centred across the node.</summary>
public sealed class GridLayout : Component, ILayout
{
    public int Columns { get; set; } = 1;

    public Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>Whether the node takes the height of its rows.</summary>
    public bool FitsContent { get; set; }

    public void Arrange()
    {
        var pitch = CellSize + Spacing;
        if (FitsContent)
        {
            Node.Height = Math.Max(0, (MathF.Ceiling((float)CountCells() / Columns) * pitch.Y) - Spacing.Y);
        }

        var first = new Vector2(Node.Rect.Center.X - ((Columns - 1) * pitch.X / 2), Node.Rect.Top - (CellSize.Y / 2));
        int cell = 0;
        foreach (var child in Node.ChildSpan)
        {
            if (LineLayout.TakesPart(child))
            {
                child.Size = CellSize;
                child.Position = first + (new Vector2(cell % Columns, -(cell / Columns)) * pitch) + ((child.Pivot - Anchor.Center) * CellSize);
                cell++;
            }
        }
    }

    private int CountCells()
    {
        int count = 0;
        foreach (var child in Node.ChildSpan)
        {
            count += LineLayout.TakesPart(child) ? 1 : 0;
        }

        return count;
    }
}

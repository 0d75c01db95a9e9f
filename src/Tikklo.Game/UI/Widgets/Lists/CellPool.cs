namespace Tikklo.Game;

/// <summary>The cells of one template that a list isn't showing. They wait, inactive, in its content.</summary>
public sealed class CellPool
{
    private readonly Stack<Node> poolsObj = [];
    private readonly Func<Node> create;

    /// <summary>Makes the first cell at once, to measure it.</summary>
    public CellPool(Func<Node> create)
    {
        this.create = create;
        var first = create();
        CellSize = first.Size;
        Return(first);
    }

    public Vector2 CellSize { get; }

    public Node Take()
    {
        while (poolsObj.TryPop(out var cell))
        {
            if (!cell.IsDoomed)
            {
                cell.Scaled(1).SetActive(true);
                return cell;
            }
        }

        return create();
    }

    public void Return(Node? cell)
    {
        if (cell is not null)
        {
            cell.SetActive(false);
            poolsObj.Push(cell);
        }
    }

    public void DestroyAll()
    {
        while (poolsObj.TryPop(out var cell))
        {
            cell.Destroy();
        }
    }
}

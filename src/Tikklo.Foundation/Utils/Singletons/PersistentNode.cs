namespace Tikklo.Foundation;

/// <summary>A screen-sized node that outlives scene changes, created on first use and again if it has been destroyed.</summary>
public sealed class PersistentNode(string name)
{
    private Node? node;

    public Node Node
    {
        get
        {
            if (node is not { IsDoomed: false })
            {
                node = new Node(name).Stretched();
                node.Persist();
            }

            return node;
        }
    }

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => node?.Destroy();
}

namespace Tikklo.Stage;

/// <summary>Finding nodes and components. Searches go depth first, and begin with the node itself.</summary>
public static class NodeSearch
{
    /// <summary>The node's own first component of a type.</summary>
    public static T? Get<T>(this IOnNode at)
        where T : class
    {
        var components = at.Node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T found)
            {
                return found;
            }
        }

        return null;
    }

    public static T GetOrAttach<T>(this IOnNode at)
        where T : Component, new() => at.Get<T>() ?? at.Node.Attach<T>();

    public static T? FindInParents<T>(this IOnNode at)
        where T : class => at.Get<T>() ?? at.Node.Parent?.FindInParents<T>();

    public static T? FindInChildren<T>(this IOnNode at, bool includeInactive = false)
        where T : class => at.Descendants(includeInactive).Select(Get<T>).FirstOrDefault(found => found is not null);

    public static List<T> FindAllInChildren<T>(this IOnNode at, bool includeInactive = false)
        where T : class => [.. at.Descendants(includeInactive).SelectMany(node => node.Components).OfType<T>()];

    /// <summary>The node at a path of child names, such as "Panel/Title", active or not; the empty path is the node itself.</summary>
    public static Node? Find(this IOnNode at, string path)
    {
        Node? node = at.Node;
        foreach (string name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node?.Children.FirstOrDefault(child => child.Name == name);
        }

        return node;
    }

    /// <summary>The first node of that name at any depth.</summary>
    public static Node? FindByName(this IOnNode at, string name, bool includeInactive = true) =>
        at.Descendants(includeInactive).FirstOrDefault(node => node.Name == name);

    /// <summary>The node itself and everything below it.</summary>
    public static IEnumerable<Node> Descendants(this IOnNode at, bool includeInactive = true)
    {
        var waiting = new Stack<Node>([at.Node]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (int i = node.Children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.Children[i].Active)
                {
                    waiting.Push(node.Children[i]);
                }
            }
        }
    }
}

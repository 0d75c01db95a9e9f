namespace Tikklo.Stage;

/// <summary>A component that sizes or places nodes. It does so late in every frame, and whenever it is asked.</summary>
public interface ILayout
{
    void Arrange();
}

/// <summary>Layout on demand, for code that must measure what it has just changed.</summary>
public static class Layouts
{
    /// <summary>Arranges everything below the node, innermost first, and then the node itself.</summary>
    public static void ArrangeNow(this IOnNode at)
    {
        foreach (var child in at.Node.ChildSpan)
        {
            if (child.Active)
            {
                child.ArrangeNow();
            }
        }

        ArrangeOwn(at.Node);
    }

    internal static void ArrangeOwn(Node node)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is ILayout layout && component.Enabled)
            {
                layout.Arrange();
            }
        }
    }
}

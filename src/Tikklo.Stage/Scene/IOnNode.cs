namespace Tikklo.Stage;

/// <summary>A node, or a component standing in for its node: either can be placed, added, searched and tweened.</summary>
public interface IOnNode
{
    Node Node { get; }
}

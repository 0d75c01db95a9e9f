using System.Runtime.InteropServices;

namespace Tikklo.Stage;

/// <summary>A named place in the scene's tree, with a rectangle, a transform and components.</summary>
/// <remarks>
/// A new node is outside the scene, and its components sleep until it is added to a node that is inside. That is how a
/// template gets to wire a whole tree before any of it is created.
/// </remarks>
public sealed partial class Node(string name = "Node") : IOnNode
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool doomed;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch; see <see cref="IsActiveInScene"/>.</summary>
    public bool Active { get; private set; } = true;

    /// <summary>Whether the node is in the scene, and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>False once the node has been destroyed. A destroyed node can still be read and written, to no effect.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether the node has been destroyed, or will be at the end of this frame.</summary>
    public bool IsDoomed => doomed || Parent is { IsDoomed: true };

    /// <summary>The place among its siblings; later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    /// <summary>The names from the top of the tree down to this node, joined by slashes.</summary>
    public string Path => Parent is null || Parent == Scenes.Root ? Name : $"{Parent.Path}/{Name}";

    Node IOnNode.Node => this;

    internal bool IsPersistent { get; private set; }

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local placement, and hands it back.</summary>
    public T Add<T>(T child)
        where T : IOnNode
    {
        child.Node.SetParent(this);
        return child;
    }

    /// <summary>Moves the node under <paramref name="parent"/>, or to the top of the scene for null.</summary>
    /// <param name="keepWorldPlacement">Whether it stays where it is on the screen, rather than where it is in its parent.</param>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        parent ??= Scenes.Root;
        if (parent == Parent || !IsAlive)
        {
            return;
        }

        if (parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} can't become its own descendant.");
        }

        var placement = (WorldPosition, WorldScale, WorldRotation, Size);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
        if (keepWorldPlacement)
        {
            (WorldPosition, WorldScale, WorldRotation, Size) = placement;
        }

        RefreshActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Moves the node to the top of the scene, where it outlives scene changes.</summary>
    public void Persist()
    {
        IsPersistent = true;
        SetParent(null);
    }

    /// <summary>Switches the node and all below it on or off. Switching off stops their routines, but not their tweens.</summary>
    public void SetActive(bool active)
    {
        if (Active != active)
        {
            Active = active;
            RefreshActivity();
        }
    }

    public T Attach<T>()
        where T : Component, new() => Attach(new T());

    /// <summary>Adds a component; on an active node it is created and enabled inside this call.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Destroys the node at the end of the frame. Its tweens and routines stop now, without completing.</summary>
    public void Destroy()
    {
        if (!doomed)
        {
            doomed = true;
            Lifecycle.Doom(this);
        }
    }

    public void DestroyNow()
    {
        if (!IsAlive)
        {
            return;
        }

        doomed = true;
        SetActive(false);
        Dismantle();
        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Path;

    internal static Node CreateRoot() => new("Scene") { IsActiveInScene = true, SizeDelta = Screen.Size };

    internal void Detach(Component component) => components.Remove(component);

    private void Dismantle()
    {
        IsAlive = false;
        doomed = true;
        foreach (var component in components.ToArray())
        {
            component.Finish();
        }

        foreach (var child in children.ToArray())
        {
            if (child.Parent == this)
            {
                child.Dismantle();
            }
        }
    }

    /// <summary>The whole branch knows its new state before any component hears of it, so each can rely on the others.</summary>
    private void RefreshActivity()
    {
        if (IsActiveInScene == (Active && Parent is { IsActiveInScene: true }))
        {
            return;
        }

        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected)
        {
            component.Refresh();
        }
    }

    private void SpreadActivity(List<Component> affected)
    {
        bool active = IsAlive && Active && Parent is { IsActiveInScene: true };
        if (IsActiveInScene == active)
        {
            return;
        }

        IsActiveInScene = active;
        foreach (var component in components)
        {
            affected.Add(component);
            if (!active)
            {
                component.StopAllRoutines();
            }
        }

        foreach (var child in children)
        {
            child.SpreadActivity(affected);
        }
    }
}

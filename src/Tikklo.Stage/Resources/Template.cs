namespace Tikklo.Stage;

/// <summary>A recipe for a tree of nodes, known by a resource path.</summary>
public sealed class Template(string path, Func<IOnNode> build)
{
    public string Path { get; } = path;

    /// <summary>The last step of the path, which is what every instance is called.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>Builds an instance outside the scene, to become part of a larger template.</summary>
    public Node Build() => build().Node.Named(Name);

    /// <summary>Builds an instance under <paramref name="parent"/>, or at the top of the scene.</summary>
    public Node Instantiate(Node? parent = null) => (parent ?? Scenes.Root).Add(Build());
}

/// <summary>Registers a static method that takes nothing and returns a node or a component as the template of a path.</summary>
/// <remarks>Without a path, the method returns a family of templates as an <c>IEnumerable&lt;Template&gt;</c>.</remarks>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string? path = null) : Attribute
{
    public string? Path { get; } = path;
}

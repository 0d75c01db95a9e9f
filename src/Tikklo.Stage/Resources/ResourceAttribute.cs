namespace Tikklo.Stage;

/// <summary>Registers a static method that takes nothing as the maker of a resource, such as a shader or a painted sprite.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResourceAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

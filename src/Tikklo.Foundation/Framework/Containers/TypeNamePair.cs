/*
 * Serves as a dictionary key compared by value, storing a null name as the empty string so that
 * both compare equal.
 */
namespace Tikklo.Foundation;

/// <summary>A class and a name, which together are a key.</summary>
public readonly record struct TypeNamePair
{
    private const string Invalid = "Type is invalid.";

    public TypeNamePair(Type type, string? name = null) => (Type, Name) = (type ?? throw new VellixException(Invalid), name ?? "");

    public Type Type { get; }

    public string Name { get; }

    public override string ToString()
    {
        // A default struct never ran the constructor, so its Type is null.
        VellixException.ThrowIf(Type is null, Invalid);
        return Name.Length == 0 ? $"{Type.FullName}" : $"{Type.FullName}.{Name}";
    }
}

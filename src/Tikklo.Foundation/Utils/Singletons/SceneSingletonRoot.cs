namespace Tikklo.Foundation;

/// <summary>The persistent node that all scene singletons hang under.</summary>
internal static class SceneSingletonRoot
{
    public const string Name = "_SceneSingletonRoot";

    private static readonly PersistentNode Root = new(Name);

    public static Node Node => Root.Node;
}

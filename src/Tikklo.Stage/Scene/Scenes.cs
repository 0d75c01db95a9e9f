namespace Tikklo.Stage;

/// <summary>The scenes by name. Loading one destroys every node that doesn't persist, and then builds it.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action<Node>> Builders = [];
    private static SceneLoad? pending;

    /// <summary>Raised with the scene's name once it has been built.</summary>
    public static event Action<string>? Loaded;

    /// <summary>The top of the tree, as large as the screen.</summary>
    public static Node Root { get; } = Node.CreateRoot();

    public static string ActiveName { get; private set; } = "";

    /// <summary>Names a scene; <paramref name="build"/> adds its nodes to the root that it is given.</summary>
    public static void Register(string name, Action<Node> build) => Builders[name] = build;

    /// <summary>Changes the scene at the start of the next frame, or, when held back, of the first frame after it is let go.</summary>
    public static SceneLoad Load(string name, bool heldBack = false) => pending = new SceneLoad(name) { IsHeldBack = heldBack };

    /// <summary>The first active component of a type anywhere in the scene.</summary>
    public static T? Find<T>()
        where T : class => Root.FindInChildren<T>();

    internal static void ActivatePendingLoad()
    {
        if (pending is not { IsHeldBack: false } load)
        {
            return;
        }

        pending = null;
        if (Builders.TryGetValue(load.Name, out var build))
        {
            Activate(load.Name, build);
        }
        else
        {
            StageLog.Error($"Missing resource: the scene {load.Name}");
        }

        load.IsDone = true;
    }

    internal static void Reset()
    {
        // What is destroyed may create something on its way out, such as a singleton that it says goodbye to.
        for (int round = 0; round < 3; round++)
        {
            DestroyTopNodes(node => !node.IsPersistent);
            DestroyTopNodes(_ => true);
        }

        Builders.Clear();
        pending = null;
        Loaded = null;
        ActiveName = "";
    }

    private static void Activate(string name, Action<Node> build)
    {
        DestroyTopNodes(node => !node.IsPersistent);
        ActiveName = name;
        StageLog.Guard(Root, build);
        StageLog.Guard(name, static loaded => Loaded?.Invoke(loaded));
    }

    private static void DestroyTopNodes(Func<Node, bool> which) => Root.Children.Where(which).Reverse().ToList().ForEach(node => node.DestroyNow());
}

/// <summary>A scene change that has been asked for.</summary>
public sealed class SceneLoad(string name) : IWaitable
{
    public string Name { get; } = name;

    /// <summary>While this is set the scene stands ready, but the current one stays.</summary>
    public bool IsHeldBack { get; set; }

    public bool IsDone { get; internal set; }
}

namespace Tikklo.Foundation;

/// <summary>The base of a manager that lives in the scene, is found or created on first use, and outlives scene changes.</summary>
public abstract class SceneSingleton<T> : Component
    where T : Component, new()
{
    public const string PARENT_NAME = SceneSingletonRoot.Name;

    private static T? instance;

    static SceneSingleton() => StaticState.OnReset(() => instance = null);

    public static T Instance
    {
        get
        {
            if (instance is not { IsAlive: true, Node.IsAlive: true })
            {
                // A new one is known before it enters the scene, so that what it calls while it is created can ask for it.
                instance = Scenes.Find<T>() is { Node.IsDoomed: false } placed ? placed : new Node("_" + typeof(T).Name).Attach<T>();
                instance.Node.SetParent(SceneSingletonRoot.Node);
            }

            return instance;
        }
    }
}

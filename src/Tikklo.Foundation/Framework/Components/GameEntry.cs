/*
 * Holds the registered components in a static list and finds them by class or by name with a
 * linear search. Components add themselves on creation, and Shutdown destroys the base component,
 * empties the list and then restarts, quits or does neither.
 */
namespace Tikklo.Foundation;

/// <summary>The registry of the framework's components, one of each class.</summary>
public static class GameEntry
{
    /// <summary>The first scene, which a restart loads.</summary>
    public const string VellixSceneId = "Splash";

    private static readonly VellixLinkedList<VellixComponent> s_VellixComponents = [];

    /// <summary>
    /// Field initialisers run before this body, so the list exists when its Clear is handed over.
    /// </summary>
    static GameEntry() => StaticState.OnReset(s_VellixComponents.Clear);

    public static void RegisterComponent(VellixComponent? c)
    {
        // Bad registrations are logged, not thrown, and the component registered first keeps its
        // place.
        if (c is not { IsAlive: true })
        {
            Log.Error("Vellix component is invalid.");
        }
        else if (GetComponent(c.GetType()) is not null)
        {
            Log.Error("Vellix component type '{0}' is already exist.", c.GetType().FullName);
        }
        else
        {
            s_VellixComponents.AddLast(c);
        }
    }

    public static T? GetComponent<T>()
        where T : VellixComponent => (T?)GetComponent(typeof(T));

    /// <summary>
    /// Only the exact class matches, so asking for a base class such as VellixComponent finds
    /// nothing.
    /// </summary>
    public static VellixComponent? GetComponent(Type type) => s_VellixComponents.FirstOrDefault(c => c.GetType() == type);

    /// <summary>The component whose class has that name, qualified or short.</summary>
    public static VellixComponent? GetComponent(string typeName) =>
        s_VellixComponents.FirstOrDefault(c => c.GetType().FullName == typeName || c.GetType().Name == typeName);

    public static void Shutdown(ShutdownType shutdownType)
    {
        Log.Info("Shutdown Vellix ({0})...", shutdownType);
        GetComponent<BaseComponent>()?.Shutdown();
        // Must precede the scene load, since components left here would make new ones of the same
        // class be refused as duplicates.
        s_VellixComponents.Clear();
        if (shutdownType == ShutdownType.Restart)
        {
            Scenes.Load(VellixSceneId);
        }
        else if (shutdownType == ShutdownType.Quit)
        {
            App.Quit();
        }
    }
}

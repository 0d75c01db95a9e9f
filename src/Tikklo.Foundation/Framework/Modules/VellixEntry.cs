/*
 * Keeps a list of modules, one for each module class, ordered by priority. GetModule maps an
 * interface to its class by name and creates the module when the list has none of that class.
 * Update walks the list forwards and Shutdown walks it backwards, so modules needed by others
 * belong at a higher priority. Shutdown also empties the state that the framework shares outside
 * the modules.
 */
namespace Tikklo.Foundation;

/// <summary>Owns the framework's modules: creates each on first request, ticks them by priority and shuts them down.</summary>
public static class VellixEntry
{
    private static readonly string ModulePrefix = typeof(VellixEntry).Namespace + ".";
    private static readonly VellixLinkedList<VellixModule> s_VellixModules = [];

    static VellixEntry() => StaticState.OnReset(Shutdown);

    /// <summary>The module behind an interface; its class is named like the interface without the "I".</summary>
    public static T GetModule<T>()
        where T : class
    {
        var wanted = typeof(T);
        VellixException.ThrowIf(!wanted.IsInterface, $"You must get module by interface, but '{wanted.FullName}' is not.");
        VellixException.ThrowIf(
            !wanted.FullName!.StartsWith(ModulePrefix, StringComparison.Ordinal),
            $"You must get a Vellix module, but '{wanted.FullName}' is not.");

        // Tikklo.Foundation.IFsmManager becomes Tikklo.Foundation.FsmManager: the first character
        // of the name is cut, and the class must be in the interface's namespace and assembly.
        string className = Utility.Text.Format("{0}.{1}", wanted.Namespace, wanted.Name[1..]);
        var moduleType = wanted.Assembly.GetType(className) ?? throw new VellixException($"Can not find Vellix module type '{className}'.");
        return GetModule(moduleType) as T ?? throw new VellixException($"Can not create module '{className}'.");
    }

    /// <summary>
    /// Compares the exact class, so a module of a derived class does not count as a match.
    /// </summary>
    public static VellixModule GetModule(Type moduleType) =>
        s_VellixModules.FirstOrDefault(module => module.GetType() == moduleType) ?? CreateModule(moduleType);

    public static void Update(float elapseSeconds, float realElapseSeconds)
    {
        for (var node = s_VellixModules.First; node is not null; node = node.Next)
        {
            node.Value.Update(elapseSeconds, realElapseSeconds);
        }
    }

    public static void Shutdown()
    {
        for (var node = s_VellixModules.Last; node is not null; node = node.Previous)
        {
            node.Value.Shutdown();
        }

        s_VellixModules.Clear();
        ReferencePool.ClearAll();
        ToolMarshal.FreeCachedHGlobal();
        // The sink goes last, so that what the steps above log can still reach it.
        VellixLog.SetLogHelper(null);
    }

    private static VellixModule CreateModule(Type moduleType)
    {
        var module = Activator.CreateInstance(moduleType) as VellixModule
            ?? throw new VellixException($"Can not create module '{moduleType.FullName}'.");
        s_VellixModules.AddByPriority(module, static each => each.Priority);
        return module;
    }
}

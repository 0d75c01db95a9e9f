/*
 * Finds by reflection which phases a component type handles and lists its components only under
 * those. Component.Refresh calls Enlist when a component begins to run; one that stops stays
 * listed until Run next passes over it. Starting and destroying go through queues, so Doom only
 * records a victim and DestroyDoomed does the work. All of this state is static and shared by the
 * whole scene.
 */
using System.Reflection;

namespace Tikklo.Stage;

/// <summary>The moments of a frame at which components and routines run.</summary>
internal enum Phase
{
    /// <summary>
    /// The values serve as indexes into Listeners and as bit positions, and the names complete the
    /// method names that FindPhases looks up, such as OnUpdate.
    /// </summary>
    FixedStep,
    Update,
    LateUpdate,
    Layout,
    EndOfFrame,
}

/// <summary>Keeps, for each phase of the frame, the components that want to hear it.</summary>
internal static class Lifecycle
{
    private static readonly Phase[] Phases = Enum.GetValues<Phase>();
    private static readonly List<Component>[] Listeners = [.. Phases.Select(_ => new List<Component>())];
    private static readonly Dictionary<Type, int> PhasesByType = [];
    private static readonly Queue<Component> Unstarted = [];
    private static readonly Queue<IOnNode> Doomed = [];

    public static void Enlist(Component component, bool needsStart)
    {
        // A component switched off and on again between runs may still be listed, and must not be
        // added twice. With phases 18 (Update 2, EndOfFrame 16) and Enlisted 2, only 16 is
        // missing.
        int missing = PhasesOf(component.GetType()) & ~component.Enlisted;
        component.Enlisted |= missing;
        foreach (var phase in Phases)
        {
            if ((missing & Bit(phase)) != 0)
            {
                Listeners[(int)phase].Add(component);
            }
        }

        if (needsStart)
        {
            Unstarted.Enqueue(component);
        }
    }

    public static void StartNewComponents()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            component.EnsureStarted();
        }
    }

    /// <summary>Calls the phase's listeners in the order they were enabled, and drops those that have stopped running.</summary>
    public static void Run(Phase phase)
    {
        // Listeners added during the pass land beyond count and are first heard in the next run.
        // Those still running are moved down over the stopped ones, which keeps their order.
        StartNewComponents();
        var listeners = Listeners[(int)phase];
        int count = listeners.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = listeners[i];
            if (!component.IsRunning)
            {
                component.Enlisted &= ~Bit(phase);
                continue;
            }

            listeners[kept++] = component;
            // An earlier listener may have just enabled this one, after the queue of unstarted
            // components was emptied.
            component.EnsureStarted();
            StageLog.Guard((component, phase), static call => call.component.Hear(call.phase));
        }

        // Only the leftover gap goes. If 2 of 5 stopped and 1 was added meanwhile, kept is 3, two
        // entries are removed and the new one moves from index 5 to 3.
        listeners.RemoveRange(kept, count - kept);
    }

    /// <summary>Tells every running component of an application event.</summary>
    public static void Broadcast(Action<Component> tell)
    {
        foreach (var component in Scenes.Root.FindAllInChildren<Component>().Where(component => component.IsRunning))
        {
            StageLog.Guard(component, tell);
        }
    }

    public static void Doom(IOnNode victim) => Doomed.Enqueue(victim);

    public static void DestroyDoomed()
    {
        // Victims queued by an OnDestroy during this loop are destroyed in the same call.
        while (Doomed.TryDequeue(out var victim))
        {
            if (victim is Component component)
            {
                component.RemoveNow();
            }
            else
            {
                victim.Node.DestroyNow();
            }
        }
    }

    public static void Reset()
    {
        Array.ForEach(Listeners, listeners => listeners.Clear());
        Unstarted.Clear();
        Doomed.Clear();
    }

    private static int Bit(Phase phase) => 1 << (int)phase;

    /// <summary>
    /// Reflection runs once per type, and the result stays valid through Reset because it depends
    /// on the type alone.
    /// </summary>
    private static int PhasesOf(Type type)
    {
        if (!PhasesByType.TryGetValue(type, out int phases))
        {
            PhasesByType[type] = phases = FindPhases(type);
        }

        return phases;
    }

    private static int FindPhases(Type type) => Phases
        .Where(phase => phase == Phase.Layout ? type.IsAssignableTo(typeof(ILayout)) : Overrides(type, $"On{phase}"))
        .Sum(Bit);

    /// <summary>
    /// The lookup finds the most derived version, so a declaring type of Component means that no
    /// subclass overrides the method.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);
}

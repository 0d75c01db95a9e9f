/*
 * Maps event names to arrays of observers, which Subscribe and Unsubscribe replace under a lock
 * and Broadcast reads as a snapshot. A name stays in the map only while it has observers, so
 * EventCount is the map's size. Shutdown drops the map, and the members then either throw or do
 * nothing.
 */
namespace Tikklo.Foundation;

/// <summary>The module behind <see cref="IEventManager"/>.</summary>
internal sealed class EventManager : VellixModule, IEventManager
{
    private readonly Lock m_syncRoot = new();

    // The arrays are replaced, never changed, so handlers may subscribe and unsubscribe during a broadcast.
    private Dictionary<string, IEventObserver[]>? m_observerMap = [];

    public override int Priority => 100;

    public int EventCount => ObserverMap.Count;

    /// <summary>
    /// Throws after Shutdown; Unsubscribe and Broadcast read the field itself and so stay quiet
    /// then.
    /// </summary>
    private Dictionary<string, IEventObserver[]> ObserverMap =>
        m_observerMap ?? throw new VellixException("You must initialize event first.");

    public int EventObserverCount(string eventName) => ObserversOf(eventName).Length;

    public bool Check(string? eventName, IEventObserver observer) =>
        !string.IsNullOrEmpty(eventName) && ObserversOf(eventName).Contains(observer);

    public void Subscribe(IEventObserver observer)
    {
        lock (m_syncRoot)
        {
            foreach (string name in observer.ListEventInterests() ?? [])
            {
                var observers = ObserversOf(name);
                // Subscribing twice, or listing a name twice, still delivers an event once.
                if (!observers.Contains(observer))
                {
                    ObserverMap[name] = [.. observers, observer];
                }
            }
        }
    }

    public void Unsubscribe(IEventObserver observer)
    {
        foreach (string name in observer.ListEventInterests() ?? [])
        {
            Unsubscribe(name, observer);
        }
    }

    public void Unsubscribe(string eventName, IEventObserver observer)
    {
        lock (m_syncRoot)
        {
            // Takes the entry out and puts it back below only if observers remain, so removing the
            // last one also removes the name.
            if (m_observerMap is null || !m_observerMap.Remove(eventName, out var observers))
            {
                return;
            }

            if (Array.FindAll(observers, other => !other.Equals(observer)) is { Length: > 0 } rest)
            {
                m_observerMap[eventName] = rest;
            }
        }
    }

    public void Broadcast(EventData e)
    {
        IEventObserver[]? observers;
        lock (m_syncRoot)
        {
            // Once the array is in hand the lock can go, so handlers run outside it. An observer
            // unsubscribed during the broadcast still gets this event, and one added gets only
            // later ones.
            observers = m_observerMap?.GetValueOrDefault(e.Name);
        }

        foreach (var observer in observers ?? [])
        {
            // An exception from a handler leaves the loop, so the observers behind it are not
            // called.
            observer.HandleEvent(e);
        }
    }

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
    }

    public override void Shutdown() => m_observerMap = null;

    private IEventObserver[] ObserversOf(string eventName) => ObserverMap.GetValueOrDefault(eventName, []);
}

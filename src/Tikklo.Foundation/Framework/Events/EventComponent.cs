/*
 * Forwards calls to the event module and keeps no subscriptions of its own. Broadcast wraps its
 * arguments in a new EventData, which the observers share.
 */
namespace Tikklo.Foundation;

/// <summary>The game's way to the event bus.</summary>
public sealed class EventComponent : VellixComponent
{
    /// <summary>
    /// Fetched while the component is constructed, hence before OnCreate registers it with
    /// GameEntry.
    /// </summary>
    private readonly IEventManager m_EventManager = VellixEntry.GetModule<IEventManager>();

    public int EventCount => m_EventManager.EventCount;

    public int EventObserverCount(string eventName) => m_EventManager.EventObserverCount(eventName);

    public bool Check(string? eventName, IEventObserver observer) => m_EventManager.Check(eventName, observer);

    public void RegisterObserver(IEventObserver observer) => m_EventManager.Subscribe(observer);

    /// <summary>
    /// Removes the observer from the names it lists at this moment; the overload with a name
    /// ignores that list.
    /// </summary>
    public void RemoveObserver(IEventObserver observer) => m_EventManager.Unsubscribe(observer);

    public void RemoveObserver(string eventName, IEventObserver observer) => m_EventManager.Unsubscribe(eventName, observer);

    /// <summary>Delivers an event to its observers before it returns.</summary>
    public void Broadcast(string eventName, object? eventBody = null, string eventType = "") =>
        m_EventManager.Broadcast(new EventData(eventName, eventBody, eventType));
}

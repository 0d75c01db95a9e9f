namespace Tikklo.Foundation;

/// <summary>The event bus, which delivers at once and in the order of subscription.</summary>
public interface IEventManager
{
    /// <summary>The number of names that have observers.</summary>
    int EventCount { get; }

    int EventObserverCount(string eventName);

    bool Check(string? eventName, IEventObserver observer);

    void Subscribe(IEventObserver observer);

    void Unsubscribe(IEventObserver observer);

    void Unsubscribe(string eventName, IEventObserver observer);

    void Broadcast(EventData e);
}

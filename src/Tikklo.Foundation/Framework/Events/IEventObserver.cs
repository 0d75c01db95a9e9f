namespace Tikklo.Foundation;

/// <summary>A receiver of named events.</summary>
public interface IEventObserver
{
    /// <summary>The names to receive; asked again at unsubscription, so it must not change.</summary>
    IList<string>? ListEventInterests();

    void HandleEvent(EventData e);
}

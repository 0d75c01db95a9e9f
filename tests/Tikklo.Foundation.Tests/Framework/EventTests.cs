/*
 * Checks the event bus through IEventManager: who hears a broadcast, how subscriptions are counted
 * and dropped, and what still works after shutdown. The observers append to one list, which the
 * assertions compare with the deliveries expected. The bus comes from the static VellixEntry and
 * would outlive a test, so Dispose resets the static state.
 */
namespace Tikklo.Foundation.Tests;

public sealed class EventTests : IDisposable
{
    private readonly List<string> heard = [];
    private readonly IEventManager bus = VellixEntry.GetModule<IEventManager>();

    public void Dispose() => StaticState.ResetAll();

    [Fact]
    public void An_observer_is_subscribed_once_and_its_names_go_with_it()
    {
        // The name a is listed twice and the observer is subscribed twice, yet one broadcast gives
        // one "a 7"; the counts are 2 names and 1 observer for a.
        var observer = new Observer(e => heard.Add($"{e.Name} {e.Body}"), "a", "a", "b");
        bus.Subscribe(observer);
        bus.Subscribe(observer);

        bus.Broadcast(new EventData("a", 7));
        bus.Broadcast(new EventData("unheard"));

        Assert.Equal(["a 7"], heard);
        Assert.Equal((2, 1), (bus.EventCount, bus.EventObserverCount("a")));
        bus.Unsubscribe("a", observer);
        Assert.Equal((false, true), (bus.Check("a", observer), bus.Check("b", observer)));
        bus.Unsubscribe(observer);
        Assert.Equal(0, bus.EventCount);
    }

    [Fact]
    public void Changes_made_during_a_broadcast_count_from_the_next_one()
    {
        var leaving = new Observer(_ => heard.Add("leaving"), "a");
        var joining = new Observer(_ => heard.Add("joining"), "a");
        // Swap is subscribed ahead of leaving, so the first broadcast still has to reach an
        // observer that was removed while it ran.
        bus.Subscribe(new Observer(Swap, "a"));
        bus.Subscribe(leaving);

        bus.Broadcast(new EventData("a"));
        bus.Broadcast(new EventData("a"));

        Assert.Equal(["leaving", "joining"], heard);

        void Swap(EventData e)
        {
            bus.Unsubscribe(leaving);
            bus.Subscribe(joining);
        }
    }

    [Fact]
    public void After_shutdown_observers_may_still_leave()
    {
        var observer = new Observer(_ => heard.Add("late"), "a");
        bus.Subscribe(observer);
        VellixEntry.Shutdown();

        // Broadcast and Unsubscribe do nothing after shutdown, while reading EventCount throws.
        bus.Broadcast(new EventData("a"));
        bus.Unsubscribe(observer);

        Assert.Empty(heard);
        Assert.Equal("You must initialize event first.", Assert.Throws<VellixException>(() => bus.EventCount).Message);
    }

    internal sealed class Observer(Action<EventData> handle, params string[] names) : IEventObserver
    {
        public IList<string> ListEventInterests() => names;

        public void HandleEvent(EventData e) => handle(e);
    }
}

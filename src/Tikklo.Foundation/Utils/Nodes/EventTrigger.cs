/*
 * Turns the pointer and drag handler methods of a node into lists of callbacks, one list for each
 * kind of event. Each handler passes its pointer to Raise with the matching kind, and Raise calls
 * that kind's callbacks in the order they were added. Users register by editing the list from
 * getEntry, directly or through the AddListener and RemoveListener extensions.
 */
namespace Tikklo.Foundation;

/// <summary>Hands every pointer event on its node, drags included, to callbacks.</summary>
public sealed class EventTrigger
    : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDragHandler
{
    [NotCloned]
    private readonly Dictionary<EventTriggerType, List<Action<Pointer>>> entries = [];

    /// <summary>The callbacks of one kind of event.</summary>
    public List<Action<Pointer>> getEntry(EventTriggerType eventType)
    {
        // A list is made on first request and then kept, so the caller gets the live list and
        // changes to it count from the next event on.
        if (!entries.TryGetValue(eventType, out var callbacks))
        {
            entries[eventType] = callbacks = [];
        }

        return callbacks;
    }

    public void OnPointerEnter(Pointer pointer) => Raise(EventTriggerType.PointerEnter, pointer);

    public void OnPointerExit(Pointer pointer) => Raise(EventTriggerType.PointerExit, pointer);

    public void OnPointerDown(Pointer pointer) => Raise(EventTriggerType.PointerDown, pointer);

    public void OnPointerUp(Pointer pointer) => Raise(EventTriggerType.PointerUp, pointer);

    public void OnPointerClick(Pointer pointer) => Raise(EventTriggerType.PointerClick, pointer);

    public void OnBeginDrag(Pointer pointer) => Raise(EventTriggerType.BeginDrag, pointer);

    public void OnDrag(Pointer pointer) => Raise(EventTriggerType.Drag, pointer);

    public void OnEndDrag(Pointer pointer) => Raise(EventTriggerType.EndDrag, pointer);

    private void Raise(EventTriggerType eventType, Pointer pointer)
    {
        // Runs over a copy, because a callback may add or remove listeners, and changing a list
        // while it is enumerated throws. One removed during the event is therefore still called
        // this time, and one added waits for the next.
        foreach (var callback in getEntry(eventType).ToArray())
        {
            callback(pointer);
        }
    }
}

/// <summary>The kinds of pointer event.</summary>
public enum EventTriggerType
{
    PointerEnter,
    PointerExit,
    PointerDown,
    PointerUp,
    PointerClick,
    BeginDrag,
    Drag,
    EndDrag,
}

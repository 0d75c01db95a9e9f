/*
 * Wraps a LinkedList and keeps removed nodes in a queue, from which adding by value takes a node
 * before it allocates one. Removal by value, from either end or by Clear goes through
 * Remove(node), the one place that fills the queue. A removed node may come back holding another
 * value, so callers must not keep using it.
 */
namespace Tikklo.Foundation;

/// <summary>A linked list that reuses the nodes it has removed.</summary>
public sealed class VellixLinkedList<T> : ICollection<T>, IReadOnlyCollection<T>
{
    private readonly LinkedList<T> m_LinkedList = [];
    /// <summary>
    /// Grows with removals and shrinks only by reuse or ClearCachedNodes: clearing a list of five
    /// leaves five more nodes here.
    /// </summary>
    private readonly Queue<LinkedListNode<T>> m_CachedNodes = [];

    public int Count => m_LinkedList.Count;

    public int CachedNodeCount => m_CachedNodes.Count;

    public LinkedListNode<T>? First => m_LinkedList.First;

    public LinkedListNode<T>? Last => m_LinkedList.Last;

    public bool IsReadOnly => false;

    public void Add(T value) => AddLast(value);

    public LinkedListNode<T> AddFirst(T value) => AddFirst(AcquireNode(value));

    public LinkedListNode<T> AddLast(T value) => AddLast(AcquireNode(value));

    public LinkedListNode<T> AddBefore(LinkedListNode<T> node, T value) => AddBefore(node, AcquireNode(value));

    public LinkedListNode<T> AddAfter(LinkedListNode<T> node, T value) => AddAfter(node, AcquireNode(value));

    /// <summary>
    /// The node overloads bypass the cache and need a node that is in no list; LinkedList throws
    /// otherwise.
    /// </summary>
    public LinkedListNode<T> AddFirst(LinkedListNode<T> node)
    {
        m_LinkedList.AddFirst(node);
        return node;
    }

    public LinkedListNode<T> AddLast(LinkedListNode<T> node)
    {
        m_LinkedList.AddLast(node);
        return node;
    }

    public LinkedListNode<T> AddBefore(LinkedListNode<T> node, LinkedListNode<T> newNode)
    {
        m_LinkedList.AddBefore(node, newNode);
        return newNode;
    }

    public LinkedListNode<T> AddAfter(LinkedListNode<T> node, LinkedListNode<T> newNode)
    {
        m_LinkedList.AddAfter(node, newNode);
        return newNode;
    }

    public bool Remove(T value)
    {
        if (Find(value) is not { } node)
        {
            return false;
        }

        Remove(node);
        return true;
    }

    public void Remove(LinkedListNode<T> node)
    {
        // Comes first because it throws for a node of another list, which therefore never reaches
        // the cache. It also detaches the node, so read Next or Previous before removing.
        m_LinkedList.Remove(node);
        // Without this the cache would keep the removed value alive.
        node.Value = default!;
        m_CachedNodes.Enqueue(node);
    }

    public void RemoveFirst() => Remove(First ?? throw new VellixException("First is invalid."));

    public void RemoveLast() => Remove(Last ?? throw new VellixException("Last is invalid."));

    public void Clear()
    {
        while (Count > 0)
        {
            RemoveFirst();
        }
    }

    public void ClearCachedNodes() => m_CachedNodes.Clear();

    public bool Contains(T value) => m_LinkedList.Contains(value);

    public LinkedListNode<T>? Find(T value) => m_LinkedList.Find(value);

    public LinkedListNode<T>? FindLast(T value) => m_LinkedList.FindLast(value);

    public void CopyTo(T[] array, int index) => m_LinkedList.CopyTo(array, index);

    public LinkedList<T>.Enumerator GetEnumerator() => m_LinkedList.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Adds to a list that runs from the highest priority to the lowest, behind the values of the same priority.</summary>
    internal void AddByPriority(T value, Func<T, int> priorityOf)
    {
        // The search starts at the tail: adding 60 to 100, 60, 10 passes 10 and stops at 60, so
        // the new value lands between 60 and 10. The strict comparison is what keeps equal
        // priorities in order of arrival.
        var before = Last;
        while (before is not null && priorityOf(before.Value) < priorityOf(value))
        {
            before = before.Previous;
        }

        // Null means that the list is empty or that all its values have a lower priority.
        _ = before is null ? AddFirst(value) : AddAfter(before, value);
    }

    private LinkedListNode<T> AcquireNode(T value)
    {
        if (!m_CachedNodes.TryDequeue(out var node))
        {
            return new LinkedListNode<T>(value);
        }

        node.Value = value;
        return node;
    }
}

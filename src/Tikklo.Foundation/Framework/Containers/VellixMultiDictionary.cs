namespace Tikklo.Foundation;

/// <summary>A dictionary with any number of values to a key, all kept in one linked list.</summary>
public sealed class VellixMultiDictionary<TKey, TValue> : IEnumerable<KeyValuePair<TKey, VellixLinkedListRange<TValue>>>
    where TKey : notnull
{
    // Each key's values lie in a row, closed by a terminal node of its own.
    private readonly VellixLinkedList<TValue> m_LinkedList = [];
    private readonly Dictionary<TKey, VellixLinkedListRange<TValue>> m_Dictionary = [];

    /// <summary>The number of keys.</summary>
    public int Count => m_Dictionary.Count;

    /// <summary>The key's values; an invalid, empty range for an absent key.</summary>
    public VellixLinkedListRange<TValue> this[TKey key] => m_Dictionary.GetValueOrDefault(key);

    public bool Contains(TKey key) => m_Dictionary.ContainsKey(key);

    public bool Contains(TKey key, TValue value) => this[key].Contains(value);

    public bool TryGetValue(TKey key, out VellixLinkedListRange<TValue> range) => m_Dictionary.TryGetValue(key, out range);

    public void Add(TKey key, TValue value)
    {
        if (this[key].Terminal is { } terminal)
        {
            m_LinkedList.AddBefore(terminal, value);
        }
        else
        {
            m_Dictionary[key] = new(m_LinkedList.AddLast(value), m_LinkedList.AddLast(default(TValue)!));
        }
    }

    public bool Remove(TKey key, TValue value)
    {
        var range = this[key];
        if (range.Find(value) is not { } node)
        {
            return false;
        }

        if (node == range.First)
        {
            if (node.Next == range.Terminal)
            {
                return RemoveAll(key);
            }

            m_Dictionary[key] = new(node.Next, range.Terminal);
        }

        m_LinkedList.Remove(node);
        return true;
    }

    public bool RemoveAll(TKey key)
    {
        if (!m_Dictionary.Remove(key, out var range))
        {
            return false;
        }

        foreach (var node in range.Nodes().Append(range.Terminal!).ToArray())
        {
            m_LinkedList.Remove(node);
        }

        return true;
    }

    public void Clear()
    {
        m_Dictionary.Clear();
        m_LinkedList.Clear();
    }

    public IEnumerator<KeyValuePair<TKey, VellixLinkedListRange<TValue>>> GetEnumerator() => m_Dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

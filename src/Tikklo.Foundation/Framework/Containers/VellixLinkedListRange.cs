/*
 * Views part of a linked list without copying it, by walking from First until Terminal or the end
 * of the list. Later changes to the list therefore show in the range.
 */
namespace Tikklo.Foundation;

/// <summary>The nodes of a linked list from a first one up to, but not including, a terminal one.</summary>
public readonly struct VellixLinkedListRange<T> : IEnumerable<T>
{
    private const string Invalid = "Range is invalid.";

    public VellixLinkedListRange(LinkedListNode<T>? first, LinkedListNode<T>? terminal)
    {
        (First, Terminal) = (first, terminal);
        // First equal to Terminal is refused, so an empty range arises only as the default struct.
        VellixException.ThrowIf(!IsValid, Invalid);
    }

    public LinkedListNode<T>? First { get; }

    public LinkedListNode<T>? Terminal { get; }

    public bool IsValid => First is not null && Terminal is not null && First != Terminal;

    /// <summary>
    /// Walks the nodes on each call. A default range gives 0 here, whereas GetEnumerator throws for
    /// it.
    /// </summary>
    public int Count => Nodes().Count();

    public bool Contains(T value) => Find(value) is not null;

    public IEnumerator<T> GetEnumerator() =>
        IsValid ? Nodes().Select(node => node.Value).GetEnumerator() : throw new VellixException(Invalid);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal LinkedListNode<T>? Find(T value) => Nodes().FirstOrDefault(node => EqualityComparer<T>.Default.Equals(node.Value, value));

    internal IEnumerable<LinkedListNode<T>> Nodes()
    {
        // Next is read after the caller resumes, so removing the yielded node would cut the walk
        // short; copy the nodes before removing.
        for (var node = First; node is not null && node != Terminal; node = node.Next)
        {
            yield return node;
        }
    }
}

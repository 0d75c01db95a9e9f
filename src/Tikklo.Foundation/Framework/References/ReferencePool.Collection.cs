/*
 * Holds the spare objects of one class in a queue and counts their movements. Acquire takes the
 * oldest spare, or creates an object when there is none; Release clears an object and queues it
 * again. Add and Remove change the stock of spares without touching the count in use. The queue
 * also serves as the lock for its contents.
 */
namespace Tikklo.Foundation;

public static partial class ReferencePool
{
    /// <summary>The unused objects of one class, and the count of their movements.</summary>
    private sealed class ReferenceCollection(Type referenceType)
    {
        private readonly Queue<IReference> m_References = [];
        private readonly Type m_ReferenceType = referenceType;
        private int m_UsingReferenceCount;
        private int m_AcquireReferenceCount;
        private int m_ReleaseReferenceCount;
        private int m_AddReferenceCount;
        private int m_RemoveReferenceCount;

        public ReferencePoolInfo Info => new(
            m_ReferenceType,
            m_References.Count,
            m_UsingReferenceCount,
            m_AcquireReferenceCount,
            m_ReleaseReferenceCount,
            m_AddReferenceCount,
            m_RemoveReferenceCount);

        public IReference Acquire()
        {
            lock (m_References)
            {
                // Both counts rise whether the object is a spare or new. Two acquires from an
                // empty queue and one release give 2 acquired, 2 added, 1 released, 1 in use and 1
                // unused.
                m_AcquireReferenceCount++;
                m_UsingReferenceCount++;
                if (m_References.TryDequeue(out var unused))
                {
                    return unused;
                }
            }

            return Create();
        }

        public void Release(IReference reference)
        {
            reference.Clear();
            lock (m_References)
            {
                // The strict check searches the whole queue, so its cost grows with the number of
                // spares.
                VellixException.ThrowIf(EnableStrictCheck && m_References.Contains(reference), "The reference has been released.");
                m_References.Enqueue(reference);
                m_ReleaseReferenceCount++;
                m_UsingReferenceCount--;
            }
        }

        public void Add(int count)
        {
            lock (m_References)
            {
                for (int i = 0; i < count; i++)
                {
                    m_References.Enqueue(Create());
                }
            }
        }

        public void Remove(int count)
        {
            lock (m_References)
            {
                // Stops when the queue runs empty, so a count of int.MaxValue removes all spares,
                // and only objects really taken out are counted.
                for (int i = 0; i < count && m_References.TryDequeue(out _); i++)
                {
                    m_RemoveReferenceCount++;
                }
            }
        }

        private IReference Create()
        {
            m_AddReferenceCount++;
            return (IReference)Activator.CreateInstance(m_ReferenceType)!;
        }
    }
}

/*
 * Carries the number, priority and done flag by which a pool finds, orders and finishes a task.
 */
namespace Tikklo.Foundation;

/// <summary>A piece of work for a <see cref="TaskPool{T}"/>.</summary>
public abstract class TaskBase : IReference
{
    public const int DefaultPriority = 0;

    private int m_SerialId;
    private int m_Priority;

    public int SerialId => m_SerialId;

    public int Priority => m_Priority;

    public bool Done { get; set; }

    public virtual string? Description => null;

    public void Initialize(int serialId, int priority) => (m_SerialId, m_Priority, Done) = (serialId, priority, false);

    /// <summary>
    /// An override that skips this one leaves the old number and priority on the pooled object.
    /// </summary>
    public virtual void Clear() => Initialize(0, DefaultPriority);
}

namespace Tikklo.Foundation;

/// <summary>A piece of work for a <see cref="TaskPool{T}"/>.</summary>
public abstract class TaskBase : IReference
{
    public const int DefaultPriority = 0;

    public int SerialId { get; private set; }

    public int Priority { get; private set; }

    public bool Done { get; set; }

    public virtual string? Description => null;

    public void Initialize(int serialId, int priority) => (SerialId, Priority, Done) = (serialId, priority, false);

    public virtual void Clear() => Initialize(0, DefaultPriority);
}

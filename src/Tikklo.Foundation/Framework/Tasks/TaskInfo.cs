namespace Tikklo.Foundation;

/// <summary>How one task of a pool stands.</summary>
public readonly record struct TaskInfo(int SerialId, int Priority, TaskStatus Status, string? Description);

/// <summary>How far a task has come.</summary>
public enum TaskStatus : byte
{
    Todo,
    Doing,
    Done,
}

namespace Tikklo.Foundation;

/// <summary>A worker that runs one task at a time.</summary>
public interface ITaskAgent<T>
    where T : TaskBase
{
    T? Task { get; }

    void Initialize();

    void Update(float elapseSeconds, float realElapseSeconds);

    void Shutdown();

    StartTaskStatus Start(T task);

    /// <summary>Forgets the current task.</summary>
    void Reset();
}

/// <summary>An agent's answer to a new task.</summary>
public enum StartTaskStatus : byte
{
    /// <summary>Finished at once.</summary>
    Done,

    /// <summary>Started; the agent keeps it.</summary>
    CanResume,

    /// <summary>Cannot be started yet.</summary>
    HasToWait,
    UnknownError,
}

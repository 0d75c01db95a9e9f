namespace Tikklo.Foundation;

/// <summary>A state machine, whatever its owner.</summary>
public abstract class FsmBase
{
    /// <summary>Empty for an unnamed machine.</summary>
    public string Name { get; protected set; } = "";

    public string FullName => new TypeNamePair(OwnerType, Name).ToString();

    public abstract Type OwnerType { get; }

    public abstract int FsmStateCount { get; }

    public abstract bool IsRunning { get; }

    public abstract bool IsDestroyed { get; }

    public abstract string? CurrentStateName { get; }

    /// <summary>Seconds of game time since the current state was entered.</summary>
    public abstract float CurrentStateTime { get; }

    internal abstract void Update(float elapseSeconds, float realElapseSeconds);

    internal abstract void Shutdown();
}

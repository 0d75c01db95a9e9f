namespace Tikklo.Foundation;

/// <summary>A long-lived service of the framework, ticked once a frame.</summary>
public abstract class VellixModule
{
    /// <summary>A higher priority is ticked earlier and shut down later.</summary>
    public virtual int Priority => 0;

    public abstract void Update(float elapseSeconds, float realElapseSeconds);

    public abstract void Shutdown();
}

namespace Tikklo.Game;

/// <summary>Something that wants to be called after stretches of play time.</summary>
public interface IIntervalTrigger
{
    /// <param name="go">The owner under which the trigger was registered.</param>
    void TriggerByInterval(object go);
}

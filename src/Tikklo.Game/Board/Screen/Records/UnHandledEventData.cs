namespace Tikklo.Game;

/// <summary>What the play screen can put off until it is on top again.</summary>
public enum UnHandedInPlayEventType
{
    ContinueFromLevelFail = 0,
    EnterNextSubLevel = 1,
}

/// <summary>Whether one kind of event waits for the play screen to be on top again.</summary>
public sealed class UnHandledEventData(UnHandedInPlayEventType type)
{
    public bool isTriggered;

    public UnHandedInPlayEventType InPlayEventType => type;
}

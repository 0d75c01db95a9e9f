namespace Tikklo.Game;

/// <summary>The timing that a listener asks for, in seconds; the two flags are the listener's own business.</summary>
public sealed record IntervalTriggerData(
    IntervalTriggerType type,
    float intervalA,
    float intervalB = 0,
    float intervalC = 0,
    bool triggerRightNow = false,
    bool isOnlyPlayGroundTop = false);

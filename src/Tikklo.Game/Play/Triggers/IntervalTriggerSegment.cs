namespace Tikklo.Game;

/// <summary>The interval that a trigger is waiting out.</summary>
public enum IntervalTriggerSegment
{
    SegementA = 0,
    SegementB = 1,
    SegementC = 2,
}

namespace Tikklo.Game;

/// <summary>The order in which a trigger runs through its intervals A, B and C.</summary>
public enum IntervalTriggerType
{
    SimpleRepeat_AAA = 0,
    DelayAndRepeat_ABBB = 1,
    DelayAndShortLongRepeat_ABCBCBC = 2,
}

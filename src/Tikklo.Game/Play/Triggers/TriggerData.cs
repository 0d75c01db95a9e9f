/*
 * Times one listener through its intervals: Tick gathers seconds until the current interval is
 * full, calls the listener and moves to the next segment, while SetEnable can rewind to interval
 * A.
 */
namespace Tikklo.Game;

/// <summary>One registered trigger, and how far it has got.</summary>
internal sealed class TriggerData(IIntervalTrigger lisenter, object go, IntervalTriggerData intervalData, bool isEnabled)
{
    private IntervalTriggerSegment segment;
    private float timeInSegment;

    public IIntervalTrigger Listener => lisenter;

    public object Owner => go;

    private float Interval => segment switch
    {
        IntervalTriggerSegment.SegementA => intervalData.intervalA,
        IntervalTriggerSegment.SegementB => intervalData.intervalB,
        _ => intervalData.intervalC,
    };

    /// <summary>
    /// ABBB goes from A to B and stays there; ABCBCBC goes from A to B, then swaps between C and B.
    /// </summary>
    private IntervalTriggerSegment NextSegment => (intervalData.type, segment) switch
    {
        (IntervalTriggerType.SimpleRepeat_AAA, _) => IntervalTriggerSegment.SegementA,
        (IntervalTriggerType.DelayAndShortLongRepeat_ABCBCBC, IntervalTriggerSegment.SegementB) => IntervalTriggerSegment.SegementC,
        _ => IntervalTriggerSegment.SegementB,
    };

    public void SetEnable(bool enable, bool needReset)
    {
        if (needReset || enable != isEnabled)
        {
            isEnabled = enable;
            segment = IntervalTriggerSegment.SegementA;
            timeInSegment = 0;
        }
    }

    public void Tick(float seconds)
    {
        if (!isEnabled)
        {
            return;
        }

        timeInSegment += seconds;
        // Time beyond the interval is not carried over: with an interval of 5 and ticks of 1.2
        // seconds, the fifth tick calls at 6 and the count restarts at 0.
        if (timeInSegment >= Interval)
        {
            var next = NextSegment;
            lisenter.TriggerByInterval(go);
            timeInSegment = 0;
            segment = next;
        }
    }
}

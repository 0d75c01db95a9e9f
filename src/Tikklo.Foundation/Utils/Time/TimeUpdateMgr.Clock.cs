namespace Tikklo.Foundation;

public sealed partial class TimeUpdateMgr
{
    /// <summary>The trusted instant at which the uptime counter stood at zero, once one is known.</summary>
    private static DateTime? beginGameUtcTime;
    private static TimeSpan timeOffset;

    static TimeUpdateMgr() => StaticState.OnReset(() => (beginGameUtcTime, timeOffset) = (null, TimeSpan.Zero));

    public static DateTime GetRealCurTime() => Clock.Now;

    public static DateTime GetRealCurUTCTime() => Clock.UtcNow;

    /// <summary>The local time, corrected by the trusted time.</summary>
    public static DateTime GetCurTime() => Clock.Now + timeOffset;

    /// <summary>The UTC time, corrected by the trusted time.</summary>
    public static DateTime GetCurUTCTime() => Clock.UtcNow + timeOffset;

    /// <summary>Corrects the clock by a time that is trusted to be now.</summary>
    public static void SetBeginTime(DateTime nowUtcTime)
    {
        beginGameUtcTime = nowUtcTime.AddSeconds(-TimeUtil.GetElapsedRealtime());
        SetTimeOffset();
    }

    /// <summary>Works the correction out again from the uptime, which undoes any change to the device's clock since.</summary>
    public static void SetTimeOffset() =>
        timeOffset = (beginGameUtcTime?.AddSeconds(TimeUtil.GetElapsedRealtime()) - Clock.UtcNow) ?? TimeSpan.Zero;
}

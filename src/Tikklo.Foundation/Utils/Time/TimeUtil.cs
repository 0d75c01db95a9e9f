using System.Globalization;

namespace Tikklo.Foundation;

/// <summary>Calendar arithmetic, fixed date texts, and routines that wait and then call back.</summary>
public static partial class TimeUtil
{
    public const int INTERVAL_FIFTEEN_MINUTES = 900;
    public const int INTERVAL_HALF_HOUR = 1800;
    public const int INTERVAL_HOUR = 3600;
    public const int INTERVAL_HALF_DAY = 43200;
    public const int INTERVAL_DAY = 86400;
    public const int INTERVAL_WEEK = 604800;

    private static readonly DateTime Epoch = new(1970, 1, 1);

    private static TimeSpan ZoneOffset => Clock.Zone.GetUtcOffset(Clock.UtcNow);

    private static char ZoneSign => ZoneOffset < TimeSpan.Zero ? '-' : '+';

    public static string GetDateStringYear_Month_Day(DateTime date) => Write(date, "yyyy-MM-dd");

    public static string GetDateTimeFullString(DateTime date) => Write(date, "yyyy-MM-dd HH:mm:ss");

    public static string GetUtcTimeString() => Write(Clock.UtcNow, "s");

    public static string GetUtcTimeStringISO8601() => GetTimeStringISO8601(Clock.UtcNow);

    /// <summary>The time in UTC; one that is not marked as UTC is taken to be local.</summary>
    public static string GetTimeStringISO8601(DateTime time)
    {
        var offset = time.Kind == DateTimeKind.Utc
            ? TimeSpan.Zero
            : Clock.Zone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Unspecified));
        long ticks = Math.Clamp(time.Ticks - offset.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks);
        return Write(new DateTime(ticks), "yyyy-MM-dd'T'HH:mm:ss.fff'Z'");
    }

    public static string FormatTimeSpan(TimeSpan span) =>
        string.Create(CultureInfo.InvariantCulture, $"{(int)span.TotalHours:00}:{span.Minutes:00}:{span.Seconds:00}");

    /// <summary>Milliseconds since 1970 in UTC.</summary>
    public static long GetTimeStamp() => (Clock.UtcNow - Epoch).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>Seconds from 1970 to the wall-clock value, whatever its zone.</summary>
    public static int DateTimeToSec(DateTime time) => int.CreateSaturating((time - Epoch).Ticks / TimeSpan.TicksPerSecond);

    public static DateTime SecToDateTime(int sec) => Epoch.AddSeconds(sec);

    public static int GetUtcDtSec() => DateTimeToSec(Clock.UtcNow);

    public static int GetLocalDtSec() => DateTimeToSec(Clock.Now);

    /// <summary>The UTC seconds of today's local midnight.</summary>
    public static int GetTodayFirstUtcSec() => DateTimeToSec(Clock.Now.Date - ZoneOffset);

    public static int DiffDaysByDistance(DateTime toDateTime, DateTime fromDateTime) => (toDateTime.Date - fromDateTime.Date).Days;

    /// <summary>How many new days have begun; a clock set back to another day of the month counts as one.</summary>
    public static int DiffDays(DateTime toDateTime, DateTime fromDateTime) =>
        Math.Max(DiffDaysByDistance(toDateTime, fromDateTime), toDateTime.Day == fromDateTime.Day ? 0 : 1);

    /// <summary>The seconds between the two dates, without their times of day.</summary>
    public static int DiffSeconds(DateTime a, DateTime b) => int.CreateSaturating((long)DiffDaysByDistance(a, b) * INTERVAL_DAY);

    /// <summary>The zone's offset in whole hours, such as "+8".</summary>
    public static string GetTimeZone() => ZoneSign + Write(ZoneOffset, "%h");

    /// <summary>The zone's offset in hours and minutes, such as "+0530".</summary>
    public static string GetTimezone() => ZoneSign + Write(ZoneOffset, "hhmm");

    public static float GetTimezoneFloat() => (float)ZoneOffset.TotalHours;

    /// <summary>Whole seconds on a counter that setting the clock does not change.</summary>
    public static int GetElapsedRealtime() => (int)Clock.Uptime.TotalSeconds;

    private static string Write(IFormattable value, string pattern) => value.ToString(pattern, CultureInfo.InvariantCulture);
}

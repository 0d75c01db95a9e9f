namespace Tikklo.Stage;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class ManualTime(DateTimeOffset start) : TimeProvider
{
    private TimeSpan uptime;

    /// <summary>The calendar; setting it is what a player does who changes the system's clock.</summary>
    public DateTimeOffset UtcNow { get; set; } = start;

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => UtcNow.ToOffset(TimeSpan.Zero);

    public override long GetTimestamp() => uptime.Ticks;

    /// <summary>Lets time pass; the calendar stops at its last moment, as a real one would have to.</summary>
    public void Advance(TimeSpan span)
    {
        MoveCalendar(span);
        uptime += span;
    }

    /// <summary>Sets the calendar forward or back, no further than its first and last moments.</summary>
    public void MoveCalendar(TimeSpan span) =>
        UtcNow = span > DateTimeOffset.MaxValue - UtcNow ? DateTimeOffset.MaxValue
            : span < DateTimeOffset.MinValue - UtcNow ? DateTimeOffset.MinValue
            : UtcNow + span;
}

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

    public void Advance(TimeSpan span)
    {
        UtcNow += span;
        uptime += span;
    }
}

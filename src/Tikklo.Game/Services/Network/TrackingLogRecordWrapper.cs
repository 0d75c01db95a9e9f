namespace Tikklo.Game;

/// <summary>The events that wait for one upload address.</summary>
public sealed class TrackingLogRecordWrapper
{
    /// <summary>Oldest first.</summary>
    public List<TrackingLogRecord> Records { get; } = [];

    /// <summary>How many records were ever cached for the address.</summary>
    public uint SeqNum { get; set; }
}

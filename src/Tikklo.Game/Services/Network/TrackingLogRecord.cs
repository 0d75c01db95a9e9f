using Newtonsoft.Json;

namespace Tikklo.Game;

/// <summary>One analytics event, in the form in which it is cached and uploaded.</summary>
public sealed class TrackingLogRecord
{
    static TrackingLogRecord() => StaticState.OnReset(() => seqIndex = 0);

    public TrackingLogRecord(string type, Dictionary<string, string?>? data = null)
    {
        SeqNum = ++seqIndex;
        EventType = type;
        EventData = data ?? [];
    }

    // A record that is read back keeps its number, and takes no new one.
    [JsonConstructor]
    private TrackingLogRecord()
    {
    }

    [JsonProperty("seqIndex")]
    public uint SeqNum { get; private set; }

    [JsonProperty("logId")]
    public string LogId { get; set; } = "";

    [JsonProperty("clientTime")]
    public string ClientTimeStr { get; set; } = "";

    [JsonProperty("type")]
    public string EventType { get; private set; } = "";

    [JsonProperty("data")]
    public Dictionary<string, string?> EventData { get; private set; } = [];

    /// <summary>The number of the newest record.</summary>
    internal static uint seqIndex { get; set; }

    public Dictionary<string, string?> AddData(string? keyName, string? value)
    {
        if (!string.IsNullOrEmpty(keyName) && !string.IsNullOrEmpty(value))
        {
            EventData[keyName] = value;
        }

        return EventData;
    }
}

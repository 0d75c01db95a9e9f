namespace Tikklo.Foundation;

/// <summary>One named event; every observer is handed the same object.</summary>
public sealed class EventData(string eventName, object? eventBody = null, string? eventType = null)
{
    public string Name { get; } = eventName;

    public string? Type { get; set; } = eventType;

    public object? Body { get; set; } = eventBody;
}

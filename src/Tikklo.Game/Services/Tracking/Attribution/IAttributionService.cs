namespace Tikklo.Game;

/// <summary>What the game needs of a service that tells which campaign brought an install.</summary>
public interface IAttributionService
{
    /// <summary>The service's own id for this device, once it has one.</summary>
    string? DeviceId { get; }

    InstallAttribution? Attribution { get; }

    void Start(string appToken, bool sandbox);

    void RequestAdvertisingId(Action<string?> answer);

    void Track(AttributionEvent trackedEvent);
}

/// <summary>A milestone by its token, with what it earned if it is a purchase.</summary>
public sealed record AttributionEvent(string Token, double? Revenue = null, string? Currency = null);

/// <summary>The campaign that an install is credited to.</summary>
public sealed record InstallAttribution(
    string TrackerToken, string TrackerName, string Network, string Creative,
    string ClickLabel, string Campaign, string Adid, string Adgroup);

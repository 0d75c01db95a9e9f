/*
 * Holds the attribution service that Init picks and starts. Before Init, Track does nothing,
 * DeviceId is null and TrackInfo is empty, so callers need no check of their own.
 */
namespace Tikklo.Game;

/// <summary>The facade of the attribution service.</summary>
public sealed class AttributionSdk : Singleton<AttributionSdk>
{
    private IAttributionService? service;

    /// <summary>The device's advertising id; null until the service has read it.</summary>
    public string? Gaid { get; private set; }

    public string? DeviceId => service?.DeviceId;

    /// <summary>
    /// The advertising id comes through a callback, so Gaid may still be null when this returns.
    /// </summary>
    public void Init(string appToken)
    {
        service = OutsideSdks.Current.Attribution;
        service.Start(appToken, sandbox: BuildSettings.IsDebug);
        service.RequestAdvertisingId(id => Gaid = id);
    }

    public void Track(AttributionEvent trackedEvent) => service?.Track(trackedEvent);

    /// <summary>
    /// Without a service or a known campaign this is an empty dictionary, not null.
    /// </summary>
    public Dictionary<string, string> TrackInfo() => service?.Attribution is not { } install ? [] : new()
    {
        ["trackerToken"] = install.TrackerToken,
        ["trackerName"] = install.TrackerName,
        ["network"] = install.Network,
        ["creative"] = install.Creative,
        ["clickLabel"] = install.ClickLabel,
        ["campaign"] = install.Campaign,
        ["adid"] = install.Adid,
        ["adgroup"] = install.Adgroup,
    };
}

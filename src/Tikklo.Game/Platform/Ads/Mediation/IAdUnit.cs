namespace Tikklo.Game;

/// <summary>One place for adverts, which holds at most one loaded advert.</summary>
public interface IAdUnit
{
    /// <summary>Raised on the main thread, with the service's error code for the two failures and 0 otherwise.</summary>
    event Action<AdEvent, int>? Reported;

    bool IsReady { get; }

    AdInfo? Info { get; }

    void Load();

    void Show();
}

/// <summary>What the advert service reports about a unit.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    Hidden,
    Rewarded,
}

/// <summary>Which unit an advert fills, and the network it came from.</summary>
public sealed record AdInfo(string UnitId, string NetworkName);

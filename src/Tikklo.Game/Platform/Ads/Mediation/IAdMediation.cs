namespace Tikklo.Game;

/// <summary>What the game needs of an advert service.</summary>
public interface IAdMediation
{
    void Initialize(string key, bool verboseLogging, Action initialized);

    IAdUnit CreateUnit(AdFormat format, string unitId);
}

public enum AdFormat
{
    Interstitial,
    Rewarded,
}

namespace Tikklo.Game;

/// <summary>What the game needs of an advert service.</summary>
public interface IAdMediation
{
    void Initialize(string key, bool verboseLogging, Action initialized);

    IAdUnit CreateUnit(AdFormat format, string unitId);
}

/// <summary>Whether an advert comes unasked, or is watched for a reward.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
}

namespace Tikklo.Game;

/// <summary>One request to the mediation wrapper: the keys to start it with, or who wants to hear about an advert.</summary>
public sealed class AdsUserDefineData
{
    public string MEDIATION_SDK_KEY = "";
    public string MEDIATION_INTERSTITIALID = "";
    public string MEDIATION_REWARDID = "";

    /// <summary>Handed back unchanged with every status.</summary>
    public object? userData;

    public Action<object?, ADSStatus, AdInfo?>? userCallback;
}

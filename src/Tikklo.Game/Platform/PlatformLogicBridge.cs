namespace Tikklo.Game;

/// <summary>The log lines of the advert and store wrappers.</summary>
public static class PlatformLogicBridge
{
    public static void LogAds(string message) => Debugger.Log(LogTag.Ads, message);

    public static void LogIAP(string message) => Debugger.Log(LogTag.Iap, message);
}

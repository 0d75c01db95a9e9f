namespace Tikklo.Game;

/// <summary>The constants of the game service's protocol.</summary>
public static class NetworkGlobalDefines
{
    /// <summary>In seconds.</summary>
    public const int NETWORK_TIMEOUT = 90;

    public const short ENCRYPT_VERSION = 3;
    public const uint TRACKING_LOG_NUM_LIMIT = 100;
    public const string TRACKING_LOG_CACHE_KEY = "tracking.log.cache.key";
}

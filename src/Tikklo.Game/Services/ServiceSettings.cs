namespace Tikklo.Game;

/// <summary>Where the game's web services are. A service without an address is never contacted.</summary>
public sealed class ServiceSettings
{
    public string gameServiceUrl = "";

    /// <summary>The eight characters that key the payload cipher; the game service has the same ones.</summary>
    public string payloadKey = "";

    public string analyticsAppId = "";

    /// <summary>Without it, definitions come from the embedded dictionary.</summary>
    public string dictionaryUrl = "";

    private static readonly SettingsFile<ServiceSettings> Source = new(nameof(ServiceSettings));

    public static ServiceSettings Current => Source.Value;
}

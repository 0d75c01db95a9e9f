namespace Tikklo.Game;

/// <summary>The one door through which the game hands an address to the system.</summary>
public static class ExternalLinks
{
    /// <summary>Opens a web page or a mail, and nothing else. An address that is not set is passed over in silence.</summary>
    public static bool Open(string? url) => !string.IsNullOrWhiteSpace(url) && App.OpenUrl(url);
}

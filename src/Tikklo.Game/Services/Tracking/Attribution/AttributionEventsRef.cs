/*
 * Reads the attribution tokens from a settings file and picks the one for the channel the game
 * runs on.
 */
namespace Tikklo.Game;

/// <summary>The tokens that the attribution service has issued for the app and for each milestone.</summary>
public static class AttributionEventsRef
{
    private static readonly SettingsFile<TokenTable> Tokens = new("AttributionTokens");

    public static string GetAttributionAppToken() => ForChannel(Tokens.Value.App);

    /// <summary>
    /// An unknown name is logged and gives an empty string, which AttributionEventTracking takes as
    /// a sign to send nothing.
    /// </summary>
    public static string GetEventToken(string eventName)
    {
        if (Tokens.Value.Events.TryGetValue(eventName, out ChannelToken? token))
        {
            return ForChannel(token);
        }

        Debugger.LogDError("error in GetEventToken, unknown event " + eventName);
        return "";
    }

    /// <summary>
    /// Only Apple gets the Apple token; any other channel falls to the Google one.
    /// </summary>
    private static string ForChannel(ChannelToken token) =>
        PlatformManager.Instance.GetSDKType() == DistChannel.Apple ? token.AppleToken : token.GoogleToken;

    private sealed class ChannelToken
    {
        public string GoogleToken = "";
        public string AppleToken = "";
    }

    private sealed class TokenTable
    {
        public ChannelToken App = new();
        public Dictionary<string, ChannelToken> Events = [];
    }
}

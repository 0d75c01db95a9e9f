namespace Tikklo.Game;

/// <summary>The family of store rules that the game follows.</summary>
public enum ChannelType
{
    IOS = 0,
    Android = 1,
}

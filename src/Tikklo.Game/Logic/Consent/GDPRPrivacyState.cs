namespace Tikklo.Game;

/// <summary>The player's answer to the privacy terms.</summary>
public enum GDPRPrivacyState
{
    NotSet = 0,
    Accept = 1,
    Refuse = 2,
}

namespace Tikklo.Game;

/// <summary>The stored answer to the privacy terms.</summary>
public sealed class GDPRSaveData
{
    public GDPRPrivacyState state;
}

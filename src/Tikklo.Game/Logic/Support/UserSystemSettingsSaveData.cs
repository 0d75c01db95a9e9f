namespace Tikklo.Game;

/// <summary>The stored record of when the player last put the update notice off.</summary>
public sealed class UserSystemSettingsSaveData
{
    public int Version;
    public bool IsHasShowTip;
    public DateTime LastShowDatrTime = Clock.Now;
}

namespace Tikklo.Game;

/// <summary>The player's reminder switch.</summary>
public sealed class NotificationSaveData
{
    public bool IsEnable = true;

    /// <summary>Whether the system's own permission prompt has been shown.</summary>
    public bool HasPopupTutor;
}

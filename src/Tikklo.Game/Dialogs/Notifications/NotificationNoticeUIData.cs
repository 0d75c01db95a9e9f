namespace Tikklo.Game;

/// <summary>What follows when the player agrees to reminders.</summary>
public sealed class NotificationNoticeUIData
{
    public Action? ClickSureCallBack;
    public Func<bool>? CurrentNeedAutoClose;
}

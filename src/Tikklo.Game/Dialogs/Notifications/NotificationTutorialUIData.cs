namespace Tikklo.Game;

/// <summary>The way to the system's notification settings, and back.</summary>
public sealed class NotificationTutorialUIData
{
    public Action? ClickSureCallBack;
    public Func<bool>? CloseCallback;
    public Func<bool>? CurrentNeedAutoClose;
}

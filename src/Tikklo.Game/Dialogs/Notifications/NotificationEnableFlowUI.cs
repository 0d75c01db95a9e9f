namespace Tikklo.Game;

/// <summary>A picture guide to the notification settings, which opens them by itself.</summary>
public sealed class NotificationEnableFlowUI : NotificationDialog
{
    [Template("UIPrefabs/NotificationEnableFlowUI")]
    public static NotificationEnableFlowUI Build() => Build<NotificationEnableFlowUI>("NotificationEnableFlow", 480, SettingsPicture());

    public override void OnClickSure() => PlatformUtil.TryToNotificationSettings();

    /// <summary>For its opener to call when the app is paused or comes back.</summary>
    public void OnPause(bool isPause)
    {
        if (!isPause && PlatformUtil.CheckNotificationState())
        {
            CloseView();
        }
    }
}

namespace Tikklo.Game;

/// <summary>A picture guide to the notification settings, with a button that opens them.</summary>
public sealed class NotificationEnableFlowUI : NotificationDialog
{
    private const float contentAreaSizeH = 480;

    [Template("UIPrefabs/NotificationEnableFlowUI")]
    public static NotificationEnableFlowUI Build() =>
        Build<NotificationEnableFlowUI>("NotificationEnableFlow", contentAreaSizeH, SettingsPicture());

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

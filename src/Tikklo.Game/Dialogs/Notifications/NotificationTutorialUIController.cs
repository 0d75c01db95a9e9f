namespace Tikklo.Game;

/// <summary>Sends the player to the system's notification settings, and closes when they come back.</summary>
public sealed class NotificationTutorialUIController : NotificationDialog
{
    private const float contentAreaSizeH = 479.5f;

    private NotificationTutorialUIData? uiData;
    private bool clickSure;

    [Template("UIPrefabs/NotificationTutorialUI")]
    public static NotificationTutorialUIController Build() =>
        Build<NotificationTutorialUIController>("NotificationTutorial", contentAreaSizeH, SettingsPicture());

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as NotificationTutorialUIData;
    }

    public override void OnClickSure()
    {
        if (uiData?.ClickSureCallBack is { } openSettings)
        {
            clickSure = true;
            openSettings();
        }
    }

    public override void CloseView()
    {
        if (IsActive)
        {
            uiData?.CloseCallback?.Invoke();
            base.CloseView();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused && clickSure)
        {
            clickSure = false;

            // It closes whatever the answer: a player who has left the switch off shouldn't be asked twice.
            uiData?.CurrentNeedAutoClose?.Invoke();
            CloseView();
        }
    }
}

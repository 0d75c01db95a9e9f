/*
 * Checks three windows that ask the player to allow notifications, mainly when each one closes and
 * how often it calls back. Leaving for the system settings is imitated in two ways: by minimising
 * and restoring the session, or by calling OnPause on the window. The last test also puts a fake
 * device in place, which counts visits to the settings and answers whether notifications are
 * allowed.
 */
namespace Tikklo.Game.Tests;

public sealed class ReminderWindowTests : DialogTest
{
    [Fact]
    public void The_notice_reports_a_double_click_once()
    {
        int agreed = 0;
        var notice = Open<NotificationNoticeUIController>(
            GameViewConfigEnum.NotificationNoticeUI, new NotificationNoticeUIData { ClickSureCallBack = () => agreed++ });
        DoubleClick(notice.FindInChildren<NormalButtonTextController>()!);
        Assert.Equal((1, false), (agreed, notice.IsActive));
    }

    [Fact]
    public void The_tutorial_closes_on_the_first_return_from_the_settings()
    {
        int closed = 0;
        var tutorial = Open<NotificationTutorialUIController>(
            GameViewConfigEnum.NotificationTutorialUI,
            new NotificationTutorialUIData { ClickSureCallBack = () => { }, CloseCallback = () => ++closed > 0 });
        // A return before "Got it" has been tapped must not count, so the window is still open
        // afterwards.
        LeaveAndReturn();
        Session.TapText("Got it");
        Assert.True(tutorial.IsActive);

        // The first of these returns closes the tutorial. The second shows that the callback does
        // not run again, as closed stays at 1.
        LeaveAndReturn();
        LeaveAndReturn();
        Assert.Equal((1, false), (closed, tutorial.IsActive));
    }

    [Fact]
    public void The_guide_opens_the_settings_and_stays_until_notifications_are_allowed()
    {
        var device = SettingsApp.Install();
        var guide = OpenUnlisted<NotificationEnableFlowUI>();
        Session.TapText("Continue");
        guide.OnPause(false);
        Assert.Equal((1, true), (device.Visits, guide.IsActive));

        device.IsAllowed = true;
        // Permission alone closes nothing, and neither does going into the background. The guide
        // goes when OnPause(false) reports the return.
        guide.OnPause(true);
        Assert.True(guide.IsActive);
        guide.OnPause(false);
        Assert.False(guide.IsActive);
    }

    private void LeaveAndReturn()
    {
        Session.Minimise();
        Session.Restore();
    }

    /// <summary>A device whose notifications are off until a test allows them.</summary>
    private sealed class SettingsApp : PlatformUtilEditor, IDevicePlugin
    {
        public int Visits { get; private set; }

        public bool IsAllowed { get; set; }

        bool IDevicePlugin.AreNotificationsEnabled => IsAllowed;

        /// <summary>
        /// Must run before the guide is opened and used, since it replaces the current OutsideSdks
        /// with one that holds this device.
        /// </summary>
        public static SettingsApp Install()
        {
            var device = new SettingsApp();
            OutsideSdks.Current = new OutsideSdks { Device = device };
            return device;
        }

        void IDevicePlugin.OpenNotificationSettings() => Visits++;
    }
}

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
        LeaveAndReturn();
        Session.TapText("Open settings");
        Assert.True(tutorial.IsActive);

        LeaveAndReturn();
        LeaveAndReturn();
        Assert.Equal((1, false), (closed, tutorial.IsActive));
    }

    private void LeaveAndReturn()
    {
        Session.Minimise();
        Session.Restore();
    }
}

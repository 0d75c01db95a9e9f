namespace Tikklo.Game;

/// <summary>Previews the offer of reminders.</summary>
public sealed class NotificationNoticeUITest : WindowPreview<NotificationNoticeUIController>
{
    protected override object SampleRecord() => new NotificationNoticeUIData();
}

namespace Tikklo.Game;

/// <summary>Previews the directions for switching reminders on.</summary>
public sealed class NotificationTutorialUITest : WindowPreview<NotificationTutorialUIController>
{
    protected override object SampleRecord() => new NotificationTutorialUIData();
}

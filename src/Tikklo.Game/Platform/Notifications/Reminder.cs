namespace Tikklo.Game;

/// <summary>A local notification to be shown at a local time.</summary>
public sealed class Reminder
{
    public int Id { get; set; }

    public string Title { get; set; } = "";

    public string Body { get; set; } = "";

    public string Group { get; set; } = "";

    public DateTime DeliveryTime { get; set; }

    public int? BadgeNumber { get; set; }
}

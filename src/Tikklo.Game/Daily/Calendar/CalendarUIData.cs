namespace Tikklo.Game;

/// <summary>What the calendar window shows.</summary>
public sealed partial class CalendarUIData;

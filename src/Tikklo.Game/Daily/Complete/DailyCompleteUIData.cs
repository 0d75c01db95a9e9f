namespace Tikklo.Game;

/// <summary>What the completion window of a daily puzzle shows.</summary>
public sealed partial class DailyCompleteUIData : BaseCompleteData;

namespace Tikklo.Game;

/// <summary>What the calendar's play button starts.</summary>
public enum CalendarBtnState
{
    Complete = 0,
    EnterMainLevel = 1,
    EnterDailyPuzzleLevel = 2,
}

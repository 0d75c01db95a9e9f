namespace Tikklo.Game;

/// <summary>The day that the calendar opens on, and what its buttons do.</summary>
public sealed class CalendarUIData
{
    public int Year;
    public int Month;
    public int Day;
    public DateTime nowDate;
    public int MedalCostForBrozonTrophy;
    public int MedalCostForSilverTrophy;

    /// <summary>Set when the calendar opens on a day that has just been finished, to celebrate it.</summary>
    public DailyCompleteUIData? DailyCompleteUiData;
    public bool isPassAllLevels;
    public int curMainLevel;
    public int maxMainLeve;

    /// <summary>Written by the window when play is pressed, as is the chosen day.</summary>
    public CalendarBtnState btnState;
    public DailyPuzzleDayData? chooseDayData;

    /// <summary>The view of a year and month; with true, later views no longer mark the day played last.</summary>
    public Func<int, int, bool, DailyPuzzleData>? GetMonthlyData;
    public Action<CalendarUIData>? OnClickPlay;
    public Action<bool>? SetTopBarClickEnable;
    public Action? AndroidBackAction;

    /// <summary>Opens the trophies, and is given what hears the year and month of a pressed cup.</summary>
    public Action<Action<int, int>>? OnClickTropyAction;
    public Action<HelpContentType, int>? OnClickShowHelpContent;
    public Action<int, int, int>? BDPassThisDay;
}

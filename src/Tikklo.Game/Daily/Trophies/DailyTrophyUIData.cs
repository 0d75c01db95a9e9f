namespace Tikklo.Game;

/// <summary>Every month's cup, year by year.</summary>
public sealed class DailyTrophyUIData
{
    public List<DailyTrophyYearData> DailyTrophyDatas = [];

    /// <summary>Hears the year and month of a pressed cup.</summary>
    public Action<int, int>? ClickTrophy;
}

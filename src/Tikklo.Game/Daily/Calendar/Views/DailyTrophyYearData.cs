namespace Tikklo.Game;

/// <summary>The trophies of one year, the newest month first.</summary>
public sealed class DailyTrophyYearData
{
    public int Year;
    public List<DailyTrophyMonthData> DailyTrophyMonthDatas = [];
}

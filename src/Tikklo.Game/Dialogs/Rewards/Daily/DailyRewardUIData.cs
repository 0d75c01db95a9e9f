namespace Tikklo.Game;

/// <summary>What lies in the day's gift boxes.</summary>
public sealed class DailyRewardUIData
{
    public Action<DailyRewardData?>? ClickDailyRewardBox;
    public Action? CloseDailyRewardUI;
    public List<DailyRewardData> rewardDatas = [];
}

namespace Tikklo.Game;

/// <summary>One reward in the cycle of daily login rewards.</summary>
public sealed class DailyRewardData
{
    public int RewardId;

    /// <summary>The local time at which the table was loaded.</summary>
    public DateTime RewardTime;
    public Dictionary<ItemId, int> RewardDic = [];
}

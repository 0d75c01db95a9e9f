namespace Tikklo.Game;

/// <summary>One main level in its chapter.</summary>
public class MainLevelData
{
    public int ChapterId;
    public int LevelId;
    public MainLevelRewardData MainLevelRewardData = new();
}

/// <summary>The reward that a level lists for display; what it pays comes from the level reward table.</summary>
public sealed class MainLevelRewardData
{
    public Dictionary<ItemId, int> RewardDic = [];
}

namespace Tikklo.Game;

/// <summary>A row of the level reward table: the items for passing a main level for the first time.</summary>
public sealed class LevelRewardConfig
{
    public int LevelId;
    public string RewardItems = "";
}

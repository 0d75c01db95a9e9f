namespace Tikklo.Game;

/// <summary>The stored form of the main progression.</summary>
public sealed class MainProgressSaveData
{
    public int Version;
    public int CurLevel = 1;
    public int MaxLevel = 1;
    public int LastLevel;
    public int MaxFinishLevelId;
    public int MaxEnteredLevelId;
    public Dictionary<ItemId, int>? TempRewardDic;
}

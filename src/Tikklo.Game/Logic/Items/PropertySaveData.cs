namespace Tikklo.Game;

/// <summary>The stored form of the inventory.</summary>
public sealed class PropertySaveData
{
    public int Version;
    public Dictionary<ItemId, int>? PlayerPropertyDic;
    public Dictionary<ItemId, int>? TempPlayerPropertyDic;
    public Dictionary<ItemId, bool>? PlayerPropertyUnlockStateDic;
}

namespace Tikklo.Game;

/// <summary>The stored form of the waiting rewards.</summary>
public sealed class CacheRewardSaveData
{
    public int Version;
    public Dictionary<CacheSendType, CacheSendItemInfo?>? WaitSendItems;
}

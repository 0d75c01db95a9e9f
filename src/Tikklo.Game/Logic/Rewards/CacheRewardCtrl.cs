/*
 * Holds rewards that were earned but not yet credited, one per kind, in a map that is also the
 * saved record. Init restores that map and then pays it out through the game controller, so
 * whatever AddCache stored in one run is credited at the next start unless CleanCache removed it
 * first. Restoring accepts both the versioned record and an older bare map, and drops entries that
 * could not be paid.
 */
using Newtonsoft.Json.Linq;

namespace Tikklo.Game;

/// <summary>Keeps at most one earned reward of each kind, and credits them all at the next start.</summary>
public sealed class CacheRewardCtrl() : SaveRecordOwner<CacheRewardSaveData>(SaveModleName.CACHE_REWARD)
{
    private GameCtrl? gameController;

    public Dictionary<CacheSendType, CacheSendItemInfo?> CacheData { get; private set; } = [];

    public void Init(GameCtrl ctrl)
    {
        gameController = ctrl;
        InitSaveInterface();
        // The stored record is already restored here, so this pays what earlier runs left waiting.
        TrySendCacheReward();
    }

    public void AddCache(CacheSendType type, CacheSendItemInfo data)
    {
        // A second reward of the same kind replaces the first; the counts are not summed.
        CacheData[type] = data;
        IsNeedSave = true;
    }

    public void CleanCache(CacheSendType type)
    {
        CacheData.Remove(type);
        IsNeedSave = true;
    }

    public void TrySendCacheReward()
    {
        IsNeedSave = true;
        if (gameController is null)
        {
            // Without a controller the rewards stay in the map for a later call.
            return;
        }

        GameLogController.CreateRandomSourceId();
        // OfType skips kinds whose stored value is null.
        foreach (var reward in CacheData.Values.OfType<CacheSendItemInfo>())
        {
            gameController.AddItem(reward.itemId, reward.count, reward.getType, false);
        }

        CacheData.Clear();
    }

    protected override CacheRewardSaveData CreateRecord() => new() { Version = CURRENT_VERSION, WaitSendItems = CacheData };

    protected override void Restore(CacheRewardSaveData record)
    {
        CacheData = record.WaitSendItems ?? [];
        // Null entries pass through and are skipped at payout. ToList takes a snapshot, so removal
        // does not touch the sequence being walked.
        foreach (var (type, reward) in CacheData.Where(waiting => waiting.Value is { } reward && !IsSound(reward)).ToList())
        {
            CacheData.Remove(type);
            Mended($"the waiting {type} of {reward!.count} {reward.itemId} is dropped");
        }
    }

    protected override void InitRecord() => CacheData = [];

    /// <summary>
    /// A count of 0 is accepted, while -1 or an item id outside the enum is not.
    /// </summary>
    private static bool IsSound(CacheSendItemInfo reward) => reward.count >= 0 && Enum.IsDefined(reward.itemId);

    /// <summary>
    /// A bare map has no WaitSendItems member, so the base check alone would reject it; a key such
    /// as MainPlayBox shows that it holds rewards.
    /// </summary>
    protected override bool IsHollow(JObject stored) =>
        base.IsHollow(stored) && !stored.Properties().Any(member => Enum.TryParse(member.Name, out CacheSendType _));

    protected override CacheRewardSaveData? Parse(string recordContent)
    {
        var record = base.Parse(recordContent);

        // The oldest form is the bare map, which reads as a record without any of its members.
        if (record is { Version: 0, WaitSendItems: null })
        {
            record.WaitSendItems = ToolJson.DeserializeObject<Dictionary<CacheSendType, CacheSendItemInfo?>>(recordContent);
        }

        return record;
    }
}

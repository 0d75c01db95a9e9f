/*
 * Holds item counts in two stores, permanent and temporary, and moves them through adding,
 * spending and buying. Init must run first: it loads the saved record and then folds leftover
 * temporary items into the permanent store. AddItem writes to one of the stores, UseItem drains
 * the permanent one before the temporary one, and BuyUseItem chains a coin spend, an add and a
 * use. Adding and spending report to analytics and set IsNeedSave.
 */
namespace Tikklo.Game;

/// <summary>The inventory: what the player owns, and what was granted but is still being shown arriving.</summary>
/// <remarks>The top bar shows the permanent coins only, so that flying coins land on a number that has not yet grown.</remarks>
public sealed class PropertyCtrl() : SaveRecordOwner<PropertySaveData>(SaveModleName.PROPERTY)
{
    private Dictionary<ItemId, int> playerPropertyDic = [];
    private Dictionary<ItemId, int> tempPlayerPropertyDic = [];
    /// <summary>
    /// Entries are added on the first positive grant and stay when the count falls back to 0, so a
    /// used-up item still counts as unlocked.
    /// </summary>
    private Dictionary<ItemId, bool> playerPropertyUnlockStateDic = [];
    private GameCtrl gameController = null!;

    public void Init(GameCtrl gameController)
    {
        this.gameController = gameController;
        InitSaveInterface();
        // Must follow the load, which fills the temporary store with whatever was still arriving
        // when the record was written.
        CleanTempPropertyDic();
    }

    /// <summary>Grants the starting coins.</summary>
    public void InitPlayerData()
    {
        int coins = DictFeatureMgr.GetValueByKey<int>(FeatureName.CommonConst, FeatureProName.InitCoin);
        AddItem(ItemId.GoldID, coins, ItemGotSourceType.initial, isAddTemp: false);
    }

    /// <summary>
    /// With 30 permanent and 20 temporary coins this gives 50 when isAddTemp is set, otherwise 30.
    /// </summary>
    public int GetItemCount(ItemId itemId, bool isAddTemp) => SavedCount.Add(GetPlayerCount(itemId), isAddTemp ? GetPlayerTempCount(itemId) : 0);

    public int GetPlayerCount(ItemId itemId) => playerPropertyDic.GetValueOrDefault(itemId);

    public int GetPlayerTempCount(ItemId itemId) => tempPlayerPropertyDic.GetValueOrDefault(itemId);

    public int GetTempPropertyGoldNumber() => GetPlayerTempCount(ItemId.GoldID);

    /// <summary>
    /// The union lists an item held in both stores once; a repeated key would make ToDictionary
    /// throw. Items spent down to 0 are still included.
    /// </summary>
    public Dictionary<ItemId, int> CurrentAllItemCount() =>
        playerPropertyDic.Keys.Union(tempPlayerPropertyDic.Keys).ToDictionary(id => id, id => GetItemCount(id, isAddTemp: true));

    /// <summary>Whether the player has ever had the item.</summary>
    public bool GetItemUnlockState(ItemId itemId) => playerPropertyUnlockStateDic.GetValueOrDefault(itemId);

    /// <summary>The coins charged when the item is bought at the moment of use.</summary>
    public int GetItemCost(ItemId itemId) =>
        itemId == ItemId.Shuffle && gameController.AppServiceIsShuffleFreeUser() ? 0 : PlayItemValue(itemId, FeatureProName.Cost);

    public int GetItemConvertRate(ItemId itemId) => itemId == ItemId.Shuffle ? PlayItemValue(itemId, FeatureProName.ConvertRate) : 1;

    public int GetItemEnableLevel(ItemId itemId) => PlayItemValue(itemId, FeatureProName.EnableLevel);

    public void AddItem(ItemId itemId, int count, ItemGotSourceType sourceType, bool isAddTemp)
    {
        // The store decides what the top bar shows, but the grant is logged and saved the same way
        // for both.
        if (isAddTemp)
        {
            AddPlayerTempItem(itemId, count);
        }
        else
        {
            AddPlayerItem(itemId, count);
        }

        if (itemId == ItemId.GoldID)
        {
            GameLogController.CoinAdd(itemId, count, sourceType);
        }
        else
        {
            GameLogController.ItemAdd(itemId, count, sourceType);
        }

        IsNeedSave = true;
    }

    /// <summary>Spends items, the permanent ones first; with too few, nothing is taken.</summary>
    public bool UseItem(
        ItemId itemId, int count, ItemUsedSourceType costType, int costCoinNumber, SpendCoinTargetType target, bool isCanUseTemp)
    {
        IsNeedSave = true;
        // The permanent store is tried alone first and stays untouched if it can't cover the whole
        // count. With 30 permanent and 20 temporary, spending 40 fails there, then takes 30 and 10
        // from both if isCanUseTemp is set.
        if (!UsePlayerItem(itemId, count) && !(isCanUseTemp && TakeFromBoth(itemId, count)))
        {
            return false;
        }

        // What is left is reported over both stores, even when the temporary one was not allowed
        // to pay.
        int left = GetItemCount(itemId, isAddTemp: true);
        if (itemId == ItemId.GoldID)
        {
            GameLogController.CoinUse(itemId, count, left, target);
        }
        else
        {
            GameLogController.ItemUse(itemId, count, left, costType, costCoinNumber);
        }

        return true;
    }

    /// <summary>Pays the item's price once and uses it straight away; false when the coins don't suffice.</summary>
    public bool BuyUseItem(ItemId itemId, int itemCount)
    {
        int cost = GetItemCost(itemId);
        var target = SpendTarget(itemId);
        // A cost of 0, as for a free shuffle or an item without a price, skips the coin spend and
        // its log entry.
        if (cost > 0 && !UseItem(ItemId.GoldID, cost, ItemUsedSourceType.inventory, cost, target, isCanUseTemp: true))
        {
            return false;
        }

        GameLogController.CreateRandomSourceId();
        // The purchase passes through the permanent store so that the gain and the use are both
        // logged and the item becomes unlocked.
        AddItem(itemId, itemCount, ItemGotSourceType.coin, isAddTemp: false);
        return UseItem(itemId, itemCount, ItemUsedSourceType.coin, cost, target, isCanUseTemp: true);
    }

    /// <summary>Makes the temporary items permanent. No save is needed: the next start would merge them to the same totals.</summary>
    public void CleanTempPropertyDic()
    {
        // AddPlayerItem writes to the permanent store and the unlock states, never to the
        // dictionary being enumerated. Clearing afterwards keeps a second call from adding the
        // same items again.
        foreach (var (itemId, count) in tempPlayerPropertyDic)
        {
            AddPlayerItem(itemId, count);
        }

        tempPlayerPropertyDic.Clear();
    }

    /// <summary>
    /// The record refers to the live dictionaries rather than copies, so a change made before it is
    /// written out appears in it.
    /// </summary>
    protected override PropertySaveData CreateRecord() => new()
    {
        Version = CURRENT_VERSION,
        PlayerPropertyDic = playerPropertyDic,
        TempPlayerPropertyDic = tempPlayerPropertyDic,
        PlayerPropertyUnlockStateDic = playerPropertyUnlockStateDic,
    };

    /// <summary>
    /// Each map keyed by ItemId has to be named here, or an unknown id in it would make the whole
    /// record unreadable.
    /// </summary>
    protected override PropertySaveData? Parse(string recordContent) => StoredItems.Parse<PropertySaveData>(
        recordContent,
        Mended,
        nameof(PropertySaveData.PlayerPropertyDic),
        nameof(PropertySaveData.TempPlayerPropertyDic),
        nameof(PropertySaveData.PlayerPropertyUnlockStateDic));

    protected override void Restore(PropertySaveData record)
    {
        playerPropertyDic = SavedCount.NotNegative(record.PlayerPropertyDic, nameof(record.PlayerPropertyDic), Mended);
        tempPlayerPropertyDic = SavedCount.NotNegative(record.TempPlayerPropertyDic, nameof(record.TempPlayerPropertyDic), Mended);
        playerPropertyUnlockStateDic = record.PlayerPropertyUnlockStateDic ?? [];
    }

    /// <summary>
    /// An empty record goes through Restore, so a new player and a record with missing maps end up
    /// in the same state.
    /// </summary>
    protected override void InitRecord() => Restore(new PropertySaveData());

    /// <summary>
    /// Items without a feature of their own, coins included, yield 0 for any property.
    /// </summary>
    private static int PlayItemValue(ItemId itemId, FeatureProName property) => itemId switch
    {
        ItemId.Shuffle => DictFeatureMgr.GetValueByKey<int>(FeatureName.Shuffle, property),
        ItemId.LetterHint => DictFeatureMgr.GetValueByKey<int>(FeatureName.LetterHint, property),
        ItemId.CardHint => DictFeatureMgr.GetValueByKey<int>(FeatureName.CardHint, property),
        _ => 0,
    };

    private static SpendCoinTargetType SpendTarget(ItemId itemId) => itemId switch
    {
        ItemId.Shuffle => SpendCoinTargetType.Shuffle,
        ItemId.LetterHint => SpendCoinTargetType.LetterHint,
        ItemId.CardHint => SpendCoinTargetType.CardHint,
        _ => SpendCoinTargetType.None,
    };

    /// <summary>
    /// Takes the full count or nothing. An item with no entry is refused even for a count of 0.
    /// </summary>
    private static bool TakeFrom(Dictionary<ItemId, int> store, ItemId itemId, int count)
    {
        if (!store.TryGetValue(itemId, out int owned) || owned < count)
        {
            return false;
        }

        store[itemId] = owned - count;
        return true;
    }

    private bool UsePlayerItem(ItemId itemId, int count) => TakeFrom(playerPropertyDic, itemId, count);

    private bool UsePlayerTempItem(ItemId itemId, int count) => TakeFrom(tempPlayerPropertyDic, itemId, count);

    private bool TakeFromBoth(ItemId itemId, int count)
    {
        // The total is checked up front because the results of the two takes below are ignored.
        if (GetItemCount(itemId, isAddTemp: true) < count)
        {
            return false;
        }

        // Read before anything is taken, since the remainder for the temporary store depends on
        // it. A missing permanent entry reads as 0, and its refused take changes nothing.
        int permanent = GetPlayerCount(itemId);
        UsePlayerItem(itemId, permanent);
        UsePlayerTempItem(itemId, count - permanent);
        return true;
    }

    private void AddPlayerItem(ItemId itemId, int count) => AddTo(playerPropertyDic, itemId, count);

    private void AddPlayerTempItem(ItemId itemId, int count) => AddTo(tempPlayerPropertyDic, itemId, count);

    private void AddTo(Dictionary<ItemId, int> store, ItemId itemId, int count)
    {
        // A grant of 0 creates a count entry without unlocking the item.
        if (count > 0)
        {
            playerPropertyUnlockStateDic.TryAdd(itemId, true);
        }

        store[itemId] = SavedCount.Add(store.GetValueOrDefault(itemId), count);
    }
}

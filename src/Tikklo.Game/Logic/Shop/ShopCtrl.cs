namespace Tikklo.Game;

/// <summary>Keeps the shop's catalogue and counts what was bought; the items of a purchase are credited by the view hub.</summary>
public sealed partial class ShopCtrl() : SaveRecordOwner<ShopSaveData>(SaveModleName.IAP)
{
    public const string NOADSKEY = "iap_remove_ads";

    /// <summary>A store offers a sale again only until it hears that it was delivered, so the last few are enough to know.</summary>
    private const int MostRememberedTransactions = 100;

    private List<ShopItemData> shopItemDatas = [];
    private List<ShopConfig> shopConfigs = [];
    private Dictionary<int, int> purchasedDict = [];
    private List<string> creditedTransactions = [];
    private bool hasPurchaseNoAds;
    private GameCtrl gameController = null!;

    public void Init(GameCtrl gameController)
    {
        this.gameController = gameController;
        InitSaveInterface();
        LoadConfig();
        PlatformManager.Instance.InitSDK(GetSDKInitUserData());
    }

    public List<ShopItemData> GetAllShopItemData() => shopItemDatas;

    /// <summary>The number of delivered purchases by product id.</summary>
    public Dictionary<int, int> GetPurchasedDict() => purchasedDict;

    public bool HasPurchaseNoAds() => hasPurchaseNoAds;

    public ShopItemData? GetShopItemData(int shopItemId) => shopItemDatas.Find(item => item.productId == shopItemId);

    public ShopItemData? GetNoAdsItem() => shopItemDatas.Find(IsShopItemNoAds);

    public bool IsShopItemNoAds(ShopItemData? data) => data?.productKey == NOADSKEY;

    public ShopConfig? GetShopConfigById(int productId)
    {
        if (shopConfigs.Count == 0)
        {
            shopConfigs = ConfigManager.GetShopData();
        }

        return shopConfigs.Find(row => row.SortId == productId);
    }

    /// <summary>Records one delivered purchase.</summary>
    public void PurchaseShopItemSuccess(ShopItemData? itemData)
    {
        if (itemData is null)
        {
            return;
        }

        purchasedDict[itemData.productId] = SavedCount.Next(purchasedDict.GetValueOrDefault(itemData.productId));
        hasPurchaseNoAds |= IsShopItemNoAds(itemData);
        IsNeedSave = true;
    }

    protected override ShopSaveData CreateRecord() => new()
    {
        Version = CURRENT_VERSION,
        HasPurchaseNoAds = hasPurchaseNoAds,
        purchasedItems = purchasedDict,
        creditedTransactions = creditedTransactions,
    };

    protected override void Restore(ShopSaveData record)
    {
        purchasedDict = SavedCount.NotNegative(record.purchasedItems, nameof(record.purchasedItems), Mended);
        hasPurchaseNoAds = record.HasPurchaseNoAds;
        creditedTransactions = record.creditedTransactions ?? [];
    }

    /// <summary>Whether the store's sale was credited already; a crash after its goods were stored but before the store heard of it
    /// makes the store offer it again.</summary>
    private bool IsCredited(string transactionId) => transactionId.Length > 0 && creditedTransactions.Contains(transactionId);

    /// <summary>Notes a sale as credited once its goods are, so that both are stored together.</summary>
    private void NoteCredited(string transactionId)
    {
        if (transactionId.Length == 0 || creditedTransactions.Contains(transactionId))
        {
            return;
        }

        creditedTransactions.Add(transactionId);
        if (creditedTransactions.Count > MostRememberedTransactions)
        {
            creditedTransactions.RemoveAt(0);
        }

        IsNeedSave = true;
    }

    protected override void InitRecord()
    {
        Restore(new ShopSaveData());
        IsNeedSave = true;
    }

    private void LoadConfig()
    {
        bool isShuffleFree = gameController.AppServiceIsShuffleFreeUser();
        shopConfigs = ConfigManager.GetShopData();
        shopItemDatas = shopConfigs.ConvertAll(row => ShopItemData.From(row, isShuffleFree));
    }
}

/*
 * Builds one catalogue entry from a config row and tells how a channel's store knows it. From
 * chooses the item list, completes it for the no-ads product and derives the row kind from the
 * result. StoreIdOn and ProductTypeOn then pick among the ids and flags copied there, and ShopCtrl
 * uses them for requests, lookups and its ownership check. The fields stay writable, and the
 * store's price text is filled in later.
 */
namespace Tikklo.Game;

/// <summary>One product of the shop's catalogue.</summary>
public sealed class ShopItemData
{
    /// <summary>
    /// Taken from SortId. Purchase counts are keyed by it and config rows are found by it, so it
    /// must be unique among the rows.
    /// </summary>
    public int productId;
    public string productKey = "";

    /// <summary>A text key, as are <see cref="productDesc"/> and <see cref="Bouns"/>.</summary>
    public string productName = "";
    public string productDesc = "";

    /// <summary>Shown until the store gives an <see cref="SDKLocalizedPrice"/>.</summary>
    public string DisplayPrice = "";

    /// <summary>In hundredths.</summary>
    public int Price;

    /// <summary>A subscription on the Google channel.</summary>
    public bool IAP_Type_Google;

    /// <summary>Non-consumable on the Apple channel.</summary>
    public bool IAP_Type_Apple;
    public string Bouns = "";

    /// <summary>1 marks the best-value offer.</summary>
    public int BestValue;
    public List<ItemData> items = [];
    public bool IsOnce;
    public int FoldShowIndex;
    public int NormalShowIndex;
    public string AppIconName = "";
    public string iap_id_apple = "";
    public string iap_id_google = "";
    public string iap_id_amazon = "";
    public SHOPITEMTYPE itemType;
    public string? SDKLocalizedPrice;
    public bool isShuffleFree;

    public static ShopItemData From(ShopConfig row, bool isShuffleFree)
    {
        bool isNoAds = row.IAPKey == ShopCtrl.NOADSKEY;
        var items = ItemHelper.ParseStringToItems(isShuffleFree ? row.ItemListForShuffleFree : row.ItemList);
        if (isNoAds && items.Count == 0)
        {
            // Must come before the kind is derived below, which counts the items.
            items.Add(new ItemData(ItemId.NoAds, row.SortId));
        }

        // The item count outranks the no-ads key when the kind is chosen: a no-ads row with three
        // items is BIG, one with an empty list has gained one item and is MIDDLE, and another
        // product with one item or none is SMALL.
        return new ShopItemData
        {
            productId = row.SortId,
            productKey = row.IAPKey,
            productName = row.AppDisplayTitleKey,
            productDesc = row.AppDisplayDescKey,
            DisplayPrice = row.DisplayPrice,
            Price = row.Price,
            IAP_Type_Google = row.IAP_Type_Google,
            IAP_Type_Apple = row.IAP_Type_Apple,
            Bouns = row.Bouns,
            BestValue = row.ItemTag,
            items = items,
            IsOnce = row.IsOnce,
            FoldShowIndex = row.FoldShowIndex,
            NormalShowIndex = row.NormalShowIndex,
            AppIconName = row.AppIconName,
            iap_id_apple = row.iap_id_apple,
            iap_id_google = row.iap_id_google,
            iap_id_amazon = row.iap_id_amazon,
            itemType = items.Count > 1 ? SHOPITEMTYPE.SHOPITEM_BIG : isNoAds ? SHOPITEMTYPE.SHOPITEM_MIDDLE : SHOPITEMTYPE.SHOPITEM_SMALL,
            isShuffleFree = isShuffleFree,
        };
    }

    /// <summary>The product's id in the channel's store; null on a channel without a store.</summary>
    public string? StoreIdOn(DistChannel channel) => channel switch
    {
        DistChannel.Google => iap_id_google,
        DistChannel.Apple => iap_id_apple,
        _ => null,
    };

    /// <summary>
    /// Each flag counts only on its own channel: a row with just the Google flag is a subscription
    /// there and normal on Apple. ShopCtrl treats a type other than normal as bought once.
    /// </summary>
    public SDKProductType ProductTypeOn(DistChannel channel) => channel switch
    {
        DistChannel.Google when IAP_Type_Google => SDKProductType.eProductType_Subscription,
        DistChannel.Apple when IAP_Type_Apple => SDKProductType.eProductType_Nonconsumable,
        _ => SDKProductType.eProductType_Normal,
    };
}

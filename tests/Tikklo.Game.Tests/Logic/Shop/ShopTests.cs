/*
 * Covers how config rows become shop products, whether the shipped catalogue is consistent, and
 * how purchases arriving outside the normal flow are handled. Late deliveries go through
 * Replenishment, which raises the purchase count and credits the items. Promotions wait in a queue
 * until ProcessPromotionIap passes them to a purchase action.
 */
namespace Tikklo.Game.Tests;

public sealed class ShopTests : BootedGameTest
{
    private ShopCtrl Shop => Game.shopCtrl;

    /// <summary>
    /// An empty list under the no-ads key yields one NoAds item whose count, 7, equals SortId. With
    /// shuffleFree set, "101-35" replaces the normal list, so the pack drops to a single item of 35
    /// gold and becomes a small row.
    /// </summary>
    [Theory]
    [InlineData("iap_remove_ads", "", false, SHOPITEMTYPE.SHOPITEM_MIDDLE, ItemId.NoAds, 7)]
    [InlineData("iap_remove_ads", "401-1|101-5", false, SHOPITEMTYPE.SHOPITEM_BIG, ItemId.NoAds, 1)]
    [InlineData("pack", "101-5|201-1", false, SHOPITEMTYPE.SHOPITEM_BIG, ItemId.GoldID, 5)]
    [InlineData("pack", "101-5|201-1", true, SHOPITEMTYPE.SHOPITEM_SMALL, ItemId.GoldID, 35)]
    public void A_products_items_decide_its_kind_of_row(string key, string items, bool shuffleFree, SHOPITEMTYPE kind, ItemId id, int count)
    {
        var row = new ShopConfig { SortId = 7, IAPKey = key, ItemList = items, ItemListForShuffleFree = "101-35" };

        var product = ShopItemData.From(row, shuffleFree);

        Assert.Equal((kind, new ItemData(id, count)), (product.itemType, product.items[0]));
    }

    [Fact]
    public void The_catalogue_fits_the_shop_window()
    {
        var products = Shop.GetAllShopItemData();

        // Sorted show indexes must equal 1 to n, which rules out gaps and duplicates.
        Assert.Equal(Enumerable.Range(1, products.Count), products.Select(product => product.NormalShowIndex).Order());
        Assert.Distinct(products.Select(product => product.iap_id_google));
        Assert.All(products, product =>
        {
            Assert.InRange(product.items.Count, 1, 4);
            Assert.Equal(Shop.IsShopItemNoAds(product), product.items.Exists(item => item.ItemId == ItemId.NoAds));
            // A text key wrapped in dashes is treated as a missing text; empty keys are skipped
            // because a product may lack that text.
            Assert.All(
                new[] { product.productName, product.productDesc, product.Bouns }.Where(key => key.Length > 0),
                key => Assert.NotEqual($"-{key}-", TextConfigManager.Instance.GetText(key)));
        });
    }

    [Fact]
    public void A_late_delivery_is_counted_and_credited_for_good()
    {
        var pack = Shop.GetAllShopItemData().First(product => product.itemType == SHOPITEMTYPE.SHOPITEM_SMALL);
        int coins = Game.GetItemCount(ItemId.GoldID, false);

        Shop.Replenishment(pack.iap_id_google, "order 1");
        Shop.Replenishment(pack.iap_id_google, "order 2");
        Shop.Replenishment("unknown", "order 3");
        // Two orders of the same pack both count, and the unknown id adds nothing.
        Assert.Equal(coins + (2 * pack.items[0].Count), Game.GetItemCount(ItemId.GoldID, false));
        Assert.False(Shop.HasPurchaseNoAds());

        Shop.Replenishment(Shop.GetNoAdsItem()!.iap_id_google, "order 4");
        Restart();

        // Read after the restart, so the counts must come from the save: 2 for the pack and 1 for
        // no-ads.
        Assert.Equal(new() { [pack.productId] = 2, [Shop.GetNoAdsItem()!.productId] = 1 }, Shop.GetPurchasedDict());
        Assert.True(Shop.HasPurchaseNoAds());
    }

    [Fact]
    public void A_promotion_is_queued_unless_a_purchase_is_under_way()
    {
        var promotions = new PromotionIapViewCtrl();
        promotions.Init(Game);
        var bought = new List<string>();

        promotions.HandleEvent(new EventData(MessageEventName.MessageName_WillPurchaseProduct, "queued"));
        // The Iap focus type marks a purchase as under way, so the next event is discarded rather
        // than queued.
        Game.SetFocusType(FocusLoseType.Iap);
        promotions.HandleEvent(new EventData(MessageEventName.MessageName_WillPurchaseProduct, "dropped"));
        promotions.ProcessPromotionIap(new PromotionIAPUIData { OnPurchaseAction = (key, _, _) => bought.Add(key) });

        Assert.Equal(["queued"], bought);
        // Processing also empties the queue, so the same promotion is not offered twice.
        Assert.False(promotions.CheckNeedProcessPromotionIap());
    }
}

using System.Text.RegularExpressions;
using static Tikklo.Game.SDKPurchaseResult;

namespace Tikklo.Game.Tests;

public sealed class DesktopStoreTests : IDisposable
{
    private readonly GameFixture game = GameFixture.Booted();
    private readonly List<SDKPurchaseResult> results = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Buy", ePurchaseResult_Success, ePurchaseResult_RestoreSuccess)]
    [InlineData("Cancel", ePurchaseResult_UserCancelled, ePurchaseResult_RestoreFailure)]
    public void No_ads_can_be_restored_after_a_restart_only_when_it_was_bought(
        string button, SDKPurchaseResult paid, SDKPurchaseResult restored)
    {
        game.Ctrl.Purchase(game.Ctrl.GetNoAdsItem()!, (_, result) => results.Add(result));
        game.Host.Run(1);
        game.TapStandIn(button);
        Assert.Equal(FocusLoseType.None, game.Ctrl.FocusLoseType);

        game.Restart().Restore(game.Ctrl.GetNoAdsItem()!, (_, result) => results.Add(result));
        game.Host.Run(1);

        Assert.Equal([ePurchaseResult_Purching, paid, restored], results);
        Assert.Equal(FocusLoseType.None, game.Ctrl.FocusLoseType);
    }

    [Fact]
    public void The_checkout_names_the_price_of_every_product_and_keeps_its_icons_off_their_counts()
    {
        foreach (ShopConfig listing in ConfigManager.GetShopData())
        {
            ShopItemData pack = game.Ctrl.GetAllShopItem().Single(item => item.productKey == listing.IAPKey);
            game.Ctrl.Purchase(pack, (_, _) => { });
            game.Host.Run(1);
            var texts = Scenes.Find<StandInScreen>()!.FindAllInChildren<Label>().ConvertAll(label => label.Text);
            Assert.Contains(listing.DisplayPrice, texts);
            Assert.DoesNotContain(texts, text => Regex.IsMatch(text, @"<sprite=[^>]*>\d"));
            game.TapStandIn("Cancel");
        }
    }

    [Fact]
    public void A_purchase_that_could_not_be_delivered_arrives_once_at_the_next_start()
    {
        ShopItemData pack = game.Ctrl.GetAllShopItem().First(item => item.items is [{ ItemId: ItemId.GoldID }]);
        int expected = Coins() + pack.items[0].Count;
        game.Ctrl.Purchase(pack, (_, result) => Assert.Equal(ePurchaseResult_Purching, result));
        game.Host.Run(1);
        game.TapStandIn("Buy");

        game.Restart();
        Assert.Equal(expected, Coins());
        game.Restart();
        Assert.Equal(expected, Coins());

        int Coins() => game.Ctrl.GetItemCount(ItemId.GoldID, true);
    }
}

using System.Text.RegularExpressions;
using Tikklo.Playtest;
using static Tikklo.Game.SDKPurchaseResult;

namespace Tikklo.Game.Tests;

public sealed class DesktopStoreTests : IDisposable
{
    private readonly GameFixture game = GameFixture.Booted();
    private readonly List<SDKPurchaseResult> results = [];

    /// <summary>Each leads to the frame in which the store hands a sale over, and so forgets it, just after a save of something important.</summary>
    private static readonly Dictionary<string, Action<GameFixture>> Handovers = new()
    {
        ["a pack bought in the shop"] = game =>
        {
            GameViewController.Instance.PurchaseShopItem(CoinPack(game), null);
            game.Host.Run(1);
            SaveSomethingImportant(game);
            game.Host.Tap(Scenes.Find<StandInScreen>()!.FindAllInChildren<Label>().Single(label => label.Text == "Buy"));
        },
        ["no ads restored"] = game =>
        {
            GameViewController.Instance.PurchaseShopItem(game.Ctrl.GetNoAdsItem(), null);
            game.Host.Run(1);
            game.TapStandIn("Buy");
            SaveSomethingImportant(game);
            GameViewController.Instance.RestoreAction(null);
            game.Host.Step(2);
        },
        ["a sale left undelivered at the last start"] = game =>
        {
            game.Ctrl.Purchase(CoinPack(game), (_, result) => Assert.Equal(ePurchaseResult_Purching, result));
            game.Host.Run(1);
            game.TapStandIn("Buy");
            game.Restart();
        },
    };

    public static TheoryData<string> Roads => [.. Handovers.Keys];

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

    [Theory]
    [MemberData(nameof(Roads))]
    public void What_a_sale_brings_is_on_disk_by_the_time_the_store_has_handed_it_over(string road)
    {
        var before = Estate.Of(game.Ctrl);
        Handovers[road](game);

        var now = Estate.Of(game.Ctrl);
        Assert.True(now.Purchases > before.Purchases);
        Assert.Empty(Estate.OnDisk(game.Host.DataFolder).Differences(now));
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

    private static ShopItemData CoinPack(GameFixture game) => game.Ctrl.GetAllShopItem().First(item => item.items is [{ ItemId: ItemId.GoldID }]);

    /// <summary>A coin granted and stored at once, so that the next save of the game is half a second away.</summary>
    private static void SaveSomethingImportant(GameFixture game)
    {
        game.Ctrl.AddItem(ItemId.GoldID, 1, ItemGotSourceType.initial, false);
        SaveLoadMgr.Instance.SaveAll();
    }
}

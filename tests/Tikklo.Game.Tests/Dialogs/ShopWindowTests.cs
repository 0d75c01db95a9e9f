/*
 * Plays through the shop as a customer would: open it from the coin button, tap a price, confirm
 * in the practice store, collect in the claim window. Balances are read before each purchase and
 * compared afterwards, in several tests after a restart, so that what was saved is checked as well
 * as what is shown. Other tests open the shop with their own ShopUIData to control what counts as
 * bought and which prices come back. PriceOf, Rows, OpenShop and Buy are the steps that the tests
 * share.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class ShopWindowTests : DialogTest
{
    private const string Pack = "iap_bundle_seedling";
    private const string NoAds = "iap_remove_ads";

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_pack_is_credited_exactly_once(bool doubleClicks, bool quitsInClaimWindow)
    {
        var (coins, hints) = (Coins, Count(ItemId.LetterHint));
        // One delegate serves both price and confirmation, so the double click case tries to buy
        // twice at each stage.
        Action<IOnNode> click = doubleClicks ? DoubleClick : Session.Tap;

        click(PriceOf(OpenShop(), Pack));
        Session.Wait(1);
        click(Scenes.Root.FindByName("Store_buy")!);
        var claim = Session.WaitFor<ClaimUI>();
        // When the player quits here, Collect is never clicked. The same totals are expected after
        // the restart, so the pack has to be credited and saved before the claim window is
        // answered.
        if (!quitsInClaimWindow)
        {
            click(claim.FindByName("Collect")!);
            Session.Wait(4);
            Assert.IsType<HomeUI>(Session.TopWindow);
            Assert.True(Session.Shows($"{coins + 600}"));
        }

        Session.Restart();
        Assert.Equal((coins + 600, hints + 2), (Coins, Count(ItemId.LetterHint)));
    }

    [Fact]
    public void Two_prices_clicked_at_once_sell_only_what_the_sheet_names()
    {
        int coins = Coins;
        var shop = OpenShop();
        Session.Tap(PriceOf(shop, Pack));
        // No time passes between the two taps, so the second falls while the first purchase is
        // still opening. A gain of exactly 600, the pack's coins, shows that the other product was
        // not sold too.
        Session.Tap(PriceOf(shop, "iap_coins_3"));
        Session.Wait(1);
        Assert.True(Session.Shows("Practice store"));
        Session.TapText("Buy");
        Session.WaitFor<ClaimUI>();
        Session.Restart();
        Assert.Equal(coins + 600, Coins);
    }

    [Fact]
    public void Cancelling_credits_nothing_and_leaves_the_shop_usable()
    {
        int coins = Coins;
        var shop = OpenShop();
        Session.Tap(PriceOf(shop, Pack));
        Session.TapText("Cancel");
        Session.WaitFor<ShopUI>();
        Assert.Equal(coins, Coins);

        // The gain is measured from the balance before the cancelled attempt, so 240 proves both
        // that this purchase works and that the cancelled one left nothing behind to be credited
        // later.
        Buy(shop, "iap_coins_1");
        Assert.Equal(coins + 240, Coins);
    }

    [Fact]
    public void Removing_ads_ends_the_interstitials_for_good()
    {
        // An advert has to be seen first, otherwise its absence after the purchase would prove
        // nothing.
        Assert.True(LevelEndsInAnAdvert());
        Buy(OpenShop(), NoAds);
        Assert.False(LevelEndsInAnAdvert());

        Session.Restart();
        Assert.False(LevelEndsInAnAdvert());
        Assert.DoesNotContain(NoAds, Rows(OpenShop()));

        // Plays one level and goes on to the next board, looking for an advert at each tap. The
        // flag is only ever set, so one sighting is enough. The clock is moved ten minutes ahead
        // before the level is solved, and the second ReachBoard keeps tapping past its end.
        bool LevelEndsInAnAdvert()
        {
            bool hasSeenOne = false;
            var player = new Player(Session);
            player.ReachBoard();
            player.Tapping += _ => hasSeenOne |= Scenes.Find<AdPlaceholder>() is not null;
            Session.Host.Time.Advance(TimeSpan.FromMinutes(10));
            player.Solve();
            player.ReachBoard();
            return hasSeenOne;
        }
    }

    [Fact]
    public void The_shop_opens_with_five_offers_and_unfolds_into_the_whole_catalogue()
    {
        var shop = OpenShop();
        var content = shop.FindInChildren<ScrollArea>()!.Content;
        Assert.Equal([NoAds, Pack, "iap_coins_1", "iap_coins_2", "iap_coins_3"], Rows(shop));
        // The sum is 944, and its three equal terms match the three coin rows. A changed row
        // height or a gap between rows shows up here even if the order of products is right.
        Assert.Equal(148 + 358 + (3 * 112) + 102, content.Height);

        Session.TapText("More offers");
        Session.Wait(1);
        Assert.Equal(Session.Game.GetAllShopItem().OrderBy(item => item.NormalShowIndex).Select(item => item.productKey), Rows(shop));

        // The drag goes 800 up the screen to bring the lower rows into reach. CanTap then checks
        // that a price there can really be pressed, not merely that its row exists.
        Session.Drag(300, 1100, 300, 300);
        Session.Wait(2);
        Assert.True(Session.CanTap(PriceOf(shop, "iap_coins_6")));
    }

    [Fact]
    public void Unfolding_shows_no_product_twice_once_ads_are_removed()
    {
        // The pack is folded into the very place that the bought entry has in the whole catalogue.
        var items = Session.Game.GetAllShopItem();
        var noAds = items.Single(item => item.productKey == NoAds);
        noAds.FoldShowIndex = 99;
        // The entry counts as bought from the start, as the dictionary maps its product id to 1.
        // The expected list leaves it out, so a row shown twice or a bought row coming back makes
        // the sequences differ.
        var data = new ShopUIData { shopItemDatas = items, RefreshPurchasedData = () => new() { [noAds.productId] = 1 } };
        var shop = Open<ShopUI>(GameViewConfigEnum.ShopUI, data);

        Session.TapText("More offers");
        Session.Wait(1);
        Assert.Equal(items.Except([noAds]).OrderBy(item => item.NormalShowIndex).Select(item => item.productKey), Rows(shop));
    }

    [Fact]
    public void A_refresh_takes_the_bought_row_away_and_shows_the_stores_prices()
    {
        // The purchase action writes to this dictionary and the shop reads it back through
        // RefreshPurchasedData. The write must come before refresh is called, or the refresh would
        // still find the product unsold.
        var bought = new Dictionary<int, int>();
        var shop = Open<ShopUI>(GameViewConfigEnum.ShopUI, new ShopUIData
        {
            shopItemDatas = Session.Game.GetAllShopItem(),
            RefreshPurchasedData = () => bought,
            RefreshAllShopItems = () => [new ShopItemData { productId = 2, productKey = Pack, SDKLocalizedPrice = "3,49 kr" }],
            clickPurchaseAction = (item, refresh) =>
            {
                bought[item!.productId] = 1;
                refresh!();
            },
        });
        var content = shop.FindInChildren<ScrollArea>()!.Content;
        float height = content.Height;

        Session.Tap(PriceOf(shop, NoAds));
        Session.Wait(1);
        Assert.DoesNotContain(NoAds, Rows(shop));
        // Removing the row has to close the gap as well, so the content shrinks by exactly one row
        // height.
        Assert.Equal(height - ShopUI.ItemHeightMiddle, content.Height);
        Assert.True(Session.Shows("3,49 kr"));
    }

    [Theory]
    [InlineData(true, 25)]
    [InlineData(false, 0)]
    public void The_video_offered_on_leaving_pays_only_when_watched_to_the_end(bool toTheEnd, int paid)
    {
        int coins = Coins;
        // Closing the shop is what brings up the offer of a video.
        Session.Tap(OpenShop().topCtrl.closeButtonCtrl!);
        Session.WaitFor<FreeCoinsUI>();
        Session.TapText("Watch");
        Session.Wait(3);
        Assert.True(StandInScreen.IsAnyOpen);
        if (!toTheEnd)
        {
            Session.Back();
        }

        // Leaving early pays nothing and keeps the offer open, so the player can try again.
        // Watching to the end pays 25 and closes it.
        Session.Wait(6);
        Assert.Equal(coins + paid, Coins);
        Assert.Equal(!toTheEnd, Session.IsOpen(GameViewConfigEnum.FreeCoinsUI));
    }

    private static Node PriceOf(ShopUI shop, string product) => shop.FindByName(product)!.FindByName("Buy")!;

    /// <summary>
    /// Rows without item data yield null, which OfType drops, so the list holds just the product
    /// keys in the order the rows are found.
    /// </summary>
    private static List<string> Rows(ShopUI shop) =>
        [.. shop.FindAllInChildren<ShopUIItemBase>().Select(row => row.itemData?.productKey).OfType<string>()];

    private ShopUI OpenShop()
    {
        Session.TapNode("CoinButton");
        var shop = Session.WaitFor<ShopUI>();
        Session.Wait(0.5f);
        return shop;
    }

    /// <summary>
    /// Needs an open shop and makes one complete purchase. On return the main window is on top
    /// again, so a caller must open the shop anew before buying more.
    /// </summary>
    private void Buy(ShopUI shop, string product)
    {
        Session.Tap(PriceOf(shop, product));
        Session.Wait(1);
        Session.TapText("Buy");
        Session.WaitFor<ClaimUI>();
        Session.TapNode("Collect");
        Session.WaitUntil(() => Session.TopWindow == AppUIMgr.Instance.GetWindowView(), "the shop to close");
        Session.Wait(1);
    }
}

/*
 * Follows purchases through the desktop store, from the checkout sheet to the files on disk, with
 * restarts, crashes and damaged files in between. A test asks for a product through the view
 * controller or the game controller, runs a second so that the sheet is up, and taps one of its
 * buttons. What the player holds is compared as an Estate, taken from the running game or read
 * from disk. Restarts work on the files already written, so they show what was really stored.
 */
using System.Text.RegularExpressions;
using Tikklo.Playtest;
using static Tikklo.Game.SDKPurchaseResult;

namespace Tikklo.Game.Tests;

public sealed class DesktopStoreTests : IDisposable
{
    private readonly GameFixture game = GameFixture.Booted();
    private readonly List<SDKPurchaseResult> results = [];

    private const string Preferences = "preferences.json";

    /// <summary>Each leads to the frame in which the store hands a sale over, and so forgets it, just after a save of something important.</summary>
    private static readonly Dictionary<string, Action<GameFixture>> Handovers = new()
    {
        ["a pack bought in the shop"] = game =>
        {
            GameViewController.Instance.PurchaseShopItem(CoinPack(game), null);
            game.Host.Run(1);
            SaveSomethingImportant(game);
            // Tapped directly, because TapStandIn would run another half second and a timed save
            // in it could hide a credit that was not stored at once.
            game.Host.Tap(Scenes.Find<StandInScreen>()!.FindAllInChildren<Label>().Single(label => label.Text == "Buy"));
        },
        ["no ads restored"] = game =>
        {
            GameViewController.Instance.PurchaseShopItem(game.Ctrl.GetNoAdsItem(), null);
            game.Host.Run(1);
            game.TapStandIn("Buy");
            SaveSomethingImportant(game);
            GameViewController.Instance.RestoreAction(null);
            // Two frames let the restore hand the sale over and still end before the next timed
            // save.
            game.Host.Step(2);
        },
        ["a sale left undelivered at the last start"] = game =>
        {
            // The success result fails this assertion, so the delivery throws and the store keeps
            // the sale for the next start.
            game.Ctrl.Purchase(CoinPack(game), (_, result) => Assert.Equal(ePurchaseResult_Purching, result));
            game.Host.Run(1);
            game.TapStandIn("Buy");
            game.Restart();
        },
    };

    /// <summary>
    /// Only the names go to the theory, which makes each case readable; the test looks the action
    /// up by its name.
    /// </summary>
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

        // One list runs across the restart: the purchase adds its start and its outcome, and the
        // restore adds the third result.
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
        // Without this check the comparison below would also hold if no sale had come through at
        // all.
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
            // The pattern finds a digit directly after a sprite tag, so one character between icon
            // and count is enough to pass.
            Assert.DoesNotContain(texts, text => Regex.IsMatch(text, @"<sprite=[^>]*>\d"));
            game.TapStandIn("Cancel");
        }
    }

    [Fact]
    public void A_purchase_that_could_not_be_delivered_arrives_once_at_the_next_start()
    {
        ShopItemData pack = game.Ctrl.GetAllShopItem().First(item => item.items is [{ ItemId: ItemId.GoldID }]);
        // Taken before the sale: the present balance plus the pack's count. The first restart must
        // reach it and the second must not go beyond it.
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

    /// <summary>Where between "Buy" and the credit a crash may come.</summary>
    public enum Cut
    {
        /// <summary>The store hands the sale over, and the game has not yet credited it.</summary>
        HandedOver,

        /// <summary>Inside the write that carries the credit, when only the file before it is there.</summary>
        InTheCreditsWrite,

        /// <summary>The credit is on disk, and the store has not yet heard so.</summary>
        Credited,
    }

    [Theory]
    [InlineData(Cut.HandedOver, false)]
    [InlineData(Cut.InTheCreditsWrite, false)]
    [InlineData(Cut.Credited, false)]
    [InlineData(Cut.HandedOver, true)]
    [InlineData(Cut.InTheCreditsWrite, true)]
    [InlineData(Cut.Credited, true)]
    public void A_sale_cut_short_by_a_crash_is_credited_once_and_the_store_keeps_what_lasts(Cut cut, bool noAds)
    {
        var watched = new WatchedStore();
        // The watched store is put in place before the boot, so that the game connects to this
        // one.
        game.Restart(beforeBoot: () => OutsideSdks.Current = new OutsideSdks { Purchases = watched });
        ShopItemData product = noAds ? game.Ctrl.GetNoAdsItem()! : CoinPack(game);
        var expected = Estate.Of(game.Ctrl).With([product]);
        Dictionary<string, byte[]>? left = null;
        // Copies the files the first time the wanted cut is reached. Any other cut yields null and
        // leaves the variable open, while a copy once made is not replaced by a later visit.
        watched.Reached = reached => left ??= reached == cut ? game.FilesNow() : null;
        WriteSteps.Heard = (file, step) =>
        {
            // The hook is told of a file and a step, so the test narrows it to the game's own
            // save, and to writes made while the sale is being credited.
            if (watched.IsCrediting && file == Store.FileName && step == WriteStep.OldSetBack)
            {
                watched.Reached(Cut.InTheCreditsWrite);
            }
        };

        try
        {
            GameViewController.Instance.PurchaseShopItem(product, null);
            game.Host.Run(1);
            game.TapStandIn("Buy");
        }
        finally
        {
            // The hook is static and would otherwise stay set for later tests, even when the
            // purchase above throws.
            WriteSteps.Heard = null;
        }

        // The game has run on past the cut, so it starts again from the copied files, as if it had
        // stopped there. The expected estate is the same for each cut: the old one plus one
        // product.
        game.RestartAfterCrash(left!);
        Assert.Empty(Estate.Of(game.Ctrl).Differences(expected));
        // Asks the store itself what it has kept: no ads can be restored, while a coin pack is
        // used up by its credit and leaves nothing to restore.
        game.Restart().Restore(game.Ctrl.GetNoAdsItem()!, (_, result) => results.Add(result));
        game.Host.Run(1);

        Assert.Empty(Estate.Of(game.Ctrl).Differences(expected));
        Assert.Equal([noAds ? ePurchaseResult_RestoreSuccess : ePurchaseResult_RestoreFailure], results);
    }

    [Fact]
    public void A_sale_whose_credit_could_be_stored_only_later_is_not_credited_again_at_the_next_start()
    {
        var expected = Estate.Of(game.Ctrl).With([CoinPack(game)]);
        // A directory takes the name under which the new save is written, so saving fails until it
        // is deleted.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.Host.DataFolder, Store.FileName + ".new"));
        GameViewController.Instance.PurchaseShopItem(CoinPack(game), null);
        game.Host.Run(1);
        game.TapStandIn("Buy");
        obstacle.Delete();
        // With the way free again, this second is enough for the credit to reach the disk. The
        // restart below then shows that the sale, first refused for want of a save, is not handed
        // over again.
        game.Host.Run(1);
        Assert.Empty(Estate.OnDisk(game.Host.DataFolder).Differences(expected));

        game.Restart();
        Assert.Empty(Estate.Of(game.Ctrl).Differences(expected));
    }

    /// <summary>No ads is bought, and then the record of purchases is lost from the save, or not.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void At_the_start_the_store_brings_back_what_lasts_when_the_save_has_lost_it_and_only_then(bool isLost)
    {
        BuyAndConfirm(game, game.Ctrl.GetNoAdsItem());
        var owned = Owned();
        // No ads is held and one purchase is counted. Later checks compare with this pair, so both
        // a lost purchase and one counted twice would show.
        Assert.Equal((true, 1), owned);

        game.Restart(beforeStart: folder =>
        {
            // Both files are changed, because the start could otherwise take the record from the
            // older copy.
            foreach (string file in isLost ? new[] { Store.FileName, Store.PreviousFileName } : [])
            {
                var entries = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(folder, file)))!.AsObject();
                // The checksum would not match the changed entries, so it is taken out with them.
                entries.Remove("#checksum");
                entries.Remove(SaveModleName.IAP);
                File.WriteAllText(Path.Combine(folder, file), entries.ToJsonString());
            }
        });
        game.Host.Run(1);

        Assert.Equal(owned, Owned());
        game.Restart();
        Assert.Equal(owned, Owned());

        (bool, int) Owned() => (game.Ctrl.HasPurchaseNoAds(), game.Ctrl.GetPurchasedDict().Values.Sum());
    }

    /// <summary>No ads is bought, and the books that hold it are damaged in the preferences, or in them and the file before too.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Books_that_do_not_read_come_back_from_the_file_before_and_no_write_empties_them(bool previousToo)
    {
        BuyAndConfirm(game, game.Ctrl.GetNoAdsItem());
        // A second purchase writes the preferences again, so that the file before also holds books
        // with no ads in them.
        BuyAndConfirm(game, CoinPack(game));
        string[] damaged = previousToo ? [Preferences, Preferences + ".previous"] : [Preferences];

        game.Restart(beforeStart: folder => StoreFiles.SetOnDisk(folder, "DesktopStoreLedger", "{\"Owned\": [{\"Produ", damaged));
        // Two further purchases have both files written anew, so the counts below show what the
        // store carried on with and not what was lying there.
        BuyAndConfirm(game, CoinPack(game));
        BuyAndConfirm(game, CoinPack(game));

        string told = Assert.Single(game.Errors, line => line.Contains("books", StringComparison.Ordinal));
        Assert.Contains(previousToo ? "begin anew" : "the copy in preferences.json.previous is taken", told);
        // This is how a line of a stack trace begins; the message is to stay free of one.
        Assert.DoesNotContain("   at ", told);
        // No ads is the one lasting product, so recovered books own 1 and books begun anew own 0.
        // The coin packs bought before and after do not count as owned.
        Assert.All([Preferences, Preferences + ".previous"], file => Assert.Equal(previousToo ? 0 : 1, OwnedIn(file)));
        // The unreadable text is kept under a key of its own, so starting from other books does
        // not destroy it.
        Assert.Equal("{\"Owned\": [{\"Produ", Entries(Preferences)["DesktopStoreLedger.damaged"]!.GetValue<string>());

        System.Text.Json.Nodes.JsonObject Entries(string file) =>
            System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(game.Host.DataFolder, file)))!.AsObject();

        // The books are a JSON text held as a string inside the JSON file, so they are parsed a
        // second time.
        int OwnedIn(string file) =>
            System.Text.Json.Nodes.JsonNode.Parse(Entries(file)["DesktopStoreLedger"]!.GetValue<string>())!["Owned"]!.AsArray().Count;
    }

    [Fact]
    public void A_store_that_cannot_keep_its_books_sells_nothing()
    {
        var before = Estate.Of(game.Ctrl);
        // Blocks the store's own file this time, not the game's save, so the store cannot record
        // the sale.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.Host.DataFolder, "preferences.json.new"));
        game.Ctrl.Purchase(CoinPack(game), (_, result) => results.Add(result));
        game.Host.Run(1);
        game.TapStandIn("Buy");
        game.Host.Run(1);
        Assert.Equal([ePurchaseResult_Purching, ePurchaseResult_Failure], results);

        obstacle.Delete();
        game.Restart();
        // The disk works again at this start, so a sale that had been reported as failed but kept
        // would turn up here.
        Assert.Empty(Estate.Of(game.Ctrl).Differences(before));
    }

    /// <summary>The player asks the shop for the item and says "Buy" to the store's question.</summary>
    private static void BuyAndConfirm(GameFixture game, ShopItemData? item)
    {
        GameViewController.Instance.PurchaseShopItem(item, null);
        game.Host.Run(1);
        game.TapStandIn("Buy");
        game.Host.Run(1);
    }

    /// <summary>
    /// The pattern matches a pack with exactly one entry, and that entry coins; a bundle that holds
    /// coins among other things is passed over.
    /// </summary>
    private static ShopItemData CoinPack(GameFixture game) => game.Ctrl.GetAllShopItem().First(item => item.items is [{ ItemId: ItemId.GoldID }]);

    /// <summary>A coin granted and stored at once, so that the next save of the game is half a second away.</summary>
    private static void SaveSomethingImportant(GameFixture game)
    {
        game.Ctrl.AddItem(ItemId.GoldID, 1, ItemGotSourceType.initial, false);
        SaveLoadMgr.Instance.SaveAll();
    }

    /// <summary>The desktop store, watched where it hands a sale over to the game.</summary>
    private sealed class WatchedStore : IStoreService, IStoreClient
    {
        private readonly DesktopStore store = new();
        private IStoreClient game = null!;

        public Action<Cut> Reached { get; set; } = _ => { };

        public bool IsCrediting { get; private set; }

        /// <summary>
        /// Keeps the game's listener and gives the real store itself instead, so each callback
        /// passes through here on its way to the game. It has to run before the others, since the
        /// listener is null until then.
        /// </summary>
        public void Connect(string storeName, IReadOnlyList<StoreOffer> offers, IStoreClient listener)
        {
            game = listener;
            store.Connect(storeName, offers, this);
        }

        public void OnInitialized(IStoreCounter controller, IStoreHistory extensions) => game.OnInitialized(controller, extensions);

        public void OnInitializeFailed(StoreStartFailure reason) => game.OnInitializeFailed(reason);

        public Delivery ProcessPurchase(StoreProduct product, string transactionId)
        {
            Reached(Cut.HandedOver);
            IsCrediting = true;
            var delivery = game.ProcessPurchase(product, transactionId);
            IsCrediting = false;
            // Reported before the result is returned, so files copied here hold the credit while
            // the store still waits for its answer.
            Reached(Cut.Credited);
            return delivery;
        }

        public void OnPurchaseFailed(StoreProduct product, StorePurchaseFailure reason, string transactionId) =>
            game.OnPurchaseFailed(product, reason, transactionId);
    }
}

/*
 * Covers the player's items: spending, buying, crediting and reading them from reward text. An
 * item has a permanent and a temporary count, and the tests check both sides of each change. The
 * events that the inventory logs are read back from the tracking cache, where they stay because
 * the service address set in the constructor has no listener.
 */
namespace Tikklo.Game.Tests;

public sealed class InventoryTests : BootedGameTest
{
    // Events are cached only when there is a service to send them to; nothing listens here, so they stay in the cache.
    private const string DeafService = "http://127.0.0.1:1";

    public InventoryTests() => ServiceSettings.Current.gameServiceUrl = DeafService;

    private PropertyCtrl Inventory => Game.propertyCtrl;

    /// <summary>
    /// With 1 permanent and 2 temporary items, a use of 2 takes the permanent one and one
    /// temporary. If temporary items are not allowed, or 4 are wanted, the use fails and both
    /// counts stay.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, false, true, 0, 2)]
    [InlineData(1, 2, 2, true, true, 0, 1)]
    [InlineData(0, 3, 2, true, true, 0, 1)]
    [InlineData(1, 2, 2, false, false, 1, 2)]
    [InlineData(1, 2, 4, true, false, 1, 2)]
    public void Permanent_items_are_spent_first_and_a_failed_use_takes_nothing(
        int permanent, int temporary, int wanted, bool mayUseTemp, bool succeeds, int permanentLeft, int temporaryLeft)
    {
        Inventory.AddItem(ItemId.Shuffle, permanent, ItemGotSourceType.backdoor, isAddTemp: false);
        Inventory.AddItem(ItemId.Shuffle, temporary, ItemGotSourceType.backdoor, isAddTemp: true);
        int reportsBefore = LoggedEvents().Count(name => name == "booster_use");

        bool used = Inventory.UseItem(ItemId.Shuffle, wanted, ItemUsedSourceType.inventory, 0, SpendCoinTargetType.None, mayUseTemp);

        Assert.Equal(succeeds, used);
        Assert.Equal(permanentLeft, Inventory.GetPlayerCount(ItemId.Shuffle));
        Assert.Equal(temporaryLeft, Inventory.GetPlayerTempCount(ItemId.Shuffle));
        // Compares with the number of reports before the use, so that events already in the cache
        // do not count.
        Assert.Equal(succeeds ? 1 : 0, LoggedEvents().Count(name => name == "booster_use") - reportsBefore);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void An_item_is_bought_only_when_its_price_is_paid(int coinsOverPrice, bool bought)
    {
        int coins = Inventory.GetItemCost(ItemId.LetterHint) + coinsOverPrice;
        // Sets the balance exactly by loading it as a save: at a price of 100, the row with -1
        // stores 99 coins. The three dollar signs keep the single JSON braces literal.
        Inventory.RecoverSaveData($$$"""{"PlayerPropertyDic":{"GoldID":{{{coins}}}}}""");
        int eventsBefore = LoggedEvents().Count;

        Assert.Equal(bought, Inventory.BuyUseItem(ItemId.LetterHint, 1));

        Assert.Equal(bought ? 0 : coins, Inventory.GetItemCount(ItemId.GoldID, isAddTemp: true));
        // The bought item is used at once, so none is left after a purchase, just as after a
        // refusal.
        Assert.Equal(0, Inventory.GetItemCount(ItemId.LetterHint, isAddTemp: true));
        Assert.Equal(bought, Inventory.GetItemUnlockState(ItemId.LetterHint));
        Assert.Equal(bought ? ["coin_use", "booster_got", "booster_use"] : [], LoggedEvents().Skip(eventsBefore));
    }

    [Fact]
    public void A_shuffle_free_player_pays_for_hints_only()
    {
        Game.GetAppServiceData().isShuffleFree = 1;
        int coins = Inventory.GetPlayerCount(ItemId.GoldID);

        Assert.True(Inventory.BuyUseItem(ItemId.Shuffle, 1));
        Assert.Equal(coins, Inventory.GetPlayerCount(ItemId.GoldID));

        Assert.True(Inventory.BuyUseItem(ItemId.LetterHint, 1));
        Assert.True(Inventory.GetPlayerCount(ItemId.GoldID) < coins);
    }

    [Fact]
    public void Items_still_arriving_when_the_game_closed_are_credited_exactly_once()
    {
        int coins = Inventory.GetPlayerCount(ItemId.GoldID);
        Inventory.AddItem(ItemId.GoldID, 40, ItemGotSourceType.level_reward, isAddTemp: true);
        Assert.Equal(coins, Inventory.GetItemCount(ItemId.GoldID, isAddTemp: false));
        // The combined count includes the temporary coins that the count above leaves out.
        Assert.Equal(coins + 40, Inventory.CurrentAllItemCount()[ItemId.GoldID]);

        Restart();
        // The first restart makes the 40 coins permanent; the second would reveal it if they were
        // credited again.
        Restart();

        Assert.Equal(coins + 40, Inventory.GetPlayerCount(ItemId.GoldID));
        Assert.Equal(0, Inventory.GetTempPropertyGoldNumber());
    }

    [Fact]
    public void A_reward_text_loses_only_its_bad_pieces()
    {
        // The text without a number, the empty piece and the one with a count of x are dropped;
        // 101-50-7 keeps its 50 and ignores the rest.
        Assert.Equal([new(ItemId.Shuffle, 3), new(ItemId.GoldID, 50)], ItemHelper.ParseStringToItems("201-3|abc||202-x|101-50-7"));
        Assert.Empty(ItemHelper.ParseStringToItems(null));
        // Counts of the same item are added up: 50 + 20 = 70.
        Assert.Equal(70, ItemHelper.ParseStringToCounts("101-50|201-1|101-20")[ItemId.GoldID]);
    }

    /// <summary>
    /// ConvertAll builds a new list, so a result taken earlier does not grow with later events.
    /// </summary>
    private static List<string> LoggedEvents() => TrackingLogCacheManager.Instance
        .GetCacheForUrl(DeafService + GameLogicServerController.URL_PATH_BI_LOG)
        .Records.ConvertAll(record => record.EventType);
}

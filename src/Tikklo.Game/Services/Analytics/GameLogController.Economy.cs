/*
 * Reports what the player gains, spends and buys. Gains of items and coins meet in SendGain, which
 * adds the source, the shared source id, the count and the position; uses and payments build their
 * own parameters. CreateRandomSourceId is to be called before a reward, as SendGain only reads the
 * id. Gains and uses run inside Guarded, while the purchase reports let a fault through to the
 * caller.
 */
namespace Tikklo.Game;

public static partial class GameLogController
{
    /// <summary>Called once before a reward is granted, so that all its gains are reported under one id.</summary>
    public static void CreateRandomSourceId()
    {
        // Tests the field itself, because the Segment property would throw; a call before Init is
        // logged and dropped.
        if (logImplement is null)
        {
            Debugger.LogError(LogTag.BILog, "error in CreateRandomSourceId, logImplement is null");
            return;
        }

        logImplement.CreateRandomSourceId();
    }

    /// <summary>
    /// Item gains name their item in boosterId; coin gains pass an empty set and are told apart by
    /// the event name.
    /// </summary>
    public static void ItemAdd(ItemId itemType, int count, ItemGotSourceType souces) =>
        Guarded(() => SendGain(GameLogEvents.ITEM_GOT, new() { ["boosterId"] = (int)itemType }, count, souces));

    public static void CoinAdd(ItemId coinType, int count, ItemGotSourceType source) =>
        Guarded(() => SendGain(GameLogEvents.COIN_GOT, new(), count, source));

    public static void ItemUse(ItemId itemType, int useNumber, int ownNumber, ItemUsedSourceType useType, int costCoin) => Guarded(() =>
    {
        Segment.RandomSourceId();
        var (found, left) = CountMainAnswers();
        // These counts come from the main game's answers, so the report needs a main game
        // controller that can supply them.
        Send(GameLogEvents.ITEM_USE, new()
        {
            ["boosterId"] = (int)itemType,
            ["count"] = useNumber,
            ["useType"] = (int)useType,
            ["coinCost"] = costCoin,
            ["answerGot"] = found,
            ["answerLeft"] = left,
            ["comboStage"] = Game.GetComboCtrl().ComboCount(),
            ["pos"] = Segment.GetViewPosCode(),
        });
        Trackers.OnUseItem(itemType, useNumber);
    });

    public static void CoinUse(ItemId coinType, int count, int ownNumber, SpendCoinTargetType target) => Guarded(() =>
    {
        // The coin event names what was bought by item id, so the target is translated first.
        // Anything other than the two hints counts as Shuffle.
        ItemId spentOn = target switch
        {
            SpendCoinTargetType.CardHint => ItemId.CardHint,
            SpendCoinTargetType.LetterHint => ItemId.LetterHint,
            _ => ItemId.Shuffle,
        };
        Send(GameLogEvents.COIN_USE, new() { ["useType"] = (int)spentOn, ["count"] = count, ["pos"] = Segment.GetViewPosCode() });
        // The trackers see spent coins as the use of an item, with GoldID as the item and the
        // amount as the number used.
        Trackers.OnUseItem(ItemId.GoldID, count);
    });

    public static void PurchaseBegin(ShopConfig shopConfig)
    {
        Send(GameLogEvents.PAYMENT_START, new() { ["productId"] = StoreId(shopConfig), ["pos"] = Segment.GetViewPosCode() });
        Trackers.PurchaseBegin(shopConfig);
    }

    public static void PurchaseFinished(ShopConfig shopConfig, string? payOrderId)
    {
        // The coin value is the count of the first GoldID entry in the product's item list, or 0
        // when it has none. The price is divided by 100, so 499 is sent as 4.99.
        Send(GameLogEvents.PAYMENT, new()
        {
            ["productId"] = StoreId(shopConfig),
            ["coin"] = ItemHelper.ParseStringToItems(shopConfig.ItemList).Find(item => item.ItemId == ItemId.GoldID)?.Count ?? 0,
            ["numPrice"] = shopConfig.Price / 100f,
            ["canPlayLevel"] = Game.MaxFinishLevelId,
            ["currentLevel"] = Game.GetMainCurrentLevel(),
            ["paymentPos"] = Segment.GetViewPosCode(),
            ["isClient"] = true,
            ["pay_order_id"] = payOrderId,
        });
        Trackers.PurchaseFinished(shopConfig);
    }

    /// <summary>
    /// Only the trackers hear of this; no event goes to the game service.
    /// </summary>
    public static void PurchaseFailOrCancel(ShopConfig shopConfig) => Trackers.PurchaseFailOrCancel(shopConfig);

    private static void SendGain(string eventName, GameLogEventParams parameters, int count, ItemGotSourceType source)
    {
        parameters["source"] = "from_" + source;
        parameters["sourceId"] = Segment.RandomSourceId();
        parameters["count"] = count;
        parameters["pos"] = Segment.GetViewPosCode();
        Send(eventName, parameters);
    }

    /// <summary>
    /// Any channel other than Google or Amazon gets the Apple product id.
    /// </summary>
    private static string StoreId(ShopConfig product) => PlatformManager.Instance.GetSDKType() switch
    {
        DistChannel.Google => product.iap_id_google,
        DistChannel.Amazon => product.iap_id_amazon,
        _ => product.iap_id_apple,
    };
}

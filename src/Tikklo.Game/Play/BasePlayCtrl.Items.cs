/*
 * Decides whether the player may use a help on the board, and carries it out. The CheckUse methods
 * come first: they change nothing, and the Use methods do not repeat their test. A Use method has
 * sdkPlayCtrl change the board, settles the price through Pay unless the use is free, counts the
 * use and logs a level error when the board had nothing to give.
 */
namespace Tikklo.Game;

// Shuffle, letter hint and card hint. Each costs one owned item, or else its price in coins; the tutorial's are free.
public abstract partial class BasePlayCtrl
{
    public int GetItemCount(ItemId itemId) => gameCtrl.GetItemCount(itemId, true);

    public int GetItemCost(ItemId itemId) => gameCtrl.GetItemCost(itemId);

    public int GetItemUnlockLevel(ItemId itemId) => gameCtrl.GetItemEnableLevel(itemId);

    public bool GetItemUnlockState(ItemId itemId) => gameCtrl.GetItemUnlockState(itemId);

    public bool CheckUseShuffle(bool withGuide, out bool showShop) => CheckUse(ItemId.Shuffle, withGuide, out showShop);

    public bool CheckUseLetterHint(bool withGuide, out bool showShop) => CheckUse(ItemId.LetterHint, withGuide, out showShop);

    public bool CheckUseCardHint(bool withGuide, out bool showShop) => CheckUse(ItemId.CardHint, withGuide, out showShop);

    public bool UseShuffle(bool withoutCost)
    {
        if (!withoutCost)
        {
            Pay(ItemId.Shuffle, SpendCoinTargetType.Shuffle);
        }

        bool dealt = sdkPlayCtrl.ShuffleInPlay();
        // The shuffle changes the board, and OnAnswerResult reads its pieces from this snapshot.
        UpdateSnapshotData();
        AddUpItemForGameLog(GameLogPropDataEnum.Shuffle, 1);
        if (!dealt)
        {
            LogLevelError(LevelError.shuffle_error);
        }

        SyncSaveDataToSaveData();
        return true;
    }

    public virtual LexiwayHintResultData UseLetterHint(bool withoutCost)
    {
        // Taken before the payment, because the usage log below needs the pieces that were hinted.
        var hint = sdkPlayCtrl.HintLetters();
        if (!withoutCost)
        {
            Pay(ItemId.LetterHint, SpendCoinTargetType.LetterHint);
            GameLogController.ItemUseTarget(ItemId.LetterHint, string.Concat(hint.SpliteInfos));
        }

        AddUpItemForGameLog(GameLogPropDataEnum.LetterHint, 1);
        if (hint.LetterIndexes.Count == 0)
        {
            LogLevelError(LevelError.hint_error);
        }

        return hint;
    }

    /// <summary>Null when there was no answer to mark. That costs nothing, nor does marking the same answer again.</summary>
    public LexiwayCardHintResultData? UseCardHint(bool withoutCost)
    {
        var hint = sdkPlayCtrl.HintACard();
        if (hint is not null && !withoutCost)
        {
            // Only a newly marked answer is paid for; a repeated one is still logged and counted
            // as a use.
            if (hint.isNewAnswer)
            {
                Pay(ItemId.CardHint, SpendCoinTargetType.CardHint);
            }

            GameLogController.ItemUseTarget(ItemId.CardHint, string.Concat(hint.SpliteInfos));
        }

        AddUpItemForGameLog(GameLogPropDataEnum.CardHint, 1);
        // The pattern catches both a null hint and one without any card ids.
        if (hint is not { ChooseCardIds.Count: > 0 })
        {
            LogLevelError(LevelError.magnifier_error);
        }

        SyncSaveDataToSaveData();
        return hint;
    }

    public bool UseEraser()
    {
        sdkPlayCtrl.CleanTouch();
        return true;
    }

    /// <summary>
    /// With none owned and a cost of 100, 100 coins are enough; with 99 the result is false and
    /// showShop is true. Once the level is passed or failed both are false, so no shop opens over a
    /// finished level.
    /// </summary>
    private bool CheckUse(ItemId item, bool withGuide, out bool showShop)
    {
        bool isPlaying = !CheckLevelPass() && !CheckLevelFail();
        bool isAffordable = withGuide || GetItemCount(item) > 0 || GetItemCount(ItemId.GoldID) >= GetItemCost(item);
        showShop = isPlaying && !isAffordable;
        return isPlaying && isAffordable;
    }

    /// <summary>
    /// An owned item goes before coins, in the same order as in CheckUse. Coins are not tested
    /// here, so the caller must have checked first.
    /// </summary>
    private void Pay(ItemId item, SpendCoinTargetType target)
    {
        if (GetItemCount(item) > 0)
        {
            gameCtrl.UseItem(item, 1, ItemUsedSourceType.inventory, 0, target, true);
        }
        else
        {
            gameCtrl.BuyUseItem(item, 1);
        }
    }

    private void LogLevelError(LevelError error) => GameLogController.LevelError(error, currentLevelID, !IsMaxLevel());
}

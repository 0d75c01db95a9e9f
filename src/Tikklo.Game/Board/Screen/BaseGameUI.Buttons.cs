/*
 * Drives the three item buttons from one table, so that visibility, prices, cooldowns and enabling
 * loop over the same entries. InitButtonState hides the bottom layers, hooks up the click handlers
 * and then calls UpdateButtonState, which the tutorial code calls again at level start. The bonus
 * button is not in the table and is handled beside the loops.
 */
namespace Tikklo.Game;

// The item buttons: which are shown, what they show, and when they may be pressed.
public abstract partial class BaseGameUI
{
    /// <summary>
    /// Built on first read and then kept, so the button fields must be assigned before anything
    /// reads it.
    /// </summary>
    private (ItemId Item, GameItemButtonController Button, float Cooldown)[] ItemButtons => field ??=
    [
        (ItemId.Shuffle, btnShuffle, GamePlayConst.USE_ITEM_CD_SHUFFLE),
        (ItemId.LetterHint, btnLetterHint, GamePlayConst.USE_ITEM_CD_LETTER_HINT),
        (ItemId.CardHint, btnCardHint, GamePlayConst.USE_ITEM_CD_CARD_HINT),
    ];

    public void TryShowRVForFreeCoin(Action? callback) => baseUIData.OnClickFreeCoin?.Invoke(callback);

    public bool IsRvAdsReady() => playCtrl.IsRVAdsReady();

    private void InitButtonState()
    {
        ShowGameUIItemsAtBottom(isShow: false, withAni: false);
        freeCoinUI.ShowRvButton(isShow: false, withAni: false);
        btnShuffle.InitWithReturnActoin(OnClickShuffle);
        btnLetterHint.InitWithReturnActoin(OnClickLetterHint);
        btnCardHint.InitWithReturnActoin(OnClickCardHint);
        InitBonus();
        UpdateButtonState();
    }

    private void UpdateButtonState()
    {
        foreach (var (item, button, _) in ItemButtons)
        {
            // Either condition is enough: the unlock level has been reached, or the item is
            // already marked as unlocked.
            bool isDue = playCtrl.GetMaxLevelInMainLevel() >= playCtrl.GetItemUnlockLevel(item);
            button.Node.SetActive(isDue || playCtrl.GetItemUnlockState(item));
        }

        UpdateBonusButtonState();
        UpdateItemCountAndCost();
    }

    private void UpdateItemCountAndCost()
    {
        foreach (var (item, button, cooldown) in ItemButtons)
        {
            button.RefreshItemShowInfo(playCtrl.GetItemCount(item), playCtrl.GetItemCost(item));
            button.SetUseItemCD(item, cooldown, CheckCanUseItemByTriggerEnable);
            button.SetThemeUIConfig(themeUIConfig);
        }
    }

    private void SetAllItemButtonsEnable(bool on)
    {
        foreach (var (_, button, _) in ItemButtons)
        {
            button.Enabled = on;
        }

        bonusUICtrl.SetButtonEnable(on);
    }

    /// <summary>
    /// A missing playground counts as not usable.
    /// </summary>
    private bool CheckCanUseItemByTriggerEnable(ItemId item) =>
        CheckUseItemByGlobalCD(item) && playground is not null && playground.IsPlaygroundTriggerAreaEnable();

    /// <summary>One item at a time: each waits for the cooldowns of the other two.</summary>
    private bool CheckUseItemByGlobalCD(ItemId item)
    {
        foreach (var (other, button, _) in ItemButtons)
        {
            // The item's own cooldown is not asked about here: for LetterHint only Shuffle and
            // CardHint are checked.
            if (other != item && !button.CheckUseItemCD())
            {
                return false;
            }
        }

        return true;
    }

    private void RefreshFreeCoinUI() => freeCoinUI.StartCheck();
}

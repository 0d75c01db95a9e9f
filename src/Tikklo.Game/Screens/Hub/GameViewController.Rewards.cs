/*
 * Grants rewards, shows the claim window and flies coins to the top bar. A reward is first added
 * as temporary, and that mark is cleared when coins land, when the tip is shown or when the player
 * collects. Whoever adds temporary items must therefore lead to one of these ends, or the bar's
 * count stays behind.
 */
namespace Tikklo.Game;

// A reward is granted at once but as temporary items, which the top bar counts only when the player has seen them arrive.
public sealed partial class GameViewController
{
    public void ShowClaimUI(
        ItemGotSourceType sourceType, List<ItemData> rewards, Action? claimClickCallback, Action? closeClickCallback = null)
    {
        var data = getUIData.GetClaimUIData(sourceType, rewards);
        data.ClaimClickCallBack = claimClickCallback;
        data.ViewCloseCallBack = closeClickCallback;
        data.FlyCoinAction = FlyCoins;
        Show(GameViewConfigEnum.Claim, data);
        ClaimUIOpenLog(sourceType, rewards);
    }

    /// <summary>
    /// The callback runs for each arrival. The temporary mark is cleared before the bar is told of
    /// the hit, because the bar's count leaves temporary coins out. With a total of 5, finish runs
    /// once, at arrival 5.
    /// </summary>
    public void FlyCoins(Node startPoint, int addCoin, Action? finish) =>
        FlyCoinMgr.Instance.FlyCoins(startPoint, topBar?.GetCoinTransform(), (arrived, total) =>
        {
            gameCtrl.CleanTempPropertyDic();
            topBar?.OnHit(arrived, total, addCoin);
            if (arrived == total)
            {
                finish?.Invoke();
                CleanTempPropertyDic();
            }
        });

    public void ShowTempAddCoinTip()
    {
        // The number is read before the clearing, which would otherwise leave nothing to show.
        // With no temporary coins there is no tip.
        int coins = gameCtrl.GetTempPropertyGoldNumber();
        if (coins > 0)
        {
            CleanTempPropertyDic();
            topBar?.ShowAddCoinTip(coins);
        }
    }

    private static List<ItemData> ItemsOf(Dictionary<ItemId, int>? counts) =>
        [.. (counts ?? []).Select(item => new ItemData(item.Key, item.Value))];

    private static void ClaimUIOpenLog(ItemGotSourceType sourceType, List<ItemData> rewards)
    {
        if (sourceType == ItemGotSourceType.level_reward)
        {
            bool hasTheme = rewards.Exists(reward => reward.ItemId == ItemId.ThemeItem);
            GameLogController.LogNewbieStep(hasTheme ? NewbieStep.ClaimOpen_ForTheme : NewbieStep.ClaimOpen_ForLevelRewardBox);
        }
    }

    private void AddItems(List<ItemData> items, ItemGotSourceType source, bool isAddTemp) =>
        items.ForEach(item => AddItem(item.ItemId, item.Count, source, isAddTemp));

    private void GrantCoins(int coins, ItemGotSourceType source)
    {
        GameLogController.CreateRandomSourceId();
        AddItem(ItemId.GoldID, coins, source, isAddTemp: true);
    }

    /// <summary>
    /// Collecting closes the window and ends the temporary state, after which the bar counts the
    /// items.
    /// </summary>
    private void CollectClaim()
    {
        Close(GameViewConfigEnum.Claim);
        GameLogController.CreateRandomSourceId();
        gameCtrl.CleanTempPropertyDic();
    }
}

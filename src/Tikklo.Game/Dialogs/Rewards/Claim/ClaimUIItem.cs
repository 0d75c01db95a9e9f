namespace Tikklo.Game;

/// <summary>The reward area of the claim window, which fills the box's slots with a list of items.</summary>
public sealed class ClaimUIItem : Component
{
    private const string REWARDTHEMETITLEDES_TEXT = "RewardTL_des";

    private CommonBoxItemInClaim boxItemClaim = null!;
    private List<ItemData> rewards = [];
    private Node? flyCoinTransform;

    private IEnumerable<Node> itemIcons => boxItemClaim.rewardItems.Select(slot => slot.icon.Node);

    public static ClaimUIItem Build() =>
        new Node("Rewards").Attach<ClaimUIItem>().With(area => area.boxItemClaim = area.Add(CommonBoxItemInClaim.Build()));

    public void Init(List<ItemData> items)
    {
        rewards = items;
        RefreshItem();
    }

    /// <summary>The picture of the coins; there is none when they came too late in the list to get a slot.</summary>
    public Node? GetFlyCoinTransform() => flyCoinTransform;

    public void RefreshItem()
    {
        if (rewards.Count == 0)
        {
            return;
        }

        foreach (var (slot, item) in boxItemClaim.rewardItems.Zip(rewards))
        {
            Fill(slot, item);
        }

        int coinIndex = rewards.FindLastIndex(item => item.ItemId == ItemId.GoldID);
        flyCoinTransform = itemIcons.ElementAtOrDefault(coinIndex);
        SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_common_collect_show);
        boxItemClaim.PlayAnim(rewards.Count);
    }

    private static string CountTextOf(ItemData item) =>
        item.ItemId == ItemId.NoAds && GameViewController.Instance.GetNoAdsItem() is { } product
            ? Kit.TextOf(product.productName)
            : ItemHelper.GetItemCountWithPlus(item.Count);

    private void Fill(ClaimTinyItem slot, ItemData item)
    {
        if (item.ItemId != ItemId.ThemeItem || ItemHelper.GetThemeDataByThemeId(item.Count) is not { } theme)
        {
            slot.Show(ItemHelper.GetItemSprite(item.ItemId, isbig: true), CountTextOf(item));
            return;
        }

        slot.Show(AssetsPool.Instance.GetSpriteFromImageTemplate(theme.PictureMiniName), Kit.TextOf(REWARDTHEMETITLEDES_TEXT));
        if (slot == boxItemClaim.rewardItems[0])
        {
            boxItemClaim.SetFirstBoxItemThemeIcon(Kit.TextOf(theme.ThemeName));
        }
    }
}

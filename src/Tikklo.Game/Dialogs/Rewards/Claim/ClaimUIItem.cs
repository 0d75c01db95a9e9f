/*
 * Turns a list of rewards into pictures, texts and an opening for the gift box it holds. Init
 * stores the list and RefreshItem does the work: Describe finds an item's sprite and texts, Fill
 * puts them in the slot with the item's index, and the number of items picks the clip. Build keeps
 * references to parts of the box's own slots, so a change made through these fields shows in the
 * box. RefreshItem also notes the coins' picture, which the window asks for when it closes.
 */
namespace Tikklo.Game;

/// <summary>The reward area of the claim window, which fills the box's slots with a list of items.</summary>
public sealed class ClaimUIItem : Component
{
    private const string REWARDTHEMETITLEDES_TEXT = "RewardTL_des";
    private const float ThemeCountY = -150;
    private const float ThemeParticleScale = 2;

    private CommonBoxItemInClaim boxItemClaim = null!;
    private List<Node> itemIcons = [];
    private Label itemFirstCount = null!;
    private Label itemSecondCount = null!;
    private Label itemThirdCount = null!;
    private Label itemFourthCount = null!;
    private Node firstParticle = null!;
    private List<ItemData> rewards = [];
    private Node? flyCoinTransform;

    public static ClaimUIItem Build() => new Node("Rewards").Attach<ClaimUIItem>().With(area =>
    {
        area.boxItemClaim = area.Add(CommonBoxItemInClaim.Build());
        var slots = area.boxItemClaim.rewardItems;
        area.itemIcons = [.. slots.Select(slot => slot.icon.Node)];
        (area.itemFirstCount, area.itemSecondCount, area.itemThirdCount, area.itemFourthCount) =
            (slots[0].textCount, slots[1].textCount, slots[2].textCount, slots[3].textCount);
        area.firstParticle = slots[0].effectObject;
    });

    public void Init(List<ItemData> items)
    {
        rewards = items;
        RefreshItem();
    }

    /// <summary>The picture of the coins; there is none when they came too late in the list to get a slot.</summary>
    public Node? GetFlyCoinTransform() => flyCoinTransform;

    public void RefreshItem()
    {
        // An empty list changes nothing: no sound, no clip, and the coin node stays as it was.
        if (rewards.Count == 0)
        {
            return;
        }

        int? coinIndex = null;
        bool hasTheme = false;
        foreach (var (index, item) in rewards.Index())
        {
            if (item.ItemId == ItemId.GoldID)
            {
                // A later coin entry replaces an earlier one, to agree with the FindLast in
                // ClaimUI.
                coinIndex = index;
            }

            // For a theme item, Count is the theme's id and not an amount. An id without theme
            // data is shown like an ordinary item.
            var (picture, count, theme) = Describe(item);
            if (theme is not null && !hasTheme)
            {
                hasTheme = true;
                // This must come before Fill: with the theme in the first slot,
                // SetFirstBoxItemThemeIcon takes another 80 off, so the text ends at -230.
                itemFirstCount.Node.Y = ThemeCountY;
                firstParticle.SetScale(ThemeParticleScale);
            }

            Fill(index, picture, count, theme);
        }

        // Coins at index 4 or later have no slot, which gives null here and makes the window start
        // the flight from its button.
        flyCoinTransform = coinIndex is int coins ? itemIcons.ElementAtOrDefault(coins) : null;
        SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_common_collect_show);
        Action? open = rewards.Count switch
        {
            1 => boxItemClaim.PlayFirstAnim,
            2 => boxItemClaim.PlaySecondAnim,
            3 => boxItemClaim.PlayThirdAnim,
            4 => boxItemClaim.PlayFourthAnim,
            _ => boxItemClaim.ShowAllSlots,
        };
        open();
    }

    /// <summary>
    /// Removed ads show the product's name instead of an amount, and fall back to the count when
    /// there is no such product.
    /// </summary>
    private static string CountTextOf(ItemData item) =>
        item.ItemId == ItemId.NoAds && GameViewController.Instance.GetNoAdsItem() is { } product
            ? Kit.TextOf(product.productName)
            : ItemHelper.GetItemCountWithPlus(item.Count);

    /// <summary>An item's picture and count, and for a theme its name.</summary>
    private static (Sprite? Picture, string Count, string? Theme) Describe(ItemData item) =>
        item.ItemId == ItemId.ThemeItem && ItemHelper.GetThemeDataByThemeId(item.Count) is { } theme
            ? (AssetsPool.Instance.GetSpriteFromImageTemplate(theme.PictureMiniName), Kit.TextOf(REWARDTHEMETITLEDES_TEXT), Kit.TextOf(theme.ThemeName))
            : (ItemHelper.GetItemSprite(item.ItemId, isbig: true), CountTextOf(item), null);

    private void Fill(int index, Sprite? picture, string count, string? theme)
    {
        Action<Sprite?, bool>[] icons =
            [boxItemClaim.SetFirstBoxItemIcon, boxItemClaim.SetSecondBoxItemIcon, boxItemClaim.SetThirdBoxItemIcon, boxItemClaim.SetFourthBoxItemIcon];
        // Of five items the fifth is dropped here, and RefreshItem then shows the four slots
        // without a clip.
        if (index >= icons.Length)
        {
            return;
        }

        // The frame and the name exist in the first slot alone, so a theme further down the list
        // gets just its picture and the text from Describe.
        if (index == 0 && theme is not null)
        {
            boxItemClaim.SetFirstBoxItemThemeIcon(picture, theme);
        }
        else
        {
            icons[index](picture, false);
        }

        ((Label[])[itemFirstCount, itemSecondCount, itemThirdCount, itemFourthCount])[index].Text = count;
    }
}

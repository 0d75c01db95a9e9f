/*
 * Builds and fills a low shop row with a picture, an amount, a bonus tag and the price button.
 * Build creates the parts, and Init writes the item's values into them.
 */
namespace Tikklo.Game;

/// <summary>The row of a heap of coins.</summary>
public sealed class ShopUIItemSmall : ShopUIItemBase
{
    private Image itemIcon = null!;
    private Label itemCount = null!;
    private Captioned itemBonus = null!;

    public override SHOPITEMTYPE ItemType => SHOPITEMTYPE.SHOPITEM_SMALL;

    public static ShopUIItemSmall Build() => Row<ShopUIItemSmall>(Kit.Well(Width, ShopUI.ItemHeightSmall), (row, face) =>
    {
        row.itemIcon = face.Add(Kit.Picture("shop_coins_1", 92).At(-255, 2));
        row.itemCount = face.Add(Kit.Label(TextStyles.Heading.OfSize(42).Aligned(Anchor.Left)).Sized(160, 64).At(-104, 0));
        row.itemBonus = face.Add(Tag(Slab.Close, 112).At(44, 0));
        face.Add(row.PriceButton());
    });

    public override void Init(ShopItemData item, Action<ShopItemData> click)
    {
        base.Init(item, click);
        // The amount comes from the first entry alone, so counts of 500 and 3 show 500. An empty
        // list leaves the picture and the count as Build made them.
        if (item.items is [var first, ..])
        {
            itemIcon.Sprite = IconOf(item);
            itemCount.Text = $"{first.Count}";
        }

        ShowTag(itemBonus, item.Bouns);
    }
}

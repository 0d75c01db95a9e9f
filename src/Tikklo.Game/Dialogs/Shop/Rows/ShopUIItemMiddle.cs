/*
 * Builds and fills a shop row that has a description under its name. Build puts the parts on the
 * frozen face, and Init writes the item's name, description and picture into them.
 */
namespace Tikklo.Game;

/// <summary>The row of the remove-ads product, with a name and a line about it.</summary>
public sealed class ShopUIItemMiddle : ShopUIItemBase
{
    /// <summary>
    /// ShopUI takes this same height off the scrolled content when the bought row leaves.
    /// </summary>
    private const float Height = ShopUI.ItemHeightMiddle;

    private static readonly TextStyle Description = TextStyles.Note.In(Palette.FrostInk).Aligned(Anchor.Left);

    private Image itemIcon = null!;
    private RichTextBind itemName = null!;
    private RichTextBind itemDesc = null!;

    public override SHOPITEMTYPE ItemType => SHOPITEMTYPE.SHOPITEM_MIDDLE;

    public static ShopUIItemMiddle Build() => Row<ShopUIItemMiddle>(Kit.Block(Slab.Frozen, Width, Height, 28), (row, face) =>
    {
        row.itemIcon = face.Add(Kit.Picture("shop_noads", 100).At(-255, Kit.FaceLift));
        row.itemName = face.Add(BoundLabel(TextStyles.Heading.In(Palette.FrostInk).Aligned(Anchor.Left)).Sized(316, 48).At(-34, 24));
        row.itemDesc = face.Add(BoundLabel(Description).Sized(320, 40).At(-32, -19));
        face.Add(row.PriceButton(Kit.FaceLift));
    });

    public override void Init(ShopItemData item, Action<ShopItemData> click)
    {
        base.Init(item, click);
        // The item list may be empty; the row then keeps the shop_noads picture that Build gave
        // it.
        if (item.items.Count > 0)
        {
            itemIcon.Sprite = IconOf(item);
        }

        ItemHelper.SetRichTextBindKey(itemName, item.productName);
        ItemHelper.SetRichTextBindKey(itemDesc, item.productDesc);
    }
}

/*
 * Builds and fills the shop's large row: Build lays out the fixed art and keeps the parts that
 * change, and Init sets those from a ShopItemData. Init needs the parts that Build assigns, so a
 * row is made through Build and then given its item.
 */
namespace Tikklo.Game;

/// <summary>The golden row of a pack that holds several items.</summary>
public sealed class ShopUIItemBig : ShopUIItemBase
{
    private RichTextBind itemName = null!;
    private Image itemIcon = null!;
    private Captioned bonus = null!;
    private Captioned bestValue = null!;
    private ProductUIItemCollect itemCollect = null!;

    public override SHOPITEMTYPE ItemType => SHOPITEMTYPE.SHOPITEM_BIG;

    public static ShopUIItemBig Build() => Row<ShopUIItemBig>(Kit.Block(Slab.Honey, Width, ShopUI.ItemHeightBig, 28), (row, face) =>
    {
        face.Add(Kit.Rays(250, Palette.White.WithAlpha(0.9f)).At(-190, 50));
        face.Add(Kit.Halo(270, Palette.White).At(-190, 50));
        row.itemIcon = face.Add(Kit.Picture("shop_bundle_1", 190).At(-190, 36));
        face.Add(ParticleEmitter.Of(Particles.Sparkle with { Rate = 2 }).Sized(200).At(-190, 50));
        row.itemCollect = face.Add(ProductUIItemCollect.Build().At(116, 56));

        face.Add(Kit.Patch(Palette.Cream.WithAlpha(0.6f), Width - 16, 96, 22).At(0, -111));
        row.itemName = face.Add(BoundLabel(TextStyles.Heading.Aligned(Anchor.Left)).Sized(400, 64).At(-88, -109));
        face.Add(row.PriceButton(-111));
        row.bonus = face.Add(Tag(Slab.Other, 150).At(-246, 150).Rotated(6));
        row.bestValue = face.Add(Tag(Slab.Close, 176, "Shop_best_value").At(-233, 151).Rotated(6));
    });

    public override void Init(ShopItemData item, Action<ShopItemData> click)
    {
        base.Init(item, click);
        ItemHelper.SetRichTextBindKey(itemName, item.productName);
        itemIcon.Sprite = IconOf(item);
        bestValue.Node.SetActive(item.BestValue == 1);
        // Both tags stand in the same corner, near (-240, 150), so a best-value item passes an
        // empty text here and its own Bouns is left out.
        ShowTag(bonus, item.BestValue == 1 ? "" : item.Bouns);

        float offset = item.isShuffleFree ? ProductUIItemCollect.REWARD_OFFSET_Y : 0;
        // The shift is taken from the current Y and would add up if Init ran again on the same
        // row. CreateItem calls Init once, right after Build.
        itemCollect.Node.Y -= offset;
        itemCollect.RefreshItems(item.items, offset);
    }
}

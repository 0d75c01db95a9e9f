/*
 * Shows a single button and carries no ShopItemData: ShopUI adds the row under the folded list
 * without calling Init, and passes Unfold to SetMoreCilckCallback.
 */
namespace Tikklo.Game;

/// <summary>The row that unfolds the whole catalogue.</summary>
public sealed class ShopUIItemMoreOffer : ShopUIItemBase
{
    private NormalButtonTextController moreBtn = null!;

    public override SHOPITEMTYPE ItemType => SHOPITEMTYPE.SHOPITEM_MOREOFFER;

    public static ShopUIItemMoreOffer Build() => Row<ShopUIItemMoreOffer>(
        new Node("Face").Sized(Width, ShopUI.ItemHeightMoreOffer),
        (row, face) => row.moreBtn = face.Add(Kit.OtherButton("Shop_more_offers").At(0, -7)));

    public void SetMoreCilckCallback(Action callback) => moreBtn.Init(callback);

    public void SetMoreText(string text) => moreBtn.RefreshText(text);
}

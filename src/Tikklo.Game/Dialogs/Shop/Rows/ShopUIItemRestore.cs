/*
 * Shows a single button on a plain face; ShopUI adds the row below the unfolded catalogue on Apple
 * and wires it through SetRestoreClick, without calling Init.
 */
namespace Tikklo.Game;

/// <summary>The row that asks the store for earlier purchases.</summary>
public sealed class ShopUIItemRestore : ShopUIItemBase
{
    private NormalButtonTextController restoreBtn = null!;

    public override SHOPITEMTYPE ItemType => SHOPITEMTYPE.SHOPITEM_RESTORE;

    public static ShopUIItemRestore Build() => Row<ShopUIItemRestore>(
        new Node("Face").Sized(Width, ShopUI.ItemHeightRestore),
        (row, face) => row.restoreBtn = face.Add(Kit.OtherButton("Shop_restore", 400, 80).At(0, 2)));

    public void SetRestoreClick(Action callback) => restoreBtn.Init(callback);
}

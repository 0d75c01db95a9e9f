/*
 * Builds the dialog and the scrolled column that holds the rows, whose Spacing is the same
 * constant that LayOut adds for each row it measures.
 */
namespace Tikklo.Game;

public sealed partial class ShopUI
{
    [Template("UIPrefabs/ShopUI")]
    public static ShopUI Build() => Kit.Dialog<ShopUI>("Shop_title", height: 1056, width: 690, fill: (ui, body) =>
    {
        body.At(0, -64);
        ui.baseScrollUI = body.Add(Kit.ScrollPage(690, 964).At(0, -22));
        ui.parentLayer = ui.baseScrollUI.GetItemPoint();
        ui.parentLayer.Attach(new LineLayout { IsColumn = true, Spacing = SpacingHight, Align = Anchor.Top });
    });
}

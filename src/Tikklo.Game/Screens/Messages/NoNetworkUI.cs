/*
 * Shows a fixed notice with an icon, a text and one button; Build places them, and UIInit ties the
 * button to CloseView, so no data record is read here.
 */
namespace Tikklo.Game;

/// <summary>A plain notice that there is no connection.</summary>
public sealed class NoNetworkUI : DialogWindow
{
    private NormalButtonTextController okClick = null!;

    public override void UIInit()
    {
        base.UIInit();
        okClick.Init(CloseView);
    }

    [Template("UIPrefabs/NoNetworkUI")]
    private static NoNetworkUI Build() => Kit.Dialog<NoNetworkUI>("NoNetwork_Title", 580, (ui, body) =>
    {
        body.Add(Kit.Disc(Slab.Other, 160, Kit.Icon("wifi_off", 96)).At(0, 124));
        body.Add(Kit.Text("NoNetwork_Content", TextStyles.Body).Sized(540, 100).At(0, -40));
        ui.okClick = body.Add(Kit.MainButton("NoNetwork_Button", 360).At(0, -190));
    });
}

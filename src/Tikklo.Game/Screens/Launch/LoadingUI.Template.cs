namespace Tikklo.Game;

public sealed partial class LoadingUI
{
    // The logo above the bar is the shared one, which stands exactly where home's own will.
    [Template("UIPrefabs/LoadingUI")]
    private static LoadingUI Build() => Kit.Window<LoadingUI>((ui, root) =>
    {
        ui.loadingProcessItem = root.Add(LoadingProcessItem.Build().At(0, -440));
        root.Add(Kit.Glass(400, 60).At(0, -372)).Add(Kit.Text("Loading_text", TextStyles.Caption).Sized(368, 56));
    });
}

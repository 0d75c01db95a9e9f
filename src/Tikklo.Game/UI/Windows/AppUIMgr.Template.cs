/*
 * Builds the node tree that the window manager lives in and decides which layer a window hangs in.
 * Build makes the root, attaches the manager and adds full-screen layers one by one, keeping them
 * in fields and properties. Instance calls it when no root of that name is found, and then runs
 * Init, which relies on the mask and the coin layer made here. SetViewParent reads the stored
 * layers through RootOf, so it works only on a manager that Build has filled.
 */
namespace Tikklo.Game;

public sealed partial class AppUIMgr
{
    private Node windowRootPoint = null!;
    private Node buttonTipRootPoint = null!;
    private Node tipRootPoint = null!;
    private Node comfirmTipRootPoint = null!;
    private Node guideRootPoint = null!;
    private SortingCanvas comfirmCanvas = null!;
    private SortingCanvas flyCoinCanvas = null!;
    private MaskUICtrl maskUICtrl = null!;

    public Node CommonItemPoint { get; private set; } = null!;

    public Node CommonMiddleTipPoint { get; private set; } = null!;

    public Node TopTipRootPoint { get; private set; } = null!;

    public Node CommonTipPoint { get; private set; } = null!;

    public Node FlyCoinPoint => flyCoinCanvas.Node;

    [Template(AppUIMgrConfig.UI_TEMPLATE_PATH + RootName)]
    public static AppUIMgr Build()
    {
        var root = new Node(RootName).Stretched().Carrying(new CanvasScaler()).Carrying(new AnimationSpeedClick());
        var ui = root.Attach<AppUIMgr>();
        ui.CommonItemPoint = Layer("CommonItems");
        ui.windowRootPoint = Layer("Windows");
        ui.CommonMiddleTipPoint = Layer("CommonMiddleItems");
        // The mask goes in between the main windows and the pop-up layers, so moving this line
        // changes what it dims.
        ui.maskUICtrl = root.Add(MaskUICtrl.Build());
        ui.buttonTipRootPoint = Layer("FirstPopups");
        ui.TopTipRootPoint = Layer("TopBarRoot");
        ui.tipRootPoint = Layer("SecondPopups");
        ui.comfirmTipRootPoint = Layer("Confirms");
        ui.comfirmCanvas = ui.comfirmTipRootPoint.Attach<SortingCanvas>();
        ui.flyCoinCanvas = Layer("FlyCoins").Attach<SortingCanvas>();
        ui.guideRootPoint = Layer("Guide");
        ui.CommonTipPoint = Layer("CommonTips").Carrying(new TopCommonTipMgr());
        return ui;

        Node Layer(string name) => root.Add(new Node(name).Stretched());
    }

    /// <summary>Puts a node into the layer of a window record, filling the screen.</summary>
    public void SetViewParent(Node rect, AppUIBaseData record) => ToolTransform.SetParentResetZero(rect, RootOf(record.ViewType));

    /// <summary>
    /// Types without a case share the main windows' layer, whereas ListOf returns null for them.
    /// </summary>
    private Node RootOf(ViewType layer) => layer switch
    {
        ViewType.FirstPopupView => buttonTipRootPoint,
        ViewType.SecondPopupView => tipRootPoint,
        ViewType.Confirm => comfirmTipRootPoint,
        ViewType.Guide => guideRootPoint,
        _ => windowRootPoint,
    };
}

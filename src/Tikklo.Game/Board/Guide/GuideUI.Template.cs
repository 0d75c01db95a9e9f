/*
 * Builds the overlay's node tree and keeps the nodes that the rest of the class fills, moves and
 * fades. The content starts inactive until Block turns it on, and the panel starts with no height
 * until SetPanelContent measures the text.
 */
namespace Tikklo.Game;

public sealed partial class GuideUI
{
    private const float PanelWidth = 654;
    private const float TextWidth = 590;

    /// <summary>From the middle of what an arrow points at to the middle of the arrow.</summary>
    private const float ArrowGap = 116;

    private SortingCanvas canvas = null!;
    /// <summary>
    /// Hides or shows the whole overlay for Place. Show also waits for its CatchesPointer before
    /// laying a step out.
    /// </summary>
    private Group presence = null!;
    /// <summary>
    /// Fades the content alone, so a running fade and StandAside don't overwrite each other's
    /// alpha.
    /// </summary>
    private Group canvasGroup = null!;
    private Image blackMaskBg = null!;
    private Button fullscreenAreaTriggerImage = null!;
    private Node layerForUnclickItem = null!;
    private Node layerForClickItem = null!;
    private Node contentBgImage = null!;
    private Node bgImage = null!;
    private Image iconImage = null!;
    private Label contentText = null!;
    private Node okBtnParent = null!;
    private NormalButtonTextController okBtn = null!;
    private Node arrowLayer = null!;
    private Image arrowDownImage = null!;
    private Image arrowUpImage = null!;
    private Node handLayer = null!;
    private SortingCanvas handLayerCanvas = null!;
    private Node handGO = null!;

    [Template("UIPrefabs/GuideUI")]
    public static GuideUI Build()
    {
        var ui = new Node(nameof(GuideUI)).Stretched().Attach<GuideUI>();
        ui.canvas = ui.Node.Attach<SortingCanvas>();
        ui.presence = ui.Node.Attach<Group>();
        var content = ui.Add(new Node("Content").Stretched().Inactive());
        ui.canvasGroup = content.Attach<Group>();
        ui.blackMaskBg = content.Add(Image.Of(Palette.Dusk).Named("Mask").Stretched().Catching());
        ui.fullscreenAreaTriggerImage = ui.blackMaskBg.Node.Attach<Button>();
        // Items without their own canvas are moved in here, and this group keeps them from taking
        // taps.
        ui.layerForUnclickItem = content.Add(new Node("Shown").Stretched().Carrying(new Group { CatchesPointer = false }));
        ui.layerForClickItem = content.Add(new Node("Tappable").Stretched());
        ui.AddPanel(content);

        ui.handLayer = content.Add(new Node("HandLayer"));
        // A canvas of its own lets Place keep the hand 24 orders above the overlay.
        ui.handLayerCanvas = ui.handLayer.Attach<SortingCanvas>();
        ui.handGO = ui.handLayer.Add(GuideHand.Build().Inactive()).Node;
        return ui;
    }

    private void AddPanel(Node content)
    {
        // Pivoted at the top, so a longer text grows downwards and the upper edge stays on the
        // anchor.
        contentBgImage = content.Add(new Node("Panel").Pivoted(Anchor.Top).Sized(PanelWidth, 0));
        bgImage = contentBgImage.Add(Kit.Block(Slab.Cream, PanelWidth, 0, Kit.PanelRadius).Docked(Anchor.Top)).Node;
        iconImage = bgImage.Add(Image.Of(sprite: null).Named("Icon").Docked(Anchor.Top).At(0, -INTERVAL_HEIGHT));
        contentText = bgImage.Add(Kit.Label(TextStyles.Body.OfSize(36)).Named("Text").Docked(Anchor.Top).Sized(TextWidth, 0));
        // The button and the arrows hang on the outer panel, not on the cream block, so the
        // scaling in PopIn leaves them alone.
        okBtnParent = contentBgImage.Add(new Node("OkHolder").Anchored(Anchor.Top));
        okBtn = okBtnParent.Add(Kit.MainButton(textKey: null, width: 300, height: 92).Named("GuideOk").At(0, -Kit.Margin));

        arrowLayer = contentBgImage.Add(new Node("Arrows"));
        arrowDownImage = arrowLayer.Add(Kit.Picture("guide_arrow"));
        arrowUpImage = arrowLayer.Add(Kit.Picture("guide_arrow").Rotated(180));
    }
}

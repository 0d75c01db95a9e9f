/*
 * Builds the background's nodes: a picture layer and an effect layer for the old theme, the same
 * pair for the current one, and a hidden grey cover. The canvases get their orders only when
 * SetBaseCanvas adds the offsets below to a base.
 */
namespace Tikklo.Game;

public sealed partial class CommonBgItem
{
    // All four layers lie below the windows, whose orders start at 1.
    private const int BASE_CANVAS = -400;
    /// <summary>
    /// On the base of -400 the four layers lie at -400, -300, -200 and -100.
    /// </summary>
    private const int LAST_IMAGE_CANVAS = 0;
    private const int LAST_EFFECT_CANVAS = 100;
    /// <summary>
    /// The current picture has to lie above the old effect, or fading it in would not cover the old
    /// theme.
    /// </summary>
    private const int CUR_IMAGE_CANVAS = 200;
    private const int CUR_EFFECT_CANVAS = 300;

    private Image bgImg = null!;
    private Image lastBgImg = null!;
    private Image grayImageForVideoRecord = null!;
    private SortingCanvas lastImgCanvas = null!;
    private SortingCanvas lastEffectCanvas = null!;
    private SortingCanvas curImgCanvas = null!;
    private SortingCanvas curEffectCanvas = null!;
    private Node lastPoint = null!;
    private Node curPoint = null!;
    private Node effectPoint = null!;
    private Node lastEffectPoint = null!;

    public static CommonBgItem Build()
    {
        var root = new Node(nameof(CommonBgItem)).Stretched();
        var item = root.Attach<CommonBgItem>();
        (item.lastPoint, item.lastImgCanvas) = Layer("LastPicture");
        (item.lastEffectPoint, item.lastEffectCanvas) = Layer("LastEffect");
        (item.curPoint, item.curImgCanvas) = Layer("Picture");
        (item.effectPoint, item.curEffectCanvas) = Layer("Effect");
        item.lastBgImg = item.lastPoint.Attach(new Image { Sprite = null });
        item.bgImg = item.curPoint.Attach(new Image { Sprite = null });
        item.grayImageForVideoRecord = root.Add(Image.Of(Slab.Disabled.Edge).Named("GrayCover").Stretched().Inactive());
        // One step above the current effect, at -99. This order is fixed here, and SetBaseCanvas
        // does not move it.
        item.grayImageForVideoRecord.SortOrder = BASE_CANVAS + CUR_EFFECT_CANVAS + 1;
        return item;

        (Node, SortingCanvas) Layer(string name)
        {
            var layer = root.Add(new Node(name).Stretched());
            return (layer, layer.Attach<SortingCanvas>());
        }
    }
}

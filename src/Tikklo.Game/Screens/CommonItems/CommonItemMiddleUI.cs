/*
 * Holds the gift button on a canvas of its own, whose order SetNormalLayer changes. After
 * GetCommonItem, InitPromoteData supplies the offer; ShowItem(true) must then come before TryShow,
 * which announces an offer only while showing is allowed.
 */
namespace Tikklo.Game;

/// <summary>The layer just above the main window, which holds the button of a timed gift.</summary>
public sealed class CommonItemMiddleUI : Component
{
    private const string TemplatePath = "UIPrefabs/CommonItemUI/CommonItemMiddleUI";

    private static readonly Vector2 HiddenOffset = new(-300, 0);

    private BasePromote basePromote = null!;
    private SortingCanvas baseCanvas = null!;

    [Template(TemplatePath)]
    public static CommonItemMiddleUI Build()
    {
        var root = new Node().Stretched();
        var gift = root.Add(BasePromote.Build().Docked(Anchor.Left).At(Kit.Margin, 40));
        // The button starts 300 to the left, at the same offset that InitMove is given later, so
        // it is out of place before its first slide.
        gift.showPoint.AnchoredPosition = HiddenOffset;
        return root.Attach(new CommonItemMiddleUI { basePromote = gift, baseCanvas = root.Attach<SortingCanvas>() });
    }

    /// <summary>
    /// The result is null when no instance could be made, so callers must check it.
    /// </summary>
    public static CommonItemMiddleUI? GetCommonItem() =>
        Templates.Instantiate(TemplatePath, AppUIMgr.Instance.CommonMiddleTipPoint)?.Get<CommonItemMiddleUI>();

    public void InitPromoteData(PromoteItemUIData? promoteItemUIData)
    {
        basePromote.Init(promoteItemUIData);
        basePromote.InitMove(HiddenOffset);
    }

    public void TryShow() => basePromote.TryShow();

    public void ShowItem(bool show) => basePromote.SetCanShowState(show);

    public void SetNormalLayer(int layer) => baseCanvas.Order = layer;
}

namespace Tikklo.Game;

// Sort orders, the dim mask and what is parked all follow from the stack of windows, and are derived anew after each change.
public sealed partial class AppUIMgr
{
    /// <summary>The sort orders left free above each pop-up; the mask lies in the middle of such a gap.</summary>
    private const int INTER = 10;

    public static MaskType GetMaskType(GameViewConfigEnum viewID) => viewID switch
    {
        GameViewConfigEnum.MainGameUI or GameViewConfigEnum.DailyGameUI or GameViewConfigEnum.MainCompleteUI
            or GameViewConfigEnum.LoadingUI or GameViewConfigEnum.CalendarUI or GameViewConfigEnum.DailyComplete
            or GameViewConfigEnum.TermsNotice or GameViewConfigEnum.HomeUI => MaskType.None,
        _ => MaskType.Normal,
    };

    /// <summary>Finds the topmost of a layer's windows that is at rest, and the topmost that is on its way in or out.</summary>
    public static void SetMaskLayer(List<UIWindowBase> oldestFirst, out UIWindowBase? topView, out UIWindowBase? secondView)
    {
        topView = oldestFirst.FindLast(window => window.ViewLifeState == ViewLifeState.Normal);
        secondView = oldestFirst.FindLast(
            window => window.ViewLifeState is ViewLifeState.PlayInAnimation or ViewLifeState.PlayOutAnimation);
    }

    public void RefreshAllCanvas()
    {
        windowView?.SetCanvasOrder(AppUIMgrConfig.UI_START_CANVAS);
        int order = windowView?.GetMostLayer() ?? AppUIMgrConfig.UI_START_CANVAS;
        commonItemMiddleUI?.SetNormalLayer(order);
        topBar?.SetWindowCanvas(order);

        order = Stack(firstPopupViewViews, order + 1, gap: 1);
        topBar?.SetCanvasOrder(order);

        order = Stack([.. secondPopupViews, .. confirmTipViews], order + AppUIMgrConfig.TOP_TIP_CANVAS + 1, gap: 1);
        topBar?.SetMostLayer(order);

        // Nothing of the top bar may be tapped through the wait dialog.
        order = Stack(confirmTipViews.FindAll(window => window.GetViewId() == GameViewConfigEnum.WaitUI), order + 1, gap: INTER + 1);
        flyCoinCanvas.Order = order + 1;
        FlyCoinMgr.Instance.SetCanvasOrder(flyCoinCanvas.Order, topBar?.GetCanvasOrder() - 1 ?? flyCoinCanvas.Order);

        comfirmCanvas.Order = flyCoinCanvas.Order + AppUIMgrConfig.FLY_COIN_CANVAS + 1;
        int guideOrder = comfirmCanvas.Order + 1;
        PlaceGuide(guideOrder);
        CommonTipPoint.Get<TopCommonTipMgr>()?.SetCanvas(guideOrder + AppUIMgrConfig.GUIDE_UI_CANVAS);
        RefreshMaskLayer();
    }

    public int GetMostCanvas() => secondPopupViews.Append(windowView).Max(window => window?.GetMostLayer() ?? 0);

    /// <summary>Lays the dim mask just under the topmost pop-up that wants one.</summary>
    public void RefreshMaskLayer()
    {
        var masked = PopupsFromTop.Where(window => GetMaskType(window.GetViewId()) != MaskType.None).ToList();
        if (GetMaskTop(masked) is { } anchor)
        {
            maskUICtrl.SetLayerOrder(anchor.GetBaseCanvas() - (INTER / 2));
        }

        var shown = masked.Where(window => window.ViewLifeState is ViewLifeState.PlayInAnimation or ViewLifeState.Normal)
            .Select(window => GetMaskType(window.GetViewId()))
            .ToList();
        var maskType = shown.FirstOrDefault(MaskUICtrl.IsDarkMask, shown.LastOrDefault());

        // Between a dialog that closes and the next one that waits, the mask must not flash off.
        if (maskType != MaskType.None || !masked.Exists(window => window.ViewLifeState is ViewLifeState.Init or ViewLifeState.ReadyIn))
        {
            maskUICtrl.SetMaskState(maskType);
        }
    }

    /// <summary>Parks every window below one that wants the bare landscape, and tells the shared items whether to show.</summary>
    public void RefreshCleanThemeState()
    {
        if (GetTopShowView() is not { AppUiMgrData.CleanThemeBackground: var state } top)
        {
            return;
        }

        top.CleanThemeBg(CleanThemeState.NotDeal);
        var active = WindowsFromTop.Where(window => window.IsActive).ToList();
        foreach (var window in active.Where(window => window != top))
        {
            window.CleanThemeBg(state);
            state = state == CleanThemeState.CleanTheme ? state : window.AppUiMgrData!.CleanThemeBackground;
        }

        bool isClean = state == CleanThemeState.CleanTheme;
        commonItemUI?.ShowItem(!isClean && active.Exists(window => window.AppUiMgrData!.OwnLogo == CellShowType.Show));
        commonItemMiddleUI?.ShowItem(!isClean && active.Exists(window => window.AppUiMgrData!.OwnGift == CellShowType.Show));
        topBar?.CleanTheme(isClean);
    }

    public void RefreshBannerState() => WindowsFromTop.ToList().ForEach(window => window.RefreshBannerState());

    /// <summary>The first of the windows that can be seen, coming in or going out included.</summary>
    private static UIWindowBase? GetMaskTop(List<UIWindowBase> fromTop) =>
        fromTop.Find(window => window.ViewLifeState is >= ViewLifeState.PlayInAnimation and <= ViewLifeState.PlayOutAnimation);

    /// <summary>Gives windows their orders one above the other, and answers with the first order that is still free.</summary>
    private static int Stack(List<UIWindowBase> oldestFirst, int order, int gap)
    {
        foreach (var window in oldestFirst.ToList())
        {
            window.SetCanvasOrder(order + gap);
            order = window.GetMostLayer() + INTER;
        }

        return order;
    }

    /// <summary>Tutorials are about the main window. A pop-up that comes between, such as a late purchase's, must stay answerable.</summary>
    private void PlaceGuide(int order)
    {
        if (PopupsFromTop.Any(window => window.IsActive))
        {
            guideUI?.StandAside();
        }
        else
        {
            guideUI?.SetCanvasLayer(order);
        }
    }

    private int GetCanvasOrder(AppUIBaseData record) =>
        record.ViewType == ViewType.Window ? AppUIMgrConfig.UI_START_CANVAS : GetMostCanvas();
}

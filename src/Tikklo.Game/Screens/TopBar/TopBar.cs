namespace Tikklo.Game;

/// <summary>The buttons and the coin counter along the top of the screen; the top window's record says which of them show.</summary>
public sealed partial class TopBar : Component
{
    private TopBarLayoutInfo? curTopBarLayoutInfo;
    private AppUIBaseData? lastUIMgrData;
    private Func<int>? getCoinAction;
    private Func<bool>? checkMessage;
    private int windowLayer;
    private int mostLayer;

    /// <summary>Whether the windows have been cleared away from the landscape; the bar looks the same either way.</summary>
    public bool cleanTheme { get; private set; }

    private TopBarLayoutInfo Layout => curTopBarLayoutInfo ?? TopBarLayoutInfo.Default;

    public static TopBar? GetTopBar(
        Action? shop, Action? menu, Action? dictionary, Action? calendar, Action? chapter, Action? back,
        Func<int>? getCoin, Func<bool>? checkMessage)
    {
        var bar = Templates.Instantiate(GamePlayConst.TEMPLATE_TOP_BAR, AppUIMgr.Instance.TopTipRootPoint)?.Get<TopBar>();
        bar?.Init(shop, menu, dictionary, calendar, chapter, back, getCoin, checkMessage);
        return bar;
    }

    public void Init(
        Action? shop, Action? menu, Action? dictionary, Action? calendar, Action? chapter, Action? back,
        Func<int>? getCoin, Func<bool>? checkMessage)
    {
        (shopAction, menuAction, dictionaryAction) = (shop, menu, dictionary);
        (calendarAction, chapterAction, backAction) = (calendar, chapter, back);
        (getCoinAction, this.checkMessage) = (getCoin, checkMessage);
        clickEnable = true;
        BindEvent();
    }

    /// <summary>Lays the bar out for the window that has come to the top. Only the very first layout slides in.</summary>
    public void ChangeType(AppUIBaseData record)
    {
        Debugger.LogDInfo(record.ViewID);
        if (record.ViewID == GameViewConfigEnum.WaitUI || record.ViewID == lastUIMgrData?.ViewID)
        {
            return;
        }

        bool firstEnter = curTopBarLayoutInfo is null;
        lastUIMgrData = record;
        curTopBarLayoutInfo = Layout.GetLayout(record);
        RefreshBtn(firstEnter, closeBackView: false);
    }

    public void CleanTheme(bool isClean)
    {
        cleanTheme = isClean;
        RefreshBtn(firstEnter: false, closeBackView: false);
    }

    public void CloseBackView() => RefreshBtn(firstEnter: false, closeBackView: true);

    public void RefreshData()
    {
        if (getCoinAction is not null)
        {
            coinBar.SetCoin(getCoinAction());
        }
    }

    public void OnHit(int cur, int count, int addCoin) => coinBar.OnHit(cur, count, addCoin);

    public void ShowAddCoinTip(int addCoin) => coinBar.ShowAddCoinTip(addCoin);

    public Node GetCoinTransform() => coinBar.GetCoinTransform();

    public int GetCanvasOrder() => baseCanvas.Order;

    public void SetCanvasOrder(int order)
    {
        baseCanvas.Order = order;
        RefreshLayer();
    }

    public void SetWindowCanvas(int layer) => windowLayer = layer;

    public void SetMostLayer(int layer)
    {
        mostLayer = layer;
        RefreshLayer();
    }

    protected override void OnUpdate() => menuTopButton.SetRedPointState(checkMessage?.Invoke() ?? false);

    private void RefreshBtn(bool firstEnter, bool closeBackView)
    {
        if (Layout.FirstBtn.Button == TopButtonState.Back && (closeBackView || lastUIMgrData?.TopBar1 == TopButtonState.NotDeal))
        {
            HandFirstSlotToOpenWindow();
        }

        Show(menuTopButton, TopButtonState.Menu);
        Show(backTopButton, TopButtonState.Back);
        Show(dictionaryTopButton, TopButtonState.Dictionary);
        Show(calendarTopButton, TopButtonState.Calendar);
        Show(chapterTopButton, TopButtonState.Chapter);
        coinBar.SetState(Layout.ThirdBtn.Button, firstEnter);
        RefreshData();
        RefreshLayer();

        void Show(TopButton button, TopButtonState state)
        {
            bool isFirst = Layout.FirstBtn.Button == state;
            bool shows = isFirst || Layout.SecondBtn.Button == state;
            button.PlaceInSlot(isFirst ? 0 : 1);
            button.SetShowState(shows, shows && firstEnter);
        }
    }

    /// <summary>A back button may be left over from a window that has gone, so the topmost window that cares decides.</summary>
    private void HandFirstSlotToOpenWindow()
    {
        var wanted = AppUIMgr.Instance.GetAllView()
            .Select(window => window.AppUiMgrData?.TopBar1 ?? TopButtonState.NotDeal)
            .FirstOrDefault(state => state != TopButtonState.NotDeal, TopButtonState.Back);
        curTopBarLayoutInfo = Layout with { FirstBtn = Layout.FirstBtn with { Button = wanted } };
    }

    private void RefreshLayer()
    {
        // The chapter button keeps the bar's own order, so that a first pop-up can offer it.
        foreach (var button in (ReadOnlySpan<TopButton>)[menuTopButton, backTopButton, dictionaryTopButton, calendarTopButton])
        {
            button.SetMaskLayer(windowLayer);
        }

        RefreshCoinCanvas();
    }

    /// <summary>A window that asks for the plain counter pays or costs coins, so the counter rises above its mask.</summary>
    private void RefreshCoinCanvas() =>
        coinBar.RefreshCanvas(Layout.ThirdBtn is { Button: TopButtonState.OnlyCoin, OnMask: true } ? mostLayer : baseCanvas.Order);
}

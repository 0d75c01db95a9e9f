namespace Tikklo.Game;

/// <summary>Opens, stacks, orders and closes every window by its view id.</summary>
/// <remarks>From the bottom up there are one main window, first pop-ups, second pop-ups and confirm windows.</remarks>
public sealed partial class AppUIMgr : Component
{
    public static readonly Vector2 NOT_ACTIVE_POSITION = new(1500, 0);

    private const string RootName = AppUIMgrConfig.UIMANAGER_TEMPLATE_NAME;

    private static AppUIMgr? instance;

    // Each oldest first.
    private readonly List<UIWindowBase> firstPopupViewViews = [];
    private readonly List<UIWindowBase> secondPopupViews = [];
    private readonly List<UIWindowBase> confirmTipViews = [];

    private UIWindowBase? windowView;

    /// <summary>The main window before this one, kept while it closes.</summary>
    private UIWindowBase? lastWindowView;

    private GameCtrl? gameCtrl;
    private IGuideUI? guideUI;
    private TopBar? topBar;
    private CommonItemUI? commonItemUI;
    private CommonItemMiddleUI? commonItemMiddleUI;
    private Action<AppUIBaseData>? RefreshCallBack;

    static AppUIMgr() => StaticState.OnReset(() => instance = null);

    public static AppUIMgr Instance
    {
        get
        {
            if (instance is not { IsAlive: true })
            {
                instance = Scenes.Root.Find(RootName)?.Get<AppUIMgr>() ?? Scenes.Root.Add(Build());

                // Under another name, so that a search by name finds only roots that are one too many.
                instance.Named("_" + RootName).Node.Persist();
                instance.Init();
            }

            return instance;
        }
    }

    /// <summary>The id of the window that was created last.</summary>
    public GameViewConfigEnum currentViewID { get; private set; }

    public GameViewConfigEnum lastViewID { get; private set; }

    private IEnumerable<UIWindowBase> PopupsFromTop =>
        [.. Enumerable.Reverse([.. firstPopupViewViews, .. secondPopupViews, .. confirmTipViews])];

    private IEnumerable<UIWindowBase> WindowsFromTop => windowView is null ? PopupsFromTop : PopupsFromTop.Append(windowView);

    public void Init()
    {
        maskUICtrl.Init();
        GameEffectMgr.Instance.SetDefaultEffectLayer(FlyCoinPoint);
    }

    public void Init(GameCtrl tempGameCtrl)
    {
        gameCtrl = tempGameCtrl;
        CleanOtherUIRoot();
        ApplicationMgr.Instance.AndroidBackListener -= AndroidBackEvent;
        ApplicationMgr.Instance.AndroidBackListener += AndroidBackEvent;
    }

    public void CleanOtherUIRoot()
    {
        while (Scenes.Root.Find(RootName) is { } stray)
        {
            stray.Named("_Delete").Destroy();
        }
    }

    /// <summary>Names who is told the record of each window that is shown, or becomes the top one again.</summary>
    public void InitCallBack(Action<AppUIBaseData> refresh) => RefreshCallBack = refresh;

    public void InitTopBar(TopBar? bar) => topBar = bar;

    public void InitCommonItem(CommonItemUI? items) => commonItemUI = items;

    public void InitCommonItemMiddleUI(CommonItemMiddleUI? items) => commonItemMiddleUI = items;

    public void SetFocusType(FocusLoseType type) => gameCtrl?.SetFocusType(type);

    public void RefreshUIData(AppUIBaseData? record)
    {
        if (record is not null)
        {
            RefreshCallBack?.Invoke(record);
        }
    }

    public void LockAllButton(UIWindowBase window) => window.LockAllButton();

    public void UnLockAllButton(UIWindowBase window) => window.UnLockAllButton();

    /// <summary>The back key, which does nothing while the top window is closing.</summary>
    public void AndroidBackEvent()
    {
        if (GetTopShowViewContainDie() is { IsActive: true } top)
        {
            top.AndroidBack();
        }
    }

    public UIWindowBase? GetWindowView() => windowView;

    /// <summary>The topmost active window, other than the one given.</summary>
    public UIWindowBase? GetTopShowView(UIWindowBase? notContainUIWindowBase = null) =>
        FindFromTop(notContainUIWindowBase, activeOnly: true);

    public UIWindowBase? GetTopShowViewContainDie(UIWindowBase? notContainUIWindowBase = null) =>
        FindFromTop(notContainUIWindowBase, activeOnly: false);

    /// <summary>Every pop-up from the top down, and then the main window if it is active.</summary>
    public List<UIWindowBase> GetAllView() => [.. WindowsFromTop.Where(window => window != windowView || window.IsActive)];

    public UIWindowBase? GetViewActiveByID(GameViewConfigEnum viewID) =>
        WindowsFromTop.LastOrDefault(window => window.IsActive && window.GetViewId() == viewID);

    public UIWindowBase? GetTargetUICtrl(GameViewConfigEnum viewID) => GetViewActiveByID(viewID);

    public static bool ViewIsActive(UIWindowBase? window) => window is { IsAlive: true, IsActive: true };

    public bool ViewTryClosing() => WindowsFromTop.Any(window => window.IsClosing);

    /// <summary>False while a window of that id is still on its way in.</summary>
    public bool IsCanShowTip(GameViewConfigEnum viewID) => GetViewActiveByID(viewID) is null or { ViewLifeState: ViewLifeState.Normal };

    public bool NeedWaitClose(GameViewConfigEnum viewID) => IsNeedWait(GetTopShowView()?.AppUiMgrData, AppUIMgrConfig.GetUIMgrData(viewID));

    private static bool IsNeedWait(AppUIBaseData? shown, AppUIBaseData? coming) =>
        shown?.ViewAnimationType is ViewAnimationType.Tip or ViewAnimationType.Window
        && shown.ViewAnimationType == coming?.ViewAnimationType;

    /// <summary>Asked every frame by those who wait to be on top, so it allocates nothing.</summary>
    private UIWindowBase? FindFromTop(UIWindowBase? except, bool activeOnly)
    {
        foreach (var layer in (ReadOnlySpan<List<UIWindowBase>>)[confirmTipViews, secondPopupViews, firstPopupViewViews])
        {
            for (int i = layer.Count - 1; i >= 0; i--)
            {
                if (Counts(layer[i]))
                {
                    return layer[i];
                }
            }
        }

        return Counts(windowView) ? windowView : Counts(lastWindowView) ? lastWindowView : null;

        bool Counts(UIWindowBase? window) => window is { IsAlive: true } && window != except && (window.IsActive || !activeOnly);
    }

    private List<UIWindowBase>? ListOf(ViewType layer) => layer switch
    {
        ViewType.FirstPopupView => firstPopupViewViews,
        ViewType.SecondPopupView => secondPopupViews,
        ViewType.Confirm => confirmTipViews,
        _ => null,
    };
}

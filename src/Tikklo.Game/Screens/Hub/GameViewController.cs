namespace Tikklo.Game;

/// <summary>The hub between the game's logic and its windows; it owns the one <see cref="GameCtrl"/>.</summary>
/// <remarks>
/// Every window opens the same way: <see cref="GetUIData"/> builds its record, the hub binds the record's callbacks, and the window
/// reports only through those.
/// </remarks>
public sealed partial class GameViewController : SceneSingleton<GameViewController>
{
    /// <summary>Begins the log line of each window that is opened, by which a run can be followed from outside.</summary>
    public const string OpeningLogPrefix = "Opening ";

    private const int FrameRate = 60;
    private const float PurchaseMaskSeconds = 5;

    private readonly ShowUIController showUIController = new();
    private GameCtrl gameCtrl = null!;
    private GetUIData getUIData = null!;
    private TopBar? topBar;
    private CommonItemUI? commonItemUI;
    private CommonItemMiddleUI? commonItemMiddleUI;

    /// <summary>The record of the window that was last reported as the top one.</summary>
    public AppUIBaseData? curShowViewData { get; private set; }

    internal GameCtrl GameCtrl => gameCtrl;

    public bool IsControllerNull() => gameCtrl is null;

    public void InitController(GameCtrl gameController)
    {
        gameCtrl = gameController;
        getUIData = new GetUIData(gameController);
        App.TargetFrameRate = FrameRate;
    }

    public void Close(GameViewConfigEnum viewID) => showUIController.Close(viewID);

    public void Close(UIWindowBase window) => showUIController.Close(window);

    public UIWindowBase? GetTargetUI(GameViewConfigEnum viewID) => showUIController.GetTargetRuntimeController(viewID);

    public void RefreshUIData(AppUIBaseData record) => showUIController.RefreshUIData(record);

    public void RefreshTopBarData() => topBar?.RefreshData();

    public void CheckTopBar()
    {
        if (topBar is null)
        {
            topBar = TopBar.GetTopBar(
                TopBarShowShop,
                TopBarShowMenu,
                TopBarShowDictionary,
                TopBarShowCalendar,
                TopBarChapterUI,
                TopBarGoBack,
                TopBarGetCoinCount,
                gameCtrl.SupportChatIsHasNewMessage);
            AppUIMgr.Instance.InitTopBar(topBar);
            AppUIMgr.Instance.InitCallBack(InitRefreshViewCall);
        }
    }

    public void CheckCommonItem()
    {
        if (commonItemUI is null)
        {
            commonItemUI = CommonItemUI.GetCommonItem();
            AppUIMgr.Instance.InitCommonItem(commonItemUI);
            AppUIMgr.Instance.InitCallBack(InitRefreshViewCall);
        }
    }

    public void CheckCommonMiddleItem()
    {
        if (commonItemMiddleUI is null)
        {
            commonItemMiddleUI = CommonItemMiddleUI.GetCommonItem();
            commonItemMiddleUI?.InitPromoteData(GetPromoteItemUIData());
            AppUIMgr.Instance.InitCommonItemMiddleUI(commonItemMiddleUI);
            AppUIMgr.Instance.InitCallBack(InitRefreshViewCall);
        }
    }

    /// <summary>Hears the record of each window that becomes the top one.</summary>
    public void InitRefreshViewCall(AppUIBaseData record)
    {
        topBar?.ChangeType(record);
        curShowViewData = record;
    }

    public void TryShowPromote()
    {
        CheckCommonMiddleItem();
        commonItemMiddleUI?.TryShow();
    }

    /// <summary>The game has no timed gift, so this record never offers one.</summary>
    public PromoteItemUIData GetPromoteItemUIData() =>
        new() { GetTimeRemaining = () => Clock.Now, HasGift = () => false, GetGiftDataClick = GetPromoteItemUIData };

    public void ShowCommonMask() => Show(GameViewConfigEnum.WaitUI, getUIData.GetWaitUIForMask(Kit.TextOf("RV_loading")));

    public void CloseWaitUI() => Close(GameViewConfigEnum.WaitUI);

    public void ShowPurchaseMask()
    {
        if (IsOpen(GameViewConfigEnum.RvLoadingUI))
        {
            return;
        }

        var data = getUIData.GetRvLoadingUIData();
        data.WaitType = WaitType.WAIT_Purchase;
        data.HasCloseBtn = false;
        data.HasContent = false;
        data.MAX_WAIT_TIME = PlatformManager.Instance.GetSDKType() == DistChannel.Apple ? float.MaxValue : PurchaseMaskSeconds;
        data.OverTimeAction = ClosePurchaseMask;
        Show(GameViewConfigEnum.RvLoadingUI, data);
    }

    public void ClosePurchaseMask() => Close(GameViewConfigEnum.RvLoadingUI);

    private void Show(GameViewConfigEnum viewID, object? data = null)
    {
        StageLog.Info(OpeningLogPrefix + viewID);
        showUIController.Show(viewID, data);
    }

    private bool IsOpen(GameViewConfigEnum viewID) => GetTargetUI(viewID) is not null;

    private void SetTopBarClickEnable(bool enable) => topBar?.EnableClick(enable);
}

namespace Tikklo.Game;

/// <summary>The base of every window: the component on the root of its template, driven by <see cref="AppUIMgr"/>.</summary>
/// <remarks>
/// Created: <see cref="InitExternalData"/>, <see cref="UIInit"/>, and it waits, parked off screen.
/// Shown: <see cref="ReadyShow"/>, <see cref="StartShowAnimation"/>, <see cref="FinishShowAnimation"/>.
/// Covered: <see cref="NotTop"/>, <see cref="LockAllButton"/>. Uncovered: <see cref="UIReActive"/>, <see cref="UnLockAllButton"/>.
/// Closed: <see cref="Close"/>, <see cref="StartCloseAnimation"/>, <see cref="FinishCloseAnimation"/>.
/// </remarks>
public abstract partial class UIWindowBase : Component
{
    private SortingCanvas? viewRootCanvas;

    public AppUIBaseData? AppUiMgrData { get; private set; }

    public ViewLifeState ViewLifeState { get; private set; } = ViewLifeState.Init;

    /// <summary>Whether the window is open or opening, rather than closing or closed.</summary>
    public bool IsActive => ViewLifeState < ViewLifeState.ReadyOut;

    public bool IsClosing => ViewLifeState is ViewLifeState.ReadyOut or ViewLifeState.PlayOutAnimation;

    /// <summary>Whether this is the window that the player is dealing with.</summary>
    public bool IsTop { get; set; }

    public bool CurrentButtonLockState { get; set; }

    /// <summary>What the opener wants to be told through, if anything.</summary>
    protected Action<string>? Callback { get; private set; }

    public virtual void SetCallback(Action<string>? callback) => Callback = callback;

    public void SetViewId(AppUIBaseData record) => AppUiMgrData = record;

    public GameViewConfigEnum GetViewId() => AppUiMgrData?.ViewID ?? GameViewConfigEnum.None;

    public void SetViewLifeState(ViewLifeState state) => ViewLifeState = state;

    public virtual void InitExternalData(object? data) => BecomeTop();

    public virtual void UIInit() => BecomeTop();

    public virtual void UIReActive() => IsTop = true;

    public virtual void NotTop() => IsTop = false;

    /// <summary>Called when the window begins to close, by whatever route.</summary>
    public virtual void Close() { }

    /// <summary>Asks for this window to be closed.</summary>
    public virtual void CloseView() => GameViewController.Instance.Close(this);

    public virtual void RefreshShowData() { }

    public virtual void RefreshUI() { }

    public virtual void RefreshUI(object? data) { }

    public virtual void LockAllButton() => CurrentButtonLockState = true;

    public virtual void UnLockAllButton() => CurrentButtonLockState = false;

    public bool GetCurrentButtonLockState() => CurrentButtonLockState;

    /// <summary>The back key, which a tutorial step doesn't let through.</summary>
    public void AndroidBack()
    {
        if (!GuideCtrl.Instance.IsGuidingNow && ViewLifeState is ViewLifeState.PlayInAnimation or ViewLifeState.Normal)
        {
            DoAndroidBack();
        }
    }

    public virtual void DoAndroidBack()
    {
        if (!CurrentButtonLockState)
        {
            CloseView();
        }
    }

    public virtual void OnBack() { }

    public virtual void OnQuit() { }

    public void OnClickBackButton() => WhenSettledOnTop(OnBack);

    public void OnClickQuitButton() => WhenSettledOnTop(OnQuit);

    public void SetCanvasOrder(int baseOrder)
    {
        viewRootCanvas ??= this.GetOrAttach<SortingCanvas>();
        viewRootCanvas.OverridesOrder = true;
        viewRootCanvas.Order = baseOrder;
        if (CheckAutoRefreshParticleOrder(GetViewId()))
        {
            this.FindAllInChildren<ParticleLayerSet>(includeInactive: true).ForEach(layers => layers.SetLayer(baseOrder));
        }

        RefreshCanvasOrder();
    }

    /// <summary>The play screens sort their effects among their cards themselves.</summary>
    public static bool CheckAutoRefreshParticleOrder(GameViewConfigEnum viewID) =>
        viewID is not (GameViewConfigEnum.MainGameUI or GameViewConfigEnum.DailyGameUI);

    public virtual void RefreshCanvasOrder() { }

    public int GetBaseCanvas() => viewRootCanvas?.Order ?? 0;

    /// <summary>How many sort orders above its base the window may use.</summary>
    public virtual int GetOwnLayer() => AppUIMgrConfig.UI_DEFAULT_OWN_LAYER;

    public virtual int GetMostLayer() => GetBaseCanvas() + GetOwnLayer();

    /// <summary>Hides the template's own dim picture, since the manager's mask takes its place.</summary>
    public void HideMask() => this.FindInChildren<CommonMask>()?.Node.SetActive(false);

    /// <summary>Makes every button of the window clickable, or lets taps pass through them all.</summary>
    protected void SetButtonsEnabled(bool enabled) =>
        this.FindAllInChildren<BaseButtonColtroller>(includeInactive: true).ForEach(button => button.SetButtonState(enabled));

    private void BecomeTop()
    {
        IsTop = true;
        UnLockAllButton();
    }

    private void WhenSettledOnTop(Action action)
    {
        if (IsTop && !IsPlayFrameAnimation)
        {
            action();
        }
    }
}

/*
 * Connects the menu's buttons to the callbacks in its record and shows the states that the record
 * holds. Opening binds each button once and then refreshes; later records only need RefreshUI,
 * because the handlers read uiData at the moment of the press. Entries go through DoCallback,
 * which runs the callback and closes the menu, while switches leave it open. Entries that lead
 * outside the game wait briefly and then close without animation.
 */
using static Tikklo.Game.MainMenuButtonType;

namespace Tikklo.Game;

/// <summary>The menu of places and switches. It owns no setting: it reports each press, and is handed a fresh record.</summary>
public sealed partial class MainMenuUIController : UIWindowBase
{
    /// <summary>How long a press that leaves the game gets to be seen and heard.</summary>
    private const float LeaveDelay = 0.2f;

    /// <summary>
    /// Filled while the window is built, before InitExternalData runs, and read by type from then
    /// on.
    /// </summary>
    private readonly Dictionary<MainMenuButtonType, NormalButtonTextController> CenterButtons = [];
    private readonly Dictionary<MainMenuButtonType, MainMenuToggleButtonController> BottomButtons = [];
    private UIItemHideAnimation hideAnimCtrl = null!;
    private EventButtonController closeButtonCtrl = null!;
    private NormalButtonTextLinkController PrivateButton = null!;
    private NormalButtonTextLinkController ManagerMyDataButton = null!;
    private Button BgButton = null!;
    private EventButtonController BackDoorButton = null!;
    private Label versionLabel = null!;
    /// <summary>
    /// Starts as an empty record, so that the handlers and RefreshUI have one to read before real
    /// data arrives.
    /// </summary>
    private MainMenuUIData uiData = new();
    /// <summary>
    /// Belongs to this window and is passed by reference, so Knock can carry its state from one
    /// press to the next.
    /// </summary>
    private int backdoorFlag;

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        BindEntries();
        BindSwitches();
        BindLinks();
        RefreshUI(data);
    }

    public override void RefreshUI(object? data)
    {
        // Null keeps the last record and draws it again; an object of another type throws at the
        // cast.
        uiData = (MainMenuUIData?)data ?? uiData;
        CenterButtons[Home].Node.SetActive(uiData.ShowHome);
        CenterButtons[SaveProgress].Node.SetActive(uiData.ShowSaveInProgress);
        CenterButtons[Share].Node.SetActive(uiData.ShowShare);
        CenterButtons[QuitGame].Node.SetActive(uiData.ShowQuitGame);
        // The entry depends on having a callback, not on whether the adverts are already removed.
        // In that case it stays visible with another text, and its handler ignores the press.
        CenterButtons[RemoveAds].Node.SetActive(uiData.OnClickRemoveAds is not null);
        CenterButtons[RemoveAds].RefreshText(Kit.TextOf(uiData.BuyNoAds ? "Menu_RemoveAds_Button" : "Menu_AdsRemoved_Button"));
        RefreshBottomButtonState(Music, uiData.MusicState);
        RefreshBottomButtonState(MainMenuButtonType.Sound, uiData.SoundState);
        RefreshBottomButtonState(Vibration, uiData.VibrationState);
        RefreshBottomButtonState(Gravity, uiData.GravityState);
        RefreshBottomButtonState(Notification, uiData.NotificationsState);
        versionLabel.Text = uiData.VersionInfo;
        // Arranges the column after the entries were shown or hidden, so that the change in height
        // is not left for later.
        this.ArrangeNow();
    }

    /// <summary>
    /// A type without a switch is passed over quietly, unlike the direct lookups in RefreshUI.
    /// </summary>
    public void RefreshBottomButtonState(MainMenuButtonType type, MenuButtonState state) =>
        BottomButtons.GetValueOrDefault(type)?.RefreshState(state);

    /// <summary>Shows a switch as undecided, and tells the state that a press leads to.</summary>
    public MenuButtonState SetBottomButtonClickState(MainMenuButtonType type, MenuButtonState state)
    {
        // Changes only the look and stores nothing, so the dash stays until the next refresh.
        // Close returns Open and Open returns Close, while DoNothing comes back as it is.
        RefreshBottomButtonState(type, MenuButtonState.DoNothing);
        return state switch
        {
            MenuButtonState.Close => MenuButtonState.Open,
            MenuButtonState.Open => MenuButtonState.Close,
            _ => state,
        };
    }

    public override void Close()
    {
        uiData.CloseAction?.Invoke();
        // Stops further presses once closing has begun.
        SetButtonsEnabled(false);
    }

    public override void LockAllButton()
    {
        base.LockAllButton();
        SetButtonsEnabled(false);
    }

    public override void UnLockAllButton()
    {
        base.UnLockAllButton();
        // Uses IsActive instead of true, so that lifting a lock does not bring back the buttons of
        // a window that is no longer active.
        SetButtonsEnabled(IsActive);
    }

    /// <summary>
    /// Coming back from a pause counts as gaining focus, so both events lead to the same refresh.
    /// Where the platform sends both, the refresh runs twice and must bear that.
    /// </summary>
    protected override void OnAppPause(bool paused) => OnAppFocus(!paused);

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
        {
            // Asks the owner for a refresh, as the state may have changed while the player was
            // away.
            uiData.RefreshUI?.Invoke();
        }
    }

    private void BindEntries()
    {
        // The lambda matters: passing uiData.OnClickHome directly would bind the callback of the
        // record held now, and miss those that come later.
        CenterButtons[Home].Init(() => DoCallback(uiData.OnClickHome));
        CenterButtons[Shop].Init(() => DoCallback(uiData.OnClickShop));
        CenterButtons[Levels].Init(() => DoCallback(uiData.OnClickLevels));
        CenterButtons[Support].Init(() => LeaveFor(uiData.OnClickSupport));
        CenterButtons[SaveProgress].Init(() => DoCallback(uiData.OnClickSaveProgress));
        CenterButtons[Share].Init(() => DoCallback(uiData.OnClickShare));
        CenterButtons[Help].Init(() => DoCallback(uiData.OnClickHelp));
        CenterButtons[QuitGame].Init(() => DoCallback(uiData.OnClickQuit));
        CenterButtons[RemoveAds].Init(() =>
        {
            // Once the adverts are removed, a press does nothing and the menu stays open.
            if (uiData.BuyNoAds)
            {
                DoCallback(uiData.OnClickRemoveAds);
            }
        });
    }

    // A button clicks before it calls back, so switching the sound off is still heard.
    private void BindSwitches()
    {
        BottomButtons[Music].Init(() => uiData.OnClickMusic?.Invoke());
        BottomButtons[MainMenuButtonType.Sound].Init(() => uiData.OnClickSound?.Invoke());
        BottomButtons[Gravity].Init(() => uiData.OnClickGravity?.Invoke());
        // The callback has to be given a listener; this one ignores the answer, so nothing in the
        // menu changes through it.
        BottomButtons[Notification].Init(() => uiData.OnClickNotifications?.Invoke(static _ => { }));
        BottomButtons[Vibration].Init(() =>
        {
            uiData.OnClickVibration?.Invoke();
            // Read after the callback, so the device shakes when vibration is on as a result of
            // the press, and stays still when it was switched off.
            if (GameViewController.Instance.VibrationState)
            {
                PlatformUtil.StartShock();
            }
        });
    }

    private void BindLinks()
    {
        closeButtonCtrl.Init(CloseView);
        // With no callback, this only closes, and only while the window is active.
        BgButton.Clicked += () => DoCallback(null);
        PrivateButton.Init(() => LeaveFor(uiData.OnClickPrivate));
        ManagerMyDataButton.Init(() => DoCallback(uiData.OnClickManagerMyData));
        BackDoorButton.Init(KnockOnBackDoor, clickAudioState: false);
    }

    private void KnockOnBackDoor()
    {
        // Knock decides when the presses are enough; until then the menu stays as it is.
        if (BackDoorCtrl.Instance.Knock(ref backdoorFlag))
        {
            DoCallback(uiData.OnClickBackdoor);
        }
    }

    /// <summary>For what opens outside the game: the menu must be gone by the time that the player comes back.</summary>
    private void LeaveFor(Action? callback) => Tween.After(this, LeaveDelay, () => DoCallback(callback, animated: false));

    private void DoCallback(Action? callback, bool animated = true)
    {
        // Drops a press that arrives when the window is no longer active, such as a delayed one
        // from LeaveFor after another button has closed the menu.
        if (IsActive)
        {
            // Set at each call and before CloseView, so the hiding animation finds the right value
            // and none is left over from an earlier press.
            hideAnimCtrl.FinishNow = !animated;
            callback?.Invoke();
            CloseView();
        }
    }
}

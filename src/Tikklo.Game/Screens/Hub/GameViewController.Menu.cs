/*
 * Builds the main menu's record and handles its switches, support entry and notification windows.
 * The menu holds no live state: each switch stores its new value in GameCtrl, and RefreshMenuUI
 * then rebuilds the whole record through SetMenuUiData. Notifications depend on two settings, the
 * system's and the game's own, and the menu shows them as off whenever the system's is off. If
 * permission is refused, TeachNotificationsUnless opens the tutorial window that leads to the
 * system settings.
 */
namespace Tikklo.Game;

// The main menu and its entries.
public sealed partial class GameViewController
{
    /// <summary>The system needs a moment after a return to the game before it tells its new settings.</summary>
    private const int MenuRefreshFrames = 2;

    public void ShowMenuUI() => Show(GameViewConfigEnum.MainMenuUI, SetMenuUiData());

    public void RefreshMenuUI()
    {
        // Does nothing when the menu is not open, so callers may use it after any change. The
        // buttons are unlocked only once the new record is in place.
        if (GetTargetUI(GameViewConfigEnum.MainMenuUI) is { } menu)
        {
            menu.RefreshUI(SetMenuUiData());
            menu.UnLockAllButton();
        }
    }

    public MainMenuUIData SetMenuUiData()
    {
        // Must come before the record is built, so that the record starts from the current system
        // state.
        gameCtrl.RefreshSystemNotificationState();
        var data = getUIData.GetMenuUIData(currentShowHome: IsOpen(GameViewConfigEnum.HomeUI));
        // The system's refusal overrides the game's own setting in what is shown, but the stored
        // setting stays as it is.
        if (!PlatformManager.Instance.CheckNotificationState())
        {
            data.NotificationsState = MenuButtonState.Close;
        }

        data.RefreshUI = () => TimeUpdateMgr.Instance.AddWaitFrameToPlay(MenuRefreshFrames, RefreshMenuUI);
        data.OnClickHome = ShowHomeUI;
        data.OnClickShop = ShowShopUI;
        data.OnClickLevels = ShowSelectLevelUI;
        data.OnClickSupport = ShowSupport;
        data.OnClickHelp = ShowHelpMenuUI;
        // The state is read at the tap, not when the record is built, so a second tap flips the
        // value that the first one stored: on, off, on.
        data.OnClickMusic = () => Flip(gameCtrl.SetMusicState, gameCtrl.MusicState);
        data.OnClickSound = () => Flip(gameCtrl.SetSoundState, gameCtrl.SoundState);
        data.OnClickVibration = () => Flip(gameCtrl.SetVibrationState, gameCtrl.VibrationState);
        data.OnClickGravity = () => Flip(gameCtrl.SetGravityState, gameCtrl.GravityState);
        data.OnClickNotifications = _ => FlipNotifications();
        data.OnClickPrivate = OpenPrivacyPolicy;
        data.OnClickManagerMyData = () =>
        {
            Close(GameViewConfigEnum.MainMenuUI);
            ShowOptoutUI();
        };
        return data;
    }

    public void MenuTrySetInGameNotificationState(bool enable) => gameCtrl.SettingSetNotification(enable, isAllowed =>
    {
        TeachNotificationsUnless(isAllowed);
        RefreshMenuUI();
    });

    public void ShowNotificationTutorialUI()
    {
        var data = getUIData.GetNotificationTutorialUIData();
        // The button leads to the system settings. CurrentNeedAutoClose asks for the system's
        // status at each call, so a permission given there is noticed while the window is open.
        data.ClickSureCallBack = PlatformUtil.TryToNotificationSettings;
        data.CurrentNeedAutoClose = gameCtrl.GetSystemNotificationStatus;
        data.CloseCallback = () =>
        {
            // On closing, the game's own setting takes over whatever the system now says, and the
            // menu is redrawn to match.
            gameCtrl.SetNotificationState(gameCtrl.GetSystemNotificationStatus());
            RefreshMenuUI();
            return true;
        };
        Show(GameViewConfigEnum.NotificationTutorialUI, data);
    }

    public void ShowNotificationNoticeUI()
    {
        bool wasAllowed = PlatformUtil.CheckNotificationState();
        var data = getUIData.GetNotificationNoticeUIData();
        data.CurrentNeedAutoClose = () => wasAllowed;
        // On iOS the request goes through GameCtrl, and a refusal opens the tutorial window. On
        // other channels the game's own setting is simply turned on.
        data.ClickSureCallBack = gameCtrl.ChannelType == ChannelType.IOS
            ? () => gameCtrl.NotificationNoticeSetNotification(TeachNotificationsUnless)
            : () => gameCtrl.SetNotificationState(true);
        Show(GameViewConfigEnum.NotificationNoticeUI, data);
        gameCtrl.MardShowNotication();
    }

    private void Flip(Action<bool> store, bool state)
    {
        store(!state);
        RefreshMenuUI();
    }

    /// <summary>
    /// With the system's permission, the tap flips the game's own setting. Without it, the tap
    /// opens the system settings and turns the game's setting on in advance, so that only the
    /// permission is still lacking. Until it is given, SetMenuUiData keeps showing the switch as
    /// off.
    /// </summary>
    private void FlipNotifications()
    {
        if (PlatformManager.Instance.CheckNotificationState())
        {
            Debugger.LogDInfo("notification is enable in system, jump exchange state in app");
            MenuTrySetInGameNotificationState(!NotificationState);
            return;
        }

        Debugger.LogDInfo("notification is disabled in system, jump to system setting");
        PlatformManager.Instance.TryToNotificationSettings();
        gameCtrl.SetNotificationState(true);
        RefreshMenuUI();
    }

    private void TeachNotificationsUnless(bool isAllowed)
    {
        if (!isAllowed)
        {
            ShowNotificationTutorialUI();
        }
    }

    private void ShowSupport()
    {
        if (gameCtrl.IsEnableSupportChat)
        {
            PlatformManager.Instance.ShowFAQs();
        }
        else
        {
            ContactUs();
        }
    }
}

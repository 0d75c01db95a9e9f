namespace Tikklo.Game;

/// <summary>What the main menu shows, and what each of its entries does.</summary>
public sealed class MainMenuUIData
{
    public bool ShowHome = true;
    public bool ShowSaveInProgress = true;
    public bool ShowShare = true;

    /// <summary>Whether there are still adverts to remove.</summary>
    public bool BuyNoAds = true;
    public string RemoveAdsPrice = "";
    public bool MessageState;
    public bool ShowQuitGame;
    public MenuButtonState MusicState = MenuButtonState.Open;
    public MenuButtonState SoundState = MenuButtonState.Open;
    public MenuButtonState VibrationState = MenuButtonState.Open;
    public MenuButtonState GravityState = MenuButtonState.Open;
    public MenuButtonState NotificationsState = MenuButtonState.Open;
    public string VersionInfo = "";

    /// <summary>Asks for a fresh record, since the system's settings may have changed while the game was away.</summary>
    public Action? RefreshUI;
    public Action? OnClickHome;
    public Action? OnClickShop;
    public Action? OnClickRemoveAds;
    public Action? OnClickLevels;
    public Action? OnClickSupport;
    public Action? OnClickSaveProgress;
    public Action? OnClickShare;
    public Action? OnClickHelp;
    public Action? OnClickQuit;
    public Action? OnClickMusic;
    public Action? OnClickSound;
    public Action? OnClickVibration;
    public Action? OnClickGravity;
    public Action<Action<bool>?>? OnClickNotifications;
    public Action? OnClickPrivate;
    public Action? OnClickManagerMyData;
    public Action? OnClickBackdoor;
    public Action? CloseAction;
}

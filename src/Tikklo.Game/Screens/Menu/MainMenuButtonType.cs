namespace Tikklo.Game;

/// <summary>The entries, switches and links of the main menu.</summary>
public enum MainMenuButtonType
{
    Home = 0,
    Shop = 10,
    RemoveAds = 20,
    Levels = 30,
    Support = 40,
    SaveProgress = 50,
    Share = 60,
    Help = 70,
    QuitGame = 80,
    RestorePurchase = 90,
    Music = 200,
    Sound = 210,
    Vibration = 220,
    Gravity = 230,
    Notification = 240,
    Private = 400,
    ManagerMyData = 410,
    Backdoor = 1000,
}

namespace Tikklo.Game;

/// <summary>Why the game itself sent the player away, if it did.</summary>
public enum FocusLoseType
{
    None = 0,
    Rate = 1,
    RvAds = 2,
    InterstitialAds = 3,
    Iap = 4,
    WebPage = 5,
    Home = 6,
    Menu = 7,
}

namespace Tikklo.Game;

/// <summary>The moment at which an interstitial is shown.</summary>
public enum InterstitialAdsSourceType
{
    AppResume = 0,
    LevelComplete = 1,
    AppStart = 2,
    BackToHome = 3,
    LevelMap = 4,
    LevelStuckRestart = 5,
    DailyPuzzleComplete = 6,
    Calendar = 7,
}

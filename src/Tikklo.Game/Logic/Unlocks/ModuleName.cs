namespace Tikklo.Game;

/// <summary>The features that open as the player advances.</summary>
public enum ModuleName
{
    None = 0,
    DailyPuzzle = 10,
    Theme = 30,
    Rate = 40,
    CloseShopRV = 50,
    Banner = 60,
    LevelCompleteShowRVReward = 70,
    LevelCompleteShowNoAds = 71,
    LevelCompleteBoxReward = 72,
    PlayRVReward = 90,
    DailyReward = 100,
    StarterGift = 110,
}

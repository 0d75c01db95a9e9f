namespace Tikklo.Game;

/// <summary>Where an item came from; analytics reports the member name as it is written.</summary>
public enum ItemGotSourceType
{
    none = 0,
    iap = 1,
    coin = 2,
    restore = 3,
    initial = 4,
    daily_reward = 5,
    bonus_word = 6,
    level_reward = 7,
    backdoor = 8,
    teach = 9,
    dailypuzzle = 10,
    exitshop_rv = 11,
    game_rv = 12,
    relogin = 13,
    itemtocoin = 14,
    notEnoughCoins = 15,
}

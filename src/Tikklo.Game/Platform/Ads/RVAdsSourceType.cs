namespace Tikklo.Game;

/// <summary>Where a rewarded video is offered; the names are sent to analytics as they stand.</summary>
public enum RVAdsSourceType
{
    none = 0,
    rv_ingame = 1,
    dailypuzzle_play = 2,
    rv_shop_close = 3,
    daily_reward = 4,
    level_complete = 5,
    calendar = 6,
    bonus_word = 7,
    not_enough_money = 10,
}

namespace Tikklo.Game;

/// <summary>Why the bonus-word button is being refreshed.</summary>
public enum BonusRefreshState
{
    Init = 0,
    Repeat = 10,
    NewBonus = 20,
    RewardFull = 30,
}

namespace Tikklo.Game;

/// <summary>The mode under which score, combo and bonus words are booked.</summary>
public enum PlayMode
{
    Main = 0,
    DailyPuzzle = 1,
    MiniGame_1 = 2,
}

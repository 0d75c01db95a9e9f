namespace Tikklo.Game;

/// <summary>The kind of level whose bonus words are shown.</summary>
public enum BonusLevelState
{
    None = 0,
    MainMaxLevel = 1,
    MainPassLevel = 2,
    DailyPuzzleLevel = 3,
}

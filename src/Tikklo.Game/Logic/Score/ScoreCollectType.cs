namespace Tikklo.Game;

/// <summary>What points were earned for.</summary>
public enum ScoreCollectType
{
    None = 0,
    BonusWord = 10,
    Combo = 20,
    MainGameLevelComplete = 30,
    DailyPuzzleComplete = 40,
    KeyWord = 50,
    BackDoor = 100,
}

namespace Tikklo.Puzzle;

/// <summary>The kind of level that is being played.</summary>
public enum GameMode
{
    None = 0,
    Main = 10,
    DailyPuzzle = 20,
}

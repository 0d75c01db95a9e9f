namespace Tikklo.Puzzle;

/// <summary>Whether an answer still misses a piece, can be formed from the shown cards, or has been found.</summary>
public enum LexiwayAnswerState
{
    Wait = 0,
    Show = 1,
    Finish = 2,
}

namespace Tikklo.Puzzle;

/// <summary>Whether the board refuses taps on shown cards that can't complete a word yet.</summary>
public enum LexiwayCardFreezeType
{
    None = 0,
    WithoutFreeze = 1,
    WithFreeze = 2,
}

namespace Tikklo.Puzzle;

/// <summary>The rule that decides when a selection can no longer become an answer.</summary>
public enum LexiwayMaxLengthMode
{
    LeftInPlay = 0,
    InWholeLevel = 1,
    FourBalls = 2,
    ThreeBallsAndLen = 3,
}

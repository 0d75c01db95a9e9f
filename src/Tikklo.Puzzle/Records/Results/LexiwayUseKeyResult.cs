namespace Tikklo.Puzzle;

/// <summary>What became of the selection: it may grow, it is an answer, or it is a dead end.</summary>
public enum LexiwayUseKeyResult
{
    None = 0,
    Continue = 10,
    Success = 20,
    OutRange = 30,
}

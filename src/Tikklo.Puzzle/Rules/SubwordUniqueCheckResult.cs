namespace Tikklo.Puzzle;

/// <summary>What the search for a second spelling found: one, only the word's own, or none so far.</summary>
public enum SubwordUniqueCheckResult
{
    Fail = 0,
    Origin = 1,
    Success = 2,
    WaitForMore = 3,
}

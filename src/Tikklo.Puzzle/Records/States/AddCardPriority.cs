namespace Tikklo.Puzzle;

/// <summary>Which answers a deal prefers, by their number of pieces.</summary>
public enum AddCardPriority
{
    Random = 0,
    Ascending = 1,
    Descending = 2,
}

namespace Tikklo.Game;

/// <summary>How many of a level's cards have been collected.</summary>
public sealed class DailyPuzzleInnerProgressData
{
    public int SubwordCount { get; init; }

    public int StepCount { get; init; }

    public int SubwordCountLimit { get; init; }

    public int StepCountLimit { get; init; }
}

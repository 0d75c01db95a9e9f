namespace Tikklo.Foundation;

/// <summary>The shapes of the ready-made flight paths.</summary>
public enum BeizerCurveType
{
    DailyPuzzleGoal,
    ScoreRight,
    ScoreCenter,
    Bonus,
}

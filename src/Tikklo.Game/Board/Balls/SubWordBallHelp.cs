namespace Tikklo.Game;

/// <summary>How large balls and their letters are.</summary>
public static class SubWordBallHelp
{
    public const float BALL_SCALE_FOR_LEVEL_MIN = 0.9f;
    public const float BALL_SCALE_FOR_LEVEL_MAX = 1.2f;

    /// <summary>The share of the board that the balls look best on.</summary>
    public const float bestAreaPercentage = 0.25f;

    private const int FontSize = 48;

    /// <summary>The same for pieces of every length.</summary>
    public static float GetBallScale(int subWordLength) => 1;

    public static int GetFontSize(int subWordLength) => FontSize;

    /// <summary>The same for levels of every size.</summary>
    public static float AdjustBallScaleByLevel(int ballCountInDesignLevel) => 1;

    public static float AdjustBallScaleByLevel(IReadOnlyList<string> subWords) => AdjustBallScaleByLevel(subWords.Count);

    public static float AdjustBallScaleByLevel(float areaPercentBeforeScale) =>
        Math.Clamp(MathF.Sqrt(bestAreaPercentage / areaPercentBeforeScale), BALL_SCALE_FOR_LEVEL_MIN, BALL_SCALE_FOR_LEVEL_MAX);
}

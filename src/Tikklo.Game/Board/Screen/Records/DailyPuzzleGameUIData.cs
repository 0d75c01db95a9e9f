namespace Tikklo.Game;

/// <summary>What the play screen needs for one sub-level of a daily puzzle.</summary>
public sealed class DailyPuzzleGameUIData : BaseGameUIData
{
    public DailyPuzzlePlayCtrl dailyPuzzleCtrl = null!;
    public ThemeUIConfig? themeUIConfig;

    /// <summary>The day, as yyyymmdd.</summary>
    public int dayID;

    /// <summary>The daily level's id, whose last digit is the sub-level.</summary>
    public int levelID;
}

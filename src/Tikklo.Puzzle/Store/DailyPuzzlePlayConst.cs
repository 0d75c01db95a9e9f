namespace Tikklo.Puzzle;

/// <summary>How the daily levels are numbered and filed.</summary>
public static class DailyPuzzlePlayConst
{
    public const int SUB_LEVEL_COUNT_PER_DAY = LexiwayCoreHelper.SUB_LEVEL_COUNT_PER_DAY;

    /// <summary>The player's first day has gentle levels of its own, whose ids follow this one.</summary>
    public const int LEVEL_ID_DAILY_PUZZLE_TUTOR = 100000;

    /// <summary>Every year plays the daily levels of this one.</summary>
    public const int YEAR_ID_LEVEL_DATA_ODD = 2019;

    public const string LEVEL_DATA_FILE_FORMAT_DAILY = "Configs/DailyPuzzle/DPJson_{0}";

    /// <summary>Which of its day's sub-levels a level is, from 1: the last digit of its id.</summary>
    public static int SubLevelOf(int levelID) => levelID % 10;
}

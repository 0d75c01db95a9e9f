using Tikklo.Puzzle;

namespace Tikklo.Content;

/// <summary>How hard a level is meant to be, before its theme, map and words are chosen.</summary>
/// <param name="Cards">The number of cards to aim for, from which the other measures follow.</param>
/// <param name="Gentleness">From 0 to 1: how much familiar words are preferred.</param>
/// <param name="Day">The calendar day of a daily level; none for a main level or the first day's set, which suit any day.</param>
internal sealed record LevelPlan(int Id, double Cards, double Gentleness, DateOnly? Day = null)
{
    private const int MainLevelCount = 500;
    private const double FewestCards = 8;
    private const double MostCards = 31;

    /// <summary>The levels that teach the game ask only for words that everyone hears often.</summary>
    private const int LevelsOfCommonWords = 50;

    /// <summary>A leap year, so that February 29 has its levels too.</summary>
    public const int CalendarYear = 2020;

    /// <summary>How far the trend climbs in the first levels, which teach the game; the rest it climbs evenly to the last level.</summary>
    private const double EarlyClimb = 12;
    private const double SteadyClimb = 6;
    private const double EarlyLevels = 60;

    /// <summary>Two swells in every ten levels; each crest is followed by a rest.</summary>
    private static readonly double[] Wave = [0.76, 0.87, 0.96, 1.02, 1.12, 0.8, 0.9, 0.99, 1.06, 1.2];

    /// <summary>The calendar is made from the first day of spring on, so that no season is cut in two by the new year.</summary>
    private static readonly int[] SeasonsInTurn = [3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 1, 2];

    private static readonly double[] FirstDayCards = [7, 9, 12];
    private static readonly double[] DailyCards = [11, 17, 24];
    private static readonly double[] DailyWave = [-1.5, 0.5, -0.5, 1.5, 0];

    public double Layers => 1.9 + (3.7 * Size);

    public double PiecesPerWord => 2.2 + Size;

    public int ForwardPercent => 100 - (10 * (int)Math.Round(8 * Size));

    public bool IsMain => Id < DailyPuzzlePlayConst.LEVEL_ID_DAILY_PUZZLE_TUTOR;

    public bool NeedsEasyTheme => Gentleness > 0.8;

    public bool KeepsToCommonWords => IsMain && Id <= LevelsOfCommonWords;

    /// <summary>From 0 for the smallest boards to 1 for the largest.</summary>
    private double Size => Math.Clamp((Cards - FewestCards) / (MostCards - FewestCards), 0, 1);

    /// <summary>
    /// The main levels from the given one on: they grow quickly while the player learns, then steadily, so that the last
    /// chapter's crests have the largest boards.
    /// </summary>
    public static IEnumerable<LevelPlan> MainLevels(int firstId) =>
        from id in Enumerable.Range(firstId, MainLevelCount - firstId + 1)
        let early = EarlyClimb * (1 - Math.Exp(-Math.Pow(id / EarlyLevels, 0.8)))
        let trend = FewestCards + early + (SteadyClimb * id / MainLevelCount)
        select new LevelPlan(id, trend * Wave[(id - 1) % Wave.Length], Math.Max(0, 1 - (id / 200.0)));

    public static IEnumerable<LevelPlan> DailyLevels()
    {
        const int NoDay = 0;
        var ids = LevelDataLoadMgr.Instance;
        var firstDay = FirstDayCards.Select((cards, done) => new LevelPlan(ids.GetDailyPuzzleLevelID(NoDay, done, NoDay), cards, 1));
        var calendar =
            from month in SeasonsInTurn
            from day in Enumerable.Range(1, DateTime.DaysInMonth(CalendarYear, month))
            from step in DailyCards.Index()
            let dayId = (CalendarYear * 10000) + (month * 100) + day
            let cards = step.Item + DailyWave[day % DailyWave.Length]
            let date = new DateOnly(CalendarYear, month, day)
            select new LevelPlan(ids.GetDailyPuzzleLevelID(dayId, step.Index, NoDay), cards, step.Index == 0 ? 0.4 : 0, date);
        return firstDay.Concat(calendar);
    }
}

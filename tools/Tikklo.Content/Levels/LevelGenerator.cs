using Tikklo.Puzzle;
using Tikklo.Stage;

namespace Tikklo.Content;

/// <summary>Makes levels one after another, so that each can avoid the themes, maps and words of those before it.</summary>
internal sealed class LevelGenerator
{
    private const int ThemesToTry = 12;
    private const int MapsToTry = 4;
    private const int PicksToTry = 12;
    private const int DealsToTry = 6;
    private const int ThemeRest = 30;
    private const int ShapeRest = 12;
    private const float MapWhim = 2.5f;

    /// <summary>Two main levels may share this many answers, but no more.</summary>
    private const int MostSharedAnswers = 2;

    /// <summary>
    /// A daily board shares less than this part of its answers with any other board, and of the other board's: at half, a
    /// player who has seen the theme's main level or another of its days already has the board.
    /// </summary>
    private const double SharedWithDaily = 0.5;

    /// <summary>The fewest days before a daily theme comes back, in any year.</summary>
    private const int DailyThemeRest = 30;

    /// <summary>
    /// A theme of the season comes before the others once it has rested this long, so that it comes three times in three
    /// months; but only one a day, so that they spread across the season.
    /// </summary>
    private const int InSeasonRest = 35;

    private const float DailyWhim = 60;

    /// <summary>Themes that fill no more cards than this are put on the boards they can fill, more often than by chance.</summary>
    private const int SmallTheme = 22;
    private const float SmallThemeChance = 0.5f;

    /// <summary>A theme not yet shown counts as rested as long as a theme can be: half a year, in the calendar that comes round.</summary>
    private const int NeverShown = 183;

    private readonly Vocabulary vocabulary;
    private readonly WordPicker picker;
    private readonly Kinship kinship;
    private readonly WordSeasons seasons;
    private readonly List<LexiwayMapData> maps;
    private readonly List<LevelDraft> made = [];
    private readonly List<LevelPlan> plans = [];
    private readonly Dictionary<int, int> lastUseOfTheme = [];
    private readonly HashSet<int> mainThemes = [];
    private readonly List<HashSet<string>> mainAnswers = [];
    private readonly Dictionary<string, List<int>> mainLevelsWith = [];
    private readonly List<HashSet<string>> boardAnswers = [];
    private readonly Dictionary<string, List<int>> boardsWith = [];
    private readonly Dictionary<int, List<DateOnly>> daysOfTheme = [];
    private readonly Dictionary<int, DateOnly> holidayDue;
    private readonly Dictionary<int, double> smallestFailure = [];
    private readonly Dictionary<int, int> capacities = [];
    private readonly HashSet<int> todaysThemes = [];
    private readonly HashSet<string> todaysAnswers = [];
    private readonly List<(LevelPlan Plan, WordTheme Theme)> shown = [];
    private DateOnly? today;
    private bool hasSeasonalToday;

    public LevelGenerator(Workspace workspace, int calendarYear)
    {
        vocabulary = new Vocabulary(workspace);
        kinship = Kinship.Read(workspace, vocabulary);
        seasons = WordSeasons.Read(workspace, vocabulary.Themes);
        picker = new WordPicker(vocabulary, kinship, seasons);
        holidayDue = HolidayCalendar(vocabulary.Themes, calendarYear);
        foreach (var (draft, level) in OpeningLevels.Build(vocabulary.Themes))
        {
            Remember(draft, new LevelPlan(draft.Id, draft.Map.cellList.Count, 1));
            Opening.Add(level);
        }

        maps = [.. MapShape.ReadAll(workspace).SelectMany(shape => new MapStacker(shape).BuildMaps())];
        foreach (var (index, map) in maps.Index())
        {
            map.mapId = Opening.Count + index + 1;
        }
    }

    public List<LexiwayLevelConfigData> Opening { get; } = [];

    public IEnumerable<LexiwayMapData> MapsInUse => made.Select(draft => draft.Map).Distinct().OrderBy(map => map.mapId);

    public int DifferentAnswers => picker.DifferentAnswers;

    /// <summary>The themes that no level could be made of, which their lists should be mended for.</summary>
    public IEnumerable<string> IdleThemes =>
        vocabulary.Themes.Where(theme => !lastUseOfTheme.ContainsKey(theme.Id)).Select(theme => theme.Name);

    /// <summary>Two days apart in a leap year or in a common one, the year wrapping round, whichever is fewer.</summary>
    public static int DaysApart(DateOnly one, DateOnly other)
    {
        static int Around(int days, int year) => Math.Min(Math.Abs(days), year - Math.Abs(days));
        int leap = Around(one.DayNumber - other.DayNumber, 366);
        bool isLeapDay(DateOnly day) => day is { Month: 2, Day: 29 };
        if (isLeapDay(one) || isLeapDay(other))
        {
            return leap;
        }

        int common = Around(new DateOnly(2019, one.Month, one.Day).DayNumber - new DateOnly(2019, other.Month, other.Day).DayNumber, 365);
        return Math.Min(leap, common);
    }

    public LexiwayLevelConfigData Make(LevelPlan plan)
    {
        if (plan.Day != today)
        {
            today = plan.Day;
            todaysThemes.Clear();
            todaysAnswers.Clear();
            hasSeasonalToday = false;
        }

        foreach (var theme in ThemesFor(plan))
        {
            foreach (var draft in Drafts(theme, plan))
            {
                // The engine opens its first three attempts with short words, which suits a beginner.
                int firstAttempt = plan.NeedsEasyTheme ? 0 : Dice.Range(0, 2) * LexiwayCoreConst.SHUFFLE_MAP_SPECIAL_METHOD_TIMES;
                var deals = Enumerable.Range(firstAttempt, DealsToTry).Select(attempt => draft.TryDeal(attempt, vocabulary.TimesSpoken));
                if (deals.FirstOrDefault(deal => deal is not null) is { } level)
                {
                    Remember(draft, plan);
                    return level;
                }
            }

            smallestFailure[theme.Id] = Math.Min(smallestFailure.GetValueOrDefault(theme.Id, double.MaxValue), plan.Cards);
        }

        throw new ContentException("content/Words/Themes", $"No theme and map make level {plan.Id}.");
    }

    /// <summary>
    /// The themes of a feast take the days up to it, one a day, the last of them on the feast itself; those of a feast that
    /// moves are spread evenly across its season, and those named after the feast across the days it may fall on, for the
    /// calendar comes round by month and day and Mother's Day is never before the eighth of May.
    /// </summary>
    private static Dictionary<int, DateOnly> HolidayCalendar(IReadOnlyList<WordTheme> themes, int year)
    {
        Dictionary<int, DateOnly> due = [];
        foreach (var holiday in themes.Where(theme => theme.Season.IsHoliday).GroupBy(theme => theme.Season))
        {
            if (holiday.Key.FeastDay is null)
            {
                var named = holiday.Where(theme => IsOfTheFeast(theme)).ToList();
                Spread(named, [.. holiday.Key.FeastDays()]);
                Spread([.. holiday.Except(named)], [.. holiday.Key.Days()]);
                continue;
            }

            var days = holiday.Key.Days().ToList();
            foreach (var (index, theme) in holiday.Index())
            {
                var day = days[^(1 + (index % days.Count))];
                due[theme.Id] = new DateOnly(year, day.Month, day.Day);
            }
        }

        return due;

        void Spread(List<WordTheme> list, List<DateOnly> days)
        {
            foreach (var (index, theme) in list.Index())
            {
                var day = days[((2 * index) + 1) * days.Count / (2 * list.Count)];
                due[theme.Id] = new DateOnly(year, day.Month, day.Day);
            }
        }
    }

    /// <summary>Whether the theme is named after its holiday's feast, as "Mother's Day" is, and so must fall on a day of it.</summary>
    private static bool IsOfTheFeast(WordTheme theme) => Season.TagsFor(theme.Name) == theme.Season.Name;

    private IEnumerable<LevelDraft> Drafts(WordTheme theme, LevelPlan plan) =>
        from map in BestSuited(plan).Take(MapsToTry)
        from pick in Enumerable.Range(0, PicksToTry)
        let answers = picker.TryPick(theme, plan, map.cellList.Count, plan.IsMain ? SharesLittle : IsNewAndLittleRepeated)
        where answers is not null && (plan.IsMain || RepeatsNoBoard(answers.ConvertAll(answer => answer.Word)) is null)
        select new LevelDraft(plan.Id, theme.Id, theme.Name, map, answers, plan.ForwardPercent);

    /// <summary>Every theme that the rules allow is tried in turn, for the themes that come first may not make the board.</summary>
    private IEnumerable<WordTheme> ThemesFor(LevelPlan plan) =>
        plan.Day is { } day ? OnTheDay(day, plan) : plan.IsMain ? Unplayed(plan) : LongestRested(plan).Take(ThemesToTry);

    /// <summary>
    /// Every main level has a theme of its own, in an order of chance, and each of them is tried before any comes back; the
    /// longest rested come back only when none is left that can make the level. A holiday's themes are kept for its days.
    /// </summary>
    private IEnumerable<WordTheme> Unplayed(LevelPlan plan)
    {
        var allowed = vocabulary.Themes.Where(theme => !theme.Season.IsHoliday && (theme.IsEasy || !plan.NeedsEasyTheme));
        var unplayed = allowed.Where(theme => !mainThemes.Contains(theme.Id))
            .OrderBy(theme => Fit(theme, plan))
            .ThenBy(theme => IsSmallEnough(theme, plan) && Dice.Value < SmallThemeChance ? 0 : 1)
            .ThenBy(_ => Dice.Value);
        var rested = allowed.Where(theme => mainThemes.Contains(theme.Id) && made.Count - lastUseOfTheme[theme.Id] > ThemeRest);
        return unplayed.Concat(rested.OrderBy(theme => lastUseOfTheme[theme.Id]));
    }

    /// <summary>A theme whose words fill only small boards is used while the boards are small.</summary>
    private bool IsSmallEnough(WordTheme theme, LevelPlan plan) =>
        (capacities.TryGetValue(theme.Id, out int cards) ? cards : capacities[theme.Id] = picker.Capacity(theme)) is var most
        && most < SmallTheme && most >= plan.Cards;

    /// <summary>
    /// A theme that has failed to fill a board is tried last on boards as large, and first on smaller boards, which may be
    /// all that it can fill.
    /// </summary>
    private int Fit(WordTheme theme, LevelPlan plan) =>
        !smallestFailure.TryGetValue(theme.Id, out double cards) ? 1 : plan.Cards < cards ? 0 : 2;

    /// <summary>The first day's set can be played on any day, so it has no seasonal themes.</summary>
    private IEnumerable<WordTheme> LongestRested(LevelPlan plan) =>
        from theme in vocabulary.Themes
        let rest = made.Count - lastUseOfTheme.GetValueOrDefault(theme.Id, -vocabulary.Themes.Count)
        where rest > ThemeRest && theme.Season.IsAllYear && (theme.IsEasy || !plan.NeedsEasyTheme)
        orderby rest + Dice.Range(0, vocabulary.Themes.Count / 3) descending
        select theme;

    /// <summary>
    /// A day's themes are in season and differ, and each has rested a month since its last day in any year. A holiday's
    /// themes come on their own days; the themes of a season come more often in it, even after a board that one of them
    /// could not fill, for a season has too few days to pass one by.
    /// </summary>
    private IEnumerable<WordTheme> OnTheDay(DateOnly day, LevelPlan plan)
    {
        var rested =
            from theme in vocabulary.Themes
            where theme.Season.Holds(day) && !todaysThemes.Contains(theme.Id)
            let rest = daysOfTheme.TryGetValue(theme.Id, out var days) ? days.Min(shown => DaysApart(shown, day)) : NeverShown
            where rest >= DailyThemeRest
            select (theme, rest);
        return rested
            .Where(pair => !pair.theme.Season.IsHoliday || IsHolidayTime(pair.theme, day))
            .OrderByDescending(pair => pair.theme.Season.IsHoliday)
            .ThenByDescending(pair => !pair.theme.Season.IsAllYear && pair.rest >= InSeasonRest && !hasSeasonalToday)
            .ThenBy(pair => Fit(pair.theme, plan) == 2)
            .ThenByDescending(pair => (pair.theme.Season.IsAllYear ? pair.rest : Math.Min(pair.rest, InSeasonRest))
                + Dice.Range(0, DailyWhim))
            .Select(pair => pair.theme);
    }

    /// <summary>From its own day to the last of its season, should an earlier day have failed to make it.</summary>
    private bool IsHolidayTime(WordTheme theme, DateOnly day) =>
        theme.Season.Holds(day) && theme.Season.DayOf(day) >= theme.Season.DayOf(holidayDue[theme.Id]);

    /// <summary>
    /// A daily answer is new to its day, and joins no answers that would be half of another board's: the board that the
    /// answers make is then weighed against the boards before it as a whole.
    /// </summary>
    private bool IsNewAndLittleRepeated(IReadOnlyList<Cut> answers, Cut cut) =>
        !todaysAnswers.Contains(cut.Word)
        && (!boardsWith.TryGetValue(cut.Word, out var boards)
            || boards.TrueForAll(board => 1 + answers.Count(answer => boardAnswers[board].Contains(answer.Word)) < SharedWithDaily * boardAnswers[board].Count));

    /// <summary>The board made before that shares half of its answers or of these, or more, or null when none does.</summary>
    private int? RepeatsNoBoard(List<string> answers, int before = int.MaxValue)
    {
        var shared = answers.SelectMany(word => boardsWith.GetValueOrDefault(word, []).Where(board => board < before)).CountBy(board => board);
        return shared.Where(pair => pair.Value >= SharedWithDaily * Math.Min(answers.Count, boardAnswers[pair.Key].Count))
            .Select(pair => (int?)pair.Key).FirstOrDefault();
    }

    private bool SharesLittle(IReadOnlyList<Cut> answers, Cut cut) =>
        !mainLevelsWith.TryGetValue(cut.Word, out var levels)
        || levels.TrueForAll(level => answers.Count(answer => mainAnswers[level].Contains(answer.Word)) < MostSharedAnswers);

    /// <summary>A day's puzzles grow one after another, each on a board larger than the one before.</summary>
    private IEnumerable<LexiwayMapData> BestSuited(LevelPlan plan)
    {
        HashSet<string> recentShapes = [.. made.TakeLast(ShapeRest).Select(draft => draft.Map.des)];
        int fewestCards = !plan.IsMain && made.Count > 0 && made[^1].Id / 10 == plan.Id / 10 ? made[^1].Map.cellList.Count + 1 : 0;
        return maps.Where(map => !recentShapes.Contains(map.des) && map.cellList.Count >= fewestCards).OrderBy(map =>
            Math.Abs(map.cellList.Count - plan.Cards)
            + Math.Abs(map.cellList.Max(cell => cell.lay) - plan.Layers)
            + Dice.Range(0, MapWhim));
    }

    /// <summary>
    /// Fails unless every level keeps its theme's season: no holiday's theme is a main level, every daily theme comes in its
    /// season, a theme named after a feast that moves on a day that the feast may fall on, and every feast's own day has one
    /// of its themes.
    /// </summary>
    public void CheckCalendar()
    {
        if (shown.FirstOrDefault(level => level.Plan.IsMain && level.Theme.Season.IsHoliday) is { Theme: not null } main)
        {
            throw new ContentException("content/Words/Themes", $"Level {main.Plan.Id} is of \"{main.Theme.Name}\", which waits for its holiday.");
        }

        if (shown.FirstOrDefault(level => level.Plan.Day is { } day && !level.Theme.Season.Holds(day)) is { Theme: not null } early)
        {
            throw new ContentException("content/Words/Themes", $"\"{early.Theme.Name}\" falls on {early.Plan.Day:d MMMM}, out of its season.");
        }

        if (shown.FirstOrDefault(level => level.Plan.Day is { } day && level.Theme.Season.FeastFrom is not null && IsOfTheFeast(level.Theme)
                && !level.Theme.Season.FeastDays().Any(feast => (feast.Month, feast.Day) == (day.Month, day.Day))) is { Theme: not null } off)
        {
            throw new ContentException("content/Words/Themes", $"\"{off.Theme.Name}\" falls on {off.Plan.Day:d MMMM}, on no day that its feast may fall on.");
        }

        var feasts = vocabulary.Themes.Select(theme => theme.Season).Where(season => season.FeastDay is not null).Distinct();
        foreach (var feast in feasts)
        {
            var day = feast.FeastDay!.Value;
            if (!shown.Any(level => level.Theme.Season == feast && level.Plan.Day is { } date && (date.Month, date.Day) == (day.Month, day.Day)))
            {
                throw new ContentException("content/Words/Themes", $"No theme of \"{feast.Name}\" falls on {day:d MMMM}, its feast.");
            }
        }
    }

    /// <summary>
    /// Fails unless every level keeps to the rules of its answers: none gives away its clue or another answer, none opens
    /// with the same sense as another, none comes out of its season, the levels that teach the game ask only for common
    /// words, and no daily board shares half its answers with another board.
    /// </summary>
    public void CheckAnswers()
    {
        foreach (var (position, (draft, plan)) in made.Zip(plans).Index())
        {
            var words = draft.Answers.ConvertAll(answer => answer.Word);
            var repeated = plan.IsMain ? null : RepeatsNoBoard(words, position);
            var conflicts = words.Select(word => kinship.Conflict(draft.ThemeName, word))
                .Concat(words.SelectMany((one, index) => words.Skip(index + 1).Select(other => kinship.Conflict(draft.ThemeName, one, other))))
                .Concat(words.Where(word => plan.KeepsToCommonWords && !vocabulary.IsCommon(word)).Select(word => $"\"{word}\" is rare for a level that teaches the game"))
                .Concat(words.Where(word => !seasons.Fits(word, plan)).Select(word => $"\"{word}\" is out of its season ({SeasonsOf(word)})"))
                .Append(repeated is { } board ? $"half the answers or more are those of level {made[board].Id}" : null);
            if (conflicts.OfType<string>().FirstOrDefault() is { } conflict)
            {
                throw new ContentException("content/Words/Themes", $"Level {draft.Id} of \"{draft.ThemeName}\": {conflict}.");
            }
        }
    }

    private string SeasonsOf(string word) => string.Join(", ", seasons.Of(word).Select(season => season.Name));

    private void Remember(LevelDraft draft, LevelPlan plan)
    {
        foreach (string word in draft.Answers.Select(answer => answer.Word))
        {
            (boardsWith.TryGetValue(word, out var boards) ? boards : boardsWith[word] = []).Add(boardAnswers.Count);
        }

        boardAnswers.Add([.. draft.Answers.Select(answer => answer.Word)]);

        var theme = vocabulary.Themes.FirstOrDefault(theme => theme.Id == draft.ThemeId);
        if (theme is not null)
        {
            shown.Add((plan, theme));
        }

        picker.MarkUsed(draft.ThemeId, draft.Answers);
        lastUseOfTheme[draft.ThemeId] = made.Count;
        made.Add(draft);
        plans.Add(plan);
        if (plan.Day is { } day)
        {
            (daysOfTheme.TryGetValue(draft.ThemeId, out var days) ? days : daysOfTheme[draft.ThemeId] = []).Add(day);
            todaysThemes.Add(draft.ThemeId);
            hasSeasonalToday |= theme?.Season is { IsAllYear: false, IsHoliday: false };
            todaysAnswers.UnionWith(draft.Answers.Select(answer => answer.Word));
        }
        else if (plan.IsMain)
        {
            mainThemes.Add(draft.ThemeId);
            foreach (string word in draft.Answers.Select(answer => answer.Word))
            {
                (mainLevelsWith.TryGetValue(word, out var levels) ? levels : mainLevelsWith[word] = []).Add(mainAnswers.Count);
            }

            mainAnswers.Add([.. draft.Answers.Select(answer => answer.Word)]);
        }
    }
}

/*
 * Checks the committed level JSON as one body of data, and alongside it the rules for seasons,
 * theme headers and day distances that the data depends on. Static fields load themes, maps, main
 * levels and dated daily levels once through Read, and the tests then query those lists without
 * changing them. AnswersOf and Measure turn a level into words or numbers, and NthWeekday and
 * Easter compute feast dates to hold the calendar against. Most data tests collect the offending
 * levels as text and assert that the list is empty, so a failure names what to change. Other tests
 * build a plan or theme section by hand and need no committed level.
 */
using Newtonsoft.Json;
using Tikklo.Puzzle;

namespace Tikklo.Content.Tests;

/// <summary>What the committed levels promise across the whole game: themes, shared answers, the daily calendar and the climb.</summary>
public sealed class LevelCalendarTests
{
    private const int MainLevels = 500;
    private const int Stretch = 50;

    /// <summary>
    /// Must stay first: static fields are initialised in textual order, and the ones below read
    /// through this one. An exception in any of them fails every test of the class.
    /// </summary>
    private static readonly Workspace Checkout = Workspace.Find();
    /// <summary>
    /// Keyed by exact name, so two themes of one name stop the class from loading.
    /// </summary>
    private static readonly Dictionary<string, WordTheme> Themes = WordTheme.ReadAll(Checkout).ToDictionary(theme => theme.Name);
    private static readonly WordSeasons Seasons = WordSeasons.Read(Checkout, Themes.Values);
    /// <summary>
    /// Measure looks boards up here by a level's MapID; a duplicate mapId throws on loading.
    /// </summary>
    private static readonly Dictionary<int, LexiwayMapData> Maps =
        Read<LexiwayMapData>("LevelMap", "*.json").ToDictionary(map => map.mapId);

    /// <summary>
    /// Sorted because the difficulty tests cut this list by position with Chunk, Skip and TakeLast,
    /// and Read promises no file order.
    /// </summary>
    private static readonly List<LexiwayLevelConfigData> Main =
        [.. Read<LexiwayLevelConfigData>("MainLevelData", "LevelDataJson_*.json").OrderBy(level => level.LevelID)];

    /// <summary>The calendar's days, each with its sub-levels in order; the ids name days of 2019, the dates a leap year's.</summary>
    private static readonly List<(DateOnly Day, List<LexiwayLevelConfigData> Levels)> Days =
    [
        .. from level in Read<LexiwayLevelConfigData>("DailyPuzzle", "*.json")
           where level.LevelID > 20190000
           group level by level.LevelID / 10 into day
           let id = day.Key
           orderby id
           select (new DateOnly(2020, id / 100 % 100, id % 100), day.OrderBy(level => level.LevelID).ToList()),
    ];

    [Fact]
    public void Every_main_level_has_a_theme_of_its_own_no_holiday_and_few_answers_in_common()
    {
        // Guards the tests that work by position: 500 levels give ten stretches of fifty.
        Assert.Equal(MainLevels, Main.Count);
        Assert.Empty(Main.CountBy(level => level.ThemeName).Where(theme => theme.Value > 1).Select(theme => theme.Key));
        // A theme name missing from Themes passes here, as TryGetValue then returns false; the
        // daily tests index Themes directly and would throw.
        Assert.DoesNotContain(Main, level => Themes.TryGetValue(level.ThemeName, out var theme) && theme.Season.IsHoliday);

        // Sets are built once up front because the query below compares every pair of levels.
        // Ordering the ids reports each pair once, and two shared answers are allowed, three are
        // not.
        var answers = Main.ConvertAll(level => (level.LevelID, Words: AnswersOf(level).ToHashSet()));
        var shared =
            from one in answers
            from other in answers
            where one.LevelID < other.LevelID && one.Words.Intersect(other.Words).Count() > 2
            select $"{one.LevelID} and {other.LevelID}: {string.Join(' ', one.Words.Intersect(other.Words))}";
        Assert.Empty(shared);
    }

    [Fact]
    public void Every_day_has_three_puzzles_of_different_themes_and_no_answer_twice()
    {
        // 366 because the ids are mapped onto 2020, so 29 February needs its own set too. The
        // undated first day's set, with ids below 20190000, is not in Days.
        Assert.Equal(366, Days.Count);
        Assert.All(Days, day =>
        {
            Assert.Equal(3, day.Levels.Count);
            Assert.Equal(3, day.Levels.DistinctBy(level => level.ThemeName).Count());
            // Counts over the three boards together, so a word repeated inside a single board
            // fails as well.
            Assert.Empty(day.Levels.SelectMany(AnswersOf).CountBy(word => word).Where(word => word.Value > 1).Select(word => word.Key));
        });
    }

    /// <summary>A daily board that repeats half of another is one the player has already solved.</summary>
    [Fact]
    public void No_daily_board_shares_half_its_answers_with_another_board()
    {
        // Read afresh rather than taken from Days, so that the first day's set is compared too.
        var daily = Read<LexiwayLevelConfigData>("DailyPuzzle", "*.json").Select(level => (level.LevelID, Words: AnswersOf(level).ToHashSet())).ToList();
        var boards = Main.Select(level => (level.LevelID, Words: AnswersOf(level).ToHashSet())).Concat(daily).ToList();
        // Main levels, with ids below 100000, are compared with every daily board; two daily
        // boards meet once, from the higher id. Half is measured on the smaller board: with 7 and
        // 10 answers, 3 shared pass (6 < 7) and 4 are a repeat (8 >= 7).
        var repeats =
            from one in daily
            from other in boards
            where other.LevelID != one.LevelID && (other.LevelID < 100000 || other.LevelID < one.LevelID)
            let shared = one.Words.Intersect(other.Words).Count()
            where 2 * shared >= Math.Min(one.Words.Count, other.Words.Count)
            select $"{one.LevelID} and {other.LevelID}: {string.Join(' ', one.Words.Intersect(other.Words))}";
        Assert.Empty(repeats);
    }

    [Theory]
    [InlineData("hammock", "01-20", false)] // a word of a season keeps to it, whatever its theme
    [InlineData("sprinkler", "01-20", false)]
    [InlineData("tulip", "12-22", false)]
    [InlineData("sprout", "12-22", false)]
    [InlineData("blizzard", "07-24", false)]
    [InlineData("sleet", "07-24", false)]
    [InlineData("hammock", "07-24", true)]
    [InlineData("snow", "01-20", true)]
    [InlineData("tinsel", "12-10", true)]
    [InlineData("tinsel", "12-28", false)] // a holiday's words end with its feast
    [InlineData("fence", "12-22", true)]
    [InlineData("snow", "main", true)] // a main level, which has no date, takes a season's words
    [InlineData("tinsel", "main", false)] // but not a holiday's, as it takes no holiday's theme
    [InlineData("snow", "first", false)] // and the first day's set, which comes on any day, takes none
    [InlineData("fence", "first", true)]
    public void A_word_of_a_season_comes_only_on_its_days(string word, string day, bool fits)
    {
        // Main and first-day plans both lack a date, so their ids are what tells them apart. The
        // dated cases all share one id and differ in the date alone.
        var plan = day switch
        {
            "main" => new LevelPlan(100, 10, 0),
            "first" => new LevelPlan(100001, 10, 0),
            _ => new LevelPlan(202001201, 10, 0, DateOnly.ParseExact($"2020-{day}", "yyyy-MM-dd")),
        };
        Assert.Equal(fits, Seasons.Fits(word, plan));
    }

    [Fact]
    public void The_committed_levels_keep_the_words_of_a_season_to_its_days()
    {
        // These levels have no calendar date, so below they get plans without one, like the main
        // levels.
        var firstDay = Read<LexiwayLevelConfigData>("DailyPuzzle", "*.json").Where(level => level.LevelID < 20190000);
        var levels = Main.Concat(firstDay).Select(level => (Level: level, Plan: new LevelPlan(level.LevelID, 10, 0)))
            .Concat(Days.SelectMany(day => day.Levels, (day, level) => (Level: level, Plan: new LevelPlan(level.LevelID, 10, 0, day.Day))));
        // Answers are lowered first to match the lowercase words that Fits is given in the cases
        // above.
        var outOfSeason =
            from level in levels
            from word in AnswersOf(level.Level).Select(answer => answer.ToLowerInvariant())
            where !Seasons.Fits(word, level.Plan)
            select $"{level.Level.LevelID} of \"{level.Level.ThemeName}\": {word}";
        Assert.Empty(outOfSeason);
    }

    [Fact]
    public void A_daily_theme_comes_back_a_month_later_at_the_soonest_even_across_the_new_year()
    {
        var shown = Days.SelectMany(day => day.Levels, (day, level) => (day.Day, level.ThemeName)).ToList();
        // The strict date order takes each pair once and leaves out pairs within a day, which the
        // test of three different themes covers. DaysApart wraps round the year, so 20 December
        // and 10 January are 21 days apart and too close; exactly 30 is allowed.
        var tooSoon =
            from one in shown
            from other in shown
            where one.ThemeName == other.ThemeName && one.Day < other.Day && LevelGenerator.DaysApart(one.Day, other.Day) < 30
            select $"{one.ThemeName} on {one.Day:MM-dd} and {other.Day:MM-dd}";
        Assert.Empty(tooSoon);
    }

    [Fact]
    public void Seasonal_themes_come_in_their_season_and_every_one_of_them_comes()
    {
        var shown = Days.SelectMany(day => day.Levels, (day, level) => (day.Day, Theme: Themes[level.ThemeName])).ToList();
        Assert.All(shown, puzzle => Assert.True(puzzle.Theme.Season.Holds(puzzle.Day), $"{puzzle.Theme.Name} on {puzzle.Day:MM-dd}"));

        // The reverse check: a seasonal theme that no day uses would pass the assertion above
        // unnoticed.
        var seasonal = Themes.Values.Where(theme => !theme.Season.IsAllYear).Select(theme => theme.Name);
        Assert.Empty(seasonal.Except(shown.Select(puzzle => puzzle.Theme.Name)));
    }

    [Theory]
    [InlineData(2, 14)]
    [InlineData(10, 31)]
    [InlineData(11, 22)]
    [InlineData(12, 25)]
    public void A_holiday_has_its_themes_in_the_week_up_to_its_feast(int month, int feast)
    {
        // Seven days with the feast included: for the 14th, the 8th to the 14th.
        var week = Days.Where(day => day.Day.Month == month && day.Day.Day <= feast && day.Day.Day > feast - 7);
        var themes = week.SelectMany(day => day.Levels).Select(level => Themes[level.ThemeName]).ToList();
        Assert.NotEmpty(themes);
        // The holiday must also hold on the first of the month, so one whose season opens later in
        // the month does not count.
        Assert.Contains(themes, theme => theme.Season.IsHoliday && theme.Season.Holds(new DateOnly(2020, month, 1)));
    }

    /// <summary>
    /// Cards lead the climb and rise every fifty levels; layers, answers and letters follow, every hundred. From level 251 on
    /// each still climbs by at least the given amount, where it used to stand almost still.
    /// </summary>
    [Theory]
    [InlineData("cards", Stretch, 2.0)]
    [InlineData("layers", 2 * Stretch, 0.3)]
    [InlineData("answers", 2 * Stretch, 0.8)]
    [InlineData("letters", 2 * Stretch, 3.0)]
    public void Difficulty_rises_to_the_last_level(string measure, int stretch, double lateClimb)
    {
        // Each mean must be strictly above the one before, so a plateau fails. A stretch of 50
        // gives ten means and nine comparisons, one of 100 gives five means and four.
        var means = Main.Chunk(stretch).Select(levels => levels.Average(level => Measure(level, measure))).ToList();
        string trend = $"{measure} by {stretch}: {string.Join(", ", means.Select(mean => mean.ToString("F1")))}";
        Assert.All(means.Zip(means.Skip(1)), pair => Assert.True(pair.Second > pair.First, trend));

        // Takes a position counted from 1 and averages fifty levels whatever the stretch, so
        // Mean(451) covers the last fifty.
        double Mean(int from) => Main.Skip(from - 1).Take(Stretch).Average(level => Measure(level, measure));
        Assert.True(Mean(451) - Mean(251) >= lateClimb, $"{measure} from 251-300 to 451-500: {Mean(251):F1} to {Mean(451):F1}");
    }

    [Fact]
    public void Each_chapter_climbs_to_its_crests_and_rests_after_them()
    {
        // The first ten levels are left out, so chapters start at the 11th, 61st and so on, and
        // the last has 40 levels instead of 50.
        Assert.All(Main.Skip(10).Chunk(Stretch), levels =>
        {
            // Places are the last digit of the level id, so 0 stands for the tenth level of each
            // ten. With rests averaging 12 cards, crests must average more than 15.
            double Mean(params int[] places) =>
                levels.Where(level => places.Contains(level.LevelID % 10)).Average(level => Measure(level, "cards"));
            Assert.True(Mean(5, 0) > 1.25 * Mean(1, 6), $"levels from {levels[0].LevelID}: crests {Mean(5, 0):F1}, rests {Mean(1, 6):F1}");
        });
    }

    /// <summary>The frame budgets are measured on the largest board, so the climb tops out where it stood.</summary>
    [Fact]
    public void The_largest_boards_come_last_and_are_no_larger_than_the_budgets_were_measured_on()
    {
        var all = Main.Concat(Days.SelectMany(day => day.Levels)).ToList();
        Assert.InRange(all.Max(level => Measure(level, "cards")), 0, 31);
        Assert.InRange(all.Max(level => Measure(level, "answers")), 0, 15);
        Assert.InRange(all.Max(level => Measure(level, "letters")), 0, AnswerRows.MostLetters);
        // Compares maxima only: an earlier level may equal the largest board but not exceed the
        // largest of the last fifty.
        Assert.Equal(Main.Max(level => Measure(level, "cards")), Main.TakeLast(Stretch).Max(level => Measure(level, "cards")));
    }

    /// <summary>
    /// The cases pin the wrap at New Year and the leap day. From 31 January to 1 March is 30 days
    /// in a leap year but 29 otherwise, and the smaller counts. From 1 January to 1 July is 181
    /// days without a leap day, shorter than the 184 back round through December.
    /// </summary>
    [Theory]
    [InlineData("2020-12-20", "2020-01-10", 21)]
    [InlineData("2020-02-28", "2020-03-01", 1)]
    [InlineData("2020-02-29", "2020-03-30", 30)]
    [InlineData("2020-01-31", "2020-03-01", 29)]
    [InlineData("2020-07-01", "2020-01-01", 181)]
    public void Days_apart_count_the_shorter_way_round_in_the_shorter_year(string one, string other, int apart) =>
        Assert.Equal(apart, LevelGenerator.DaysApart(DateOnly.Parse(one), DateOnly.Parse(other)));

    /// <summary>
    /// A null season marks a header that Read must reject.
    /// </summary>
    [Theory]
    [InlineData("", false, "")]
    [InlineData("easy", true, "")]
    [InlineData("easy february", true, "february")]
    [InlineData("winter easy", true, "winter")]
    [InlineData("autumn", false, "autumn")]
    [InlineData("december", false, "december")]
    [InlineData("december 31", false, "december 31")]
    [InlineData("easy back-to-school", true, "back-to-school")]
    [InlineData("easter", false, "easter")]
    [InlineData("mothers-day", false, "mothers-day")]
    [InlineData("december 32", false, null)]
    [InlineData("easter 4", false, null)]
    [InlineData("31 december", false, null)]
    [InlineData("Easy", false, null)]
    [InlineData("xmas", false, null)]
    [InlineData("winter december", false, null)]
    public void A_theme_header_has_an_easy_tag_and_one_season_at_most(string tags, bool easy, string? season)
    {
        // Twenty distinct filler words, aaa to ttt. The valid headers are read with the same list,
        // so a rejection comes from the tags.
        List<string> words = [.. Enumerable.Range(0, 20).Select(i => new string((char)('a' + i), 3))];
        var section = new Section("themes.txt", "Snow Day", tags.Split(' ', StringSplitOptions.RemoveEmptyEntries), words);
        if (season is null)
        {
            // The message has to name the section, so that whoever edits the themes can find it.
            Assert.Contains("[Snow Day]", Assert.Throws<ContentException>(() => WordTheme.Read(section, 1)).Message);
            return;
        }

        var theme = WordTheme.Read(section, 1);
        Assert.Equal((easy, season), (theme.IsEasy, theme.Season.Name));
    }

    /// <summary>The feasts of one day, each with a theme of its own on it.</summary>
    [Theory]
    [InlineData(12, 31, "New Year's Eve")]
    [InlineData(4, 1, "April Fools' Day")]
    [InlineData(2, 14, "february")]
    [InlineData(10, 31, "october")]
    [InlineData(12, 25, "december")]
    [InlineData(11, 22, "november")]
    public void A_feast_has_one_of_its_themes_on_its_own_day(int month, int feast, string themeOrTags)
    {
        var day = Days.Single(day => day.Day == new DateOnly(2020, month, feast));
        var themes = day.Levels.Select(level => Themes[level.ThemeName]).ToList();
        // The case's text may be a theme's name or a season's name; a season match counts only if
        // that season is a holiday.
        Assert.Contains(themes, theme => theme.Name == themeOrTags || (theme.Season.IsHoliday && theme.Season.Name == themeOrTags));
    }

    /// <summary>A feast that moves, or a time of year, keeps its themes to the days it may fall on, in every year.</summary>
    [Theory]
    [InlineData("Easter Egg Hunt", "03-22", "04-25")] // a feast that moves falls on the days it may fall on, though its season starts earlier
    [InlineData("Mother's Day", "05-08", "05-14")]
    [InlineData("Back to School", "08-01", "09-30")]
    [InlineData("New Year's Eve", "12-26", "12-31")]
    [InlineData("April Fools' Day", "04-01", "04-01")]
    [InlineData("Harvest Feast", "11-01", "11-22")]
    public void A_holiday_theme_comes_only_in_its_window(string name, string first, string last)
    {
        var days = Days.Where(day => day.Levels.Any(level => level.ThemeName == name)).Select(day => day.Day.ToString("MM-dd")).ToList();
        // Needed because Assert.All passes on an empty list, so a theme that never appears would
        // otherwise succeed.
        Assert.NotEmpty(days);
        // Compares text, which works because zero-padded MM-dd sorts as the calendar does and no
        // window crosses New Year.
        Assert.All(days, day => Assert.InRange(day, first, last));
    }

    /// <summary>
    /// The same levels come every year, so a feast that moves has none of its themes after the last day it may fall on; the
    /// themes that gather up to it, as Thanksgiving's, none after the first.
    /// </summary>
    [Theory]
    [InlineData("november", true)]
    [InlineData("easter", false)]
    [InlineData("mothers-day", false)]
    public void A_moving_feast_has_no_theme_after_it_in_any_year(string season, bool gathers)
    {
        // Computes the feast for 2020 to 2059 and sorts by month and day, dropping the year, so
        // the ends of the list are the earliest and latest dates it falls on.
        var feasts = Enumerable.Range(2020, 40).Select(year => season switch
        {
            "november" => NthWeekday(year, 11, DayOfWeek.Thursday, 4),
            "mothers-day" => NthWeekday(year, 5, DayOfWeek.Sunday, 2),
            _ => Easter(year),
        }).Select(day => day.ToString("MM-dd")).Order(StringComparer.Ordinal).ToList();
        // Themes that gather up to a feast must stop by its earliest date, 22 November for the
        // fourth Thursday; the others may run to its latest, which for Easter is 25 April, in
        // 2038.
        string latest = gathers ? feasts[0] : feasts[^1];

        var days = Days.Where(day => day.Levels.Any(level => Themes[level.ThemeName].Season.Name == season)).Select(day => day.Day.ToString("MM-dd")).ToList();
        Assert.NotEmpty(days);
        Assert.All(days, day => Assert.True(string.CompareOrdinal(day, latest) <= 0, $"{season} on {day}, after {latest}"));
    }

    [Theory]
    [InlineData("New Year's Eve", "december 31", true)]
    [InlineData("New Year's Eve", "winter", false)]
    [InlineData("New Year's Eve", "december", false)]
    [InlineData("Easter Egg Hunt", "spring", false)]
    [InlineData("Easter Egg Hunt", "easter", true)]
    [InlineData("Mother's Day", "spring", false)]
    [InlineData("Back to School", "autumn", false)]
    [InlineData("Be My Valentine", "february", true)]
    [InlineData("Be My Valentine", "", false)]
    [InlineData("Halloween Costumes", "autumn", false)]
    [InlineData("Ice Hockey", "winter", true)] // a sport of a season keeps to it
    [InlineData("Ice Hockey", "", false)]
    [InlineData("Round of Golf", "summer", true)]
    [InlineData("Touchdown!", "summer", false)]
    public void A_theme_that_names_a_feast_or_a_sport_of_a_season_has_its_tags(string name, string tags, bool fits)
    {
        List<string> words = [.. Enumerable.Range(0, 20).Select(i => new string((char)('a' + i), 3))];
        var section = new Section("themes.txt", name, tags.Split(' ', StringSplitOptions.RemoveEmptyEntries), words);
        if (fits)
        {
            // Comparing with the whole tag text works because the accepted cases carry a season
            // and no easy tag.
            Assert.Equal(tags, WordTheme.Read(section, 1).Season.Name);
        }
        else
        {
            Assert.Throws<ContentException>(() => WordTheme.Read(section, 1));
        }
    }

    /// <summary>
    /// Steps from the first of the month to the first such weekday, then on by whole weeks. Adding
    /// 7 keeps the remainder from going negative. For the fourth Thursday of November 2020, the 1st
    /// is a Sunday, so 4 + 21 days lead to the 26th. An nth of 5 can run into the next month.
    /// </summary>
    private static DateOnly NthWeekday(int year, int month, DayOfWeek weekday, int nth)
    {
        var first = new DateOnly(year, month, 1);
        return first.AddDays((((int)weekday - (int)first.DayOfWeek + 7) % 7) + (7 * (nth - 1)));
    }

    /// <summary>Easter Sunday in the Gregorian calendar, by the anonymous reckoning.</summary>
    private static DateOnly Easter(int year)
    {
        // Relies on integer division throughout. For 2038, h is 29, l is 5 and m is 0, so the sum
        // below is 148: 148 / 31 gives month 4, and 148 % 31 + 1 gives day 25.
        int a = year % 19, b = year / 100, c = year % 100, d = b / 4, e = b % 4, f = (b + 8) / 25, g = (b - f + 1) / 3;
        int h = ((19 * a) + b - d - g + 15) % 30, i = c / 4, k = c % 4, l = (32 + (2 * e) + (2 * i) - h - k) % 7;
        int m = (a + (11 * h) + (22 * l)) / 451;
        return new DateOnly(year, (h + l - (7 * m) + 114) / 31, ((h + l - (7 * m) + 114) % 31) + 1);
    }

    private static IEnumerable<string> AnswersOf(LexiwayLevelConfigData level) => level.AllKeyWords.Split('|');

    /// <summary>
    /// Any name other than the first three counts letters, so a misspelt measure does not fail.
    /// Layers is the highest lay on the board, not a count of distinct ones. Cards and layers throw
    /// if the level's map is missing.
    /// </summary>
    private static int Measure(LexiwayLevelConfigData level, string measure) => measure switch
    {
        "cards" => Maps[level.MapID].cellList.Count,
        "layers" => Maps[level.MapID].cellList.Max(cell => cell.lay),
        "answers" => AnswersOf(level).Count(),
        _ => AnswersOf(level).Sum(word => word.Length),
    };

    /// <summary>
    /// Each file holds a JSON array, and the arrays are joined in whatever order the directory
    /// lists them, so callers that need order must sort. The result is lazy: enumerating it again
    /// reads the files again.
    /// </summary>
    private static IEnumerable<T> Read<T>(string folder, string files) =>
        Directory.GetFiles(Checkout.Source(Path.Combine("Configs", folder)), files)
            .SelectMany(file => JsonConvert.DeserializeObject<List<T>>(File.ReadAllText(file))!);
}

/*
 * Checks the rules of daily progress directly on the game's controller, without opening a window:
 * what counts, what is refused, how it is stored and what the calendar is told. StartGame picks
 * the day and FinishDailyPuzzle counts for the day last started, so the two belong together, and
 * Pass bundles them. Load and RecoverSaveData put stored progress in place, while Restart shows
 * that progress survives a new run of the game. The controller is fetched through Game on each
 * use, so no test keeps one from before a restart.
 */
namespace Tikklo.Game.Tests;

public sealed class DailyCalendarTests : BootedGameTest
{
    private DailyPuzzleCtrl Calendar => Game.dailyPuzzleCtrl;

    [Fact]
    public void The_third_sub_level_finishes_a_day_and_no_more_are_counted()
    {
        for (int done = 0; done < 3; done++)
        {
            // StartGame returns how many puzzles of the day are already done. The restart in each
            // round makes the next value come from the save.
            Assert.Equal(done, Calendar.StartGame(2021, 3, 7));
            var result = Calendar.FinishDailyPuzzle(new DailyCompleteData());
            Assert.Equal((done, done + 1, done == 2), (result.StartFinish, result.EndFinish, result.PlayedDailyPuzzleData!.IsFinishAll));
            Restart();
        }

        // A fourth pass counts nothing, which shows as null data, and the day is no longer the one
        // being played. The finish total counts whole days, so three puzzles make 1.
        Assert.Null(Pass(2021, 3, 7).PlayedDailyPuzzleData);
        Assert.False(Calendar.IsPlayed(2021, 3, 7));
        Assert.Equal((1, 1), (Calendar.GetAllFinishLevels(), Calendar.GetAllOpenLevels(2021, 3, 7)));
    }

    /// <summary>
    /// A 29th of February outside a leap year, day 0, month 13, and the day before the calendar's
    /// first month.
    /// </summary>
    [Theory]
    [InlineData(2021, 2, 29)]
    [InlineData(2021, 4, 0)]
    [InlineData(2021, 13, 1)]
    [InlineData(2019, 12, 31)]
    public void A_date_without_a_puzzle_is_refused(int year, int month, int day)
    {
        // Starts a valid day first, so that the finish below also proves that a refused start
        // leaves no earlier day to be counted.
        Calendar.StartGame(2021, 2, 1);

        Assert.Equal(-1, Calendar.StartGame(year, month, day));

        Assert.Null(Calendar.FinishDailyPuzzle(new DailyCompleteData()).PlayedDailyPuzzleData);
        Assert.Empty(Calendar.GetDailyPuzzleFinish());
    }

    [Fact]
    public void The_last_day_wins_the_gold_cup_and_completes_the_year()
    {
        // Writes each month as one digit a day, all 3 except for a 2 on the 1st of February. That
        // leaves February at 27 of 28 days, one puzzle short of the year.
        string months = string.Join(',', Enumerable.Range(1, 12).Select(month =>
            $"{202100 + month}:\"{(month == 2 ? '2' : '3')}{new string('3', DateTime.DaysInMonth(2021, month) - 1)}\""));
        Load(months);
        Assert.Equal((27, CupType.Gray), Trophy(2021, 2));
        Assert.Equal((31, CupType.Gold), Trophy(2021, 1));
        Assert.False(Calendar.IsFinishYear(2021));

        Pass(2021, 2, 1);
        Assert.True(Calendar.IsFinishYear(2021));
        Restart();

        Assert.True(Calendar.IsFinishYear(2021));
        Assert.Equal((28, CupType.Gold), Trophy(2021, 2));
        Assert.Equal(365, Calendar.GetAllFinishLevels());
    }

    [Fact]
    public void Progress_is_stored_as_one_digit_a_day()
    {
        // Three passes on the 1st and two on the 2nd give 32, followed by 29 zeros for the rest of
        // January's 31 days.
        foreach (int day in new[] { 1, 1, 1, 2, 2 })
        {
            Pass(2021, 1, day);
        }

        Calendar.StartGame(2021, 5, 5);

        // The brace right after January shows that starting a day in May without finishing it
        // stores no month for it.
        Assert.Contains("{\"202101\":\"32" + new string('0', 29) + "\"}", Calendar.SaveContent);
    }

    [Fact]
    public void Impossible_months_and_days_are_not_read_as_progress()
    {
        // Months 13 and 0 and the null entry are skipped. February's text is 31 characters long
        // but 28 are read: a 0, an x that counts as nothing, and 26 threes.
        Load($"202113:\"333\",202100:\"3\",202103:null,202102:\"0x{new string('3', 29)}\"");

        Assert.Equal(26, Calendar.GetAllFinishLevels());
        Assert.False(Calendar.IsFinishMonth(2021, 2));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("""{"ApplicationVersion":1,"DailyPuzzleFinishDic":{"March":"3"}}""")]
    public void A_failed_read_says_so(string stored) => Assert.False(Calendar.RecoverSaveData(stored));

    [Fact]
    public void The_older_form_is_read_with_each_date_counted_once()
    {
        // A zero month stands for a whole year and a zero day for a whole month.
        static string At(int year, int month, int day) => $$"""{"Time":{{DailyPuzzleTool.GetId(year, month, day)}}}""";

        Assert.True(Calendar.RecoverSaveData($$"""
            {"FinishYears":[{{At(2020, 0, 0)}}],"FinishMonth":[{{At(2021, 1, 0)}},{{At(2021, 14, 0)}}],
             "FinishDay":[{{At(2021, 2, 3)}},{{At(2021, 2, 3)}},{{At(2021, 2, 30)}},{{At(2021, 1, 9)}}],
             "PlayedItems":[null,{"Year":2021,"Month":2,"Day":4,"FinishLevelCount":2}]}
            """));

        // The leap year 2020 gives 366, January 2021 gives 31 and the 3rd of February 1. The
        // repeated 3rd, the 9th of January inside a finished month, the 30th of February and month
        // 14 add nothing.
        Assert.Equal(366 + 31 + 1, Calendar.GetAllFinishLevels());
        // Two of three puzzles do not finish the 4th, but they are kept as its starting point.
        Assert.Equal(2, Calendar.StartGame(2021, 2, 4));
    }

    [Fact]
    public void The_marker_keeps_the_count_that_the_calendar_last_saw_and_is_handed_over_once()
    {
        Pass(2021, 3, 7);
        Pass(2021, 3, 7);

        var view = Calendar.GetDailyPuzzleData(2021, 4, isClean: true);

        // Two passes without a look at the calendar leave the last seen count at 0 while the real
        // one is 2. Reading with isClean clears the marker, so the second read finds null.
        Assert.Equal((7, 0), (view.DailyPuzzleLastPlayData!.DailyPuzzleDayData.Day, view.DailyPuzzleLastPlayData.LastFinishCount));
        Assert.Equal(2, view.LastPlayData?.FinishCount);
        Assert.Null(Calendar.GetDailyPuzzleData(2021, 4, isClean: true).DailyPuzzleLastPlayData);
    }

    [Fact]
    public void The_calendar_reaches_from_its_first_month_to_today()
    {
        var today = Calendar.GetDateTime();

        var current = Calendar.GetCurDailyPuzzleData(isClean: false);
        var first = Calendar.GetPreDailyPuzzleData(2020, 2);
        var trophies = Calendar.GetDailyTrophyYearData();

        Assert.Equal((true, false), (current.IsHasPreviousMonth, current.IsHasNextMonth));
        Assert.Equal((false, true), (first.IsHasPreviousMonth, first.IsHasNextMonth));
        // The month before February 2020 is the first that the calendar has, and its 1st was a
        // Wednesday.
        Assert.Equal(DayOfWeek.Wednesday, first.DailyPuzzleItemDatas[0].DayOfWeek);
        Assert.Equal(today.Day, Assert.Single(current.DailyPuzzleItemDatas, day => day.IsMax).DailyPuzzleDayData.Day);
        Assert.Equal(today.Day - 1, current.DailyPuzzleItemDatas.Count(day => day.TimeType == DailyPuzzleTimeType.Before));
        // Years and their months run from newest to oldest, so index 0 is the present and the last
        // entry January 2020.
        Assert.Equal((today.Year, today.Month), (trophies[0].Year, trophies[0].DailyTrophyMonthDatas[0].Month));
        Assert.Equal((2020, 1), (trophies[^1].Year, trophies[^1].DailyTrophyMonthDatas[^1].Month));

        // Moves the clock to the start of 2030, where the calendar's date is expected to be its
        // first day again.
        AdvanceDays((new DateTime(2030, 1, 1) - today).Days);
        Assert.Equal(new DateTime(2020, 1, 1), Calendar.GetDateTime());
    }

    /// <summary>
    /// Returns the finish result, whose PlayedDailyPuzzleData is null when the day was refused or
    /// already complete.
    /// </summary>
    private DailyCompleteData Pass(int year, int month, int day)
    {
        Calendar.StartGame(year, month, day);
        return Calendar.FinishDailyPuzzle(new DailyCompleteData());
    }

    /// <summary>
    /// Asserts the read, so that a mistyped fixture fails here and not in a later count.
    /// </summary>
    private void Load(string months) =>
        Assert.True(Calendar.RecoverSaveData($$$"""{"ApplicationVersion":1,"DailyPuzzleFinishDic":{ {{{months}}} }}"""));

    private (int FinishedDays, CupType Cup) Trophy(int year, int month)
    {
        var trophy = Calendar.GetDailyPuzzleData(year, month).trophyData;
        return (trophy.FinishDay, trophy.CupType);
    }
}

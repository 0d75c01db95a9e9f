/*
 * Checks that a daily sub-level is not resumed after a restart, and that StartLevel refuses ids it
 * cannot play. The fixture's clock is set a few days after the puzzles used, so they belong to
 * past days.
 */
namespace Tikklo.Game.Tests;

public sealed class DailyPlayTests : IDisposable
{
    private readonly GameFixture game = new(new DateTime(2025, 3, 20, 12, 0, 0));

    public DailyPlayTests() => game.Boot();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_sub_level_always_starts_over_and_so_does_its_score()
    {
        var play = game.StartDailyLevel(2025, 3, 15);
        play.FindNextAnswer();
        Assert.True(play.GetScoreInfo() > 0);

        game.Restart();
        play = game.StartDailyLevel(2025, 3, 15);

        Assert.Equal((0, 0), (play.GetFoundKeywordCount(), play.GetScoreInfo()));
    }

    [Theory]
    [InlineData(20250315, 100004)] // the id that follows a finished day
    [InlineData(20250315, 100001)]
    [InlineData(20250316, 201903169)] // no such level
    public void A_finished_day_or_a_missing_level_is_refused_and_no_start_is_recorded(int day, int levelId)
    {
        // Starting the same day again leads to its next sub-level once the previous one is passed,
        // so this loop finishes the day.
        for (int subLevel = 0; subLevel < LexiwayCoreHelper.SUB_LEVEL_COUNT_PER_DAY; subLevel++)
        {
            var finished = game.StartDailyLevel(2025, 3, 15);
            finished.FindAllAnswers();
            finished.PassLevel();
        }

        var calendar = game.StoredRecord(SaveModleName.LEVEL_PROGRESS_DAILY_PUZZLE);
        // Setting both ids by hand goes straight to StartLevel. The calendar was stored
        // beforehand, so equality afterwards shows that the refusal wrote nothing.
        var play = game.Ctrl.GetDailyPuzzlePlayCtrl();
        (play.currentDayID, play.currentLevelID) = (day, levelId);

        Assert.Equal(LoadLevelResult.None, play.StartLevel(levelId));
        Assert.Empty(play.GetAllAnswersData());
        Assert.Equal(calendar, game.StoredRecord(SaveModleName.LEVEL_PROGRESS_DAILY_PUZZLE));
    }
}

/*
 * Checks how daily level IDs are formed and how level files are loaded, replaced and looked up.
 * The first two tests use objects of their own, while the others go through the shared loader and
 * need a HeadlessHost alive around it.
 */
using System.Text;

namespace Tikklo.Puzzle.Tests;

public sealed class StoreTests
{
    /// <summary>
    /// The year becomes 2019, month and day stay, and the finished count plus one is appended:
    /// 20240229 with 2 finished gives 2019-0229-3. On the first day the date is replaced by 10000.
    /// </summary>
    [Theory]
    [InlineData(20231231, 0, 20230101, 201912311)]
    [InlineData(20240229, 2, 20230101, 201902293)]
    [InlineData(20230101, 0, 20230101, 100001)]
    [InlineData(20230101, 2, 20230101, 100003)]
    public void Every_year_plays_the_same_calendar_but_the_first_day_is_gentle(int day, int finished, int firstDay, int levelId) =>
        Assert.Equal(levelId, new LevelDataLoadMgr().GetDailyPuzzleLevelID(day, finished, firstDay));

    [Theory]
    [InlineData("""[{"LevelID":101}]""", true)]
    [InlineData("""[null,{"LevelID":101}]""", true)]
    [InlineData("""{"LevelID":101}""", false)]
    [InlineData("", false)]
    public void A_level_file_replaces_the_one_before_even_when_it_is_damaged(string json, bool readable)
    {
        var store = new LexiwayConfigController();
        // Level 5 goes into both stores, so the test can see that reading a main file clears the
        // main store and leaves the daily one alone.
        store.LoadMainLevelDataByData("""[{"LevelID":5}]"""u8.ToArray());
        store.LoadDailyLevelDataByData("""[{"LevelID":5}]"""u8.ToArray());

        store.LoadMainLevelDataByData(Encoding.UTF8.GetBytes(json));

        Assert.Null(store.GetMainLevelData(5));
        Assert.NotNull(store.GetDailyLevelData(5));
        Assert.Equal(readable, store.GetMainLevelData(101) is not null);
    }

    [Fact]
    public void Each_level_comes_from_its_own_file_whichever_file_was_read_before()
    {
        using var host = new HeadlessHost();
        var files = LevelDataLoadMgr.Instance;

        // Both lists return to an earlier ID after others were read, so a level must be found
        // again once another file may have taken its place.
        int[] main = [100, 101, 100, 1];
        int[] daily = [201912313, 100001, 201902291, 201912313];

        // A missing level becomes 0, which matches none of the expected IDs.
        Assert.Equal(main, main.Select(id => files.GetMainLevelData(id)?.LevelID ?? 0));
        Assert.Equal(daily, daily.Select(id => files.GetDailyLevelData(id)?.LevelID ?? 0));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_level_whose_file_does_not_exist_is_simply_missing()
    {
        using var host = new HeadlessHost();

        Assert.Null(LevelDataLoadMgr.Instance.GetMainLevelData(90001));
        // The first day has IDs ending in 1 to 3, so 100004 is just past them.
        Assert.Null(LevelDataLoadMgr.Instance.GetDailyLevelData(100004));
    }
}

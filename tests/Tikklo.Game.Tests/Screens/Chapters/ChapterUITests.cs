/*
 * Checks the chapter list: which levels can start, how chapters open and shut, where the list
 * opens and how many headers exist while it scrolls. Open builds 50 chapters of equal size plus a
 * closing "coming soon" entry and shows them in a ChapterUI. Started levels arrive in Reports, and
 * a row counts as open when its node can be found by name.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class ChapterUITests : WindowTest
{
    [Fact]
    public void Only_a_level_that_has_been_reached_can_be_started_and_only_one()
    {
        var window = Open(reached: 25);
        // Level 26 lies beyond the reached 25 and is ignored, 23 starts, and 24 comes too late
        // because a start has already been made.
        foreach (string row in new[] { "Level26", "Level23", "Level24" })
        {
            TapAt(window, row);
        }

        Assert.Equal(["23"], Reports);
    }

    [Fact]
    public void One_chapter_is_open_at_a_time_and_a_locked_one_stays_shut()
    {
        var window = Open(reached: 25);
        // Level 25 is in chapter 3, which is open from the beginning with levels 21 to 30. Tapping
        // locked chapter 4 must not close it, while chapter 2 replaces it and a second tap closes
        // that one.
        TapChapter(4);
        Assert.Equal(Enumerable.Range(21, 10), OpenLevels());
        TapChapter(2);
        Assert.Equal(Enumerable.Range(11, 10), OpenLevels());
        TapChapter(2);
        Assert.Empty(OpenLevels());

        void TapChapter(int chapter)
        {
            Session.TapText($"Chapter {chapter}");
            // Lets the opening or closing movement finish before the rows are looked up.
            Session.Wait(0.5f);
        }

        IEnumerable<int> OpenLevels() => Enumerable.Range(1, 50).Where(level => window.FindByName($"Level{level}") is not null);
    }

    [Fact]
    public void A_tap_on_a_locked_chapter_leaves_it_shut_and_says_what_unlocks_it()
    {
        var window = Open(reached: 25);
        Assert.False(Session.Shows("to unlock this chapter"));
        Session.TapText("Chapter 4");
        Session.Wait(0.1f);
        // At 0.1 seconds the header is displaced sideways in refusal; half a second later it must
        // rest at 0 again. Chapter 4 begins with level 31, hence the number in the tip.
        Assert.NotEqual(0, HeaderOf("Chapter 4").X);
        Assert.True(Session.Shows("Reach level 31 to unlock this chapter."));

        Session.Wait(0.5f);
        Assert.Equal(0, HeaderOf("Chapter 4").X);
        Assert.Null(window.FindByName("Level31"));
        Assert.NotNull(window.FindByName("Level25"));
        Assert.Empty(Reports);

        // Finds the item by the exact label text; Single makes the test fail if two items carry
        // the same title.
        Node HeaderOf(string name) => window.FindAllInChildren<ChapterItem>()
            .Single(item => item.FindAllInChildren<Label>().Exists(label => label.Text == name)).FindInChildren<EventButtonController>()!.Node;
    }

    /// <summary>
    /// Covers the first, a middle and the last level, such as 255 as the fifth row of chapter 26,
    /// and chapters of a single level, where 30 is chapter 30.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(10, 255)]
    [InlineData(10, 500)]
    [InlineData(1, 30)]
    public void The_list_opens_with_the_players_level_in_reach(int levelsPerChapter, int reached) =>
        Assert.True(Session.CanTap(Open(reached, levelsPerChapter).FindByName($"Level{reached}")!));

    [Fact]
    public void Scrolling_to_the_end_keeps_only_the_nearby_headers_and_the_open_chapter()
    {
        var window = Open(reached: 5);
        for (int pull = 0; pull < 12; pull++)
        {
            Session.Drag(375, 1200, 375, 300);
            // Of the 51 entries just a window of items may exist at any moment, so headers that
            // scroll away have to be dropped.
            Assert.InRange(window.FindAllInChildren<ChapterItem>().Count, 8, 18);
        }

        Session.Wait(2);
        Assert.True(Session.Shows("Levels 491–500") && Session.Shows("coming soon"));
        // The open chapter is exempt: its rows remain although the list is now at its far end.
        Assert.NotNull(window.FindByName("Level5"));
    }

    private ChapterUI Open(int reached, int levelsPerChapter = 10)
    {
        var levels = Enumerable.Range(1, 50 * levelsPerChapter)
            .Select(id => new MainLevelDataForUI { LevelId = id, CanPlayLevel = id <= reached });
        // Chunk keeps the level order, so chapter n holds levels (n - 1) * size + 1 to n * size.
        var chapters = levels.Chunk(levelsPerChapter).Select((run, index) =>
            new MainChapterDataForUI { ChapterId = index + 1, MainLevelDatas = [.. run], MainLevelDataForUI = [.. run] });
        return Open<ChapterUI>(GameViewConfigEnum.ChapterUI, new ChapterUIData
        {
            MainChapterDatas = [.. chapters, new() { IsComeSoon = true }],
            LocationLevelId = reached,
            CurrentMaxLevel = reached,
            JumpLevelCallback = level => Reports.Add($"{level}"),
        });
    }
}

/*
 * Checks the tools that build and judge levels: dealing words onto a map, analysing where play
 * gets stuck, and validating a level. Board lays out a small level, top layer first, and Deal
 * hands its engine and map to the shuffle and returns the cards that it fills in. Some tests call
 * one engine repeatedly, so anything left over from one call would show in the next.
 */
namespace Tikklo.Puzzle.Tests;

public sealed class AuthoringTests
{
    [Fact]
    public void A_deal_opens_with_the_most_familiar_two_piece_word_on_the_cells_that_cover_most()
    {
        var board = new Board("ST-ONE RI-VER IT", "IT ST ONE", ". RI VER");

        var cards = Deal(board.Engine, board.Map, ("STONE", [2, 3], 5), ("RIVER", [2, 3], 9), ("IT", [2], 99));

        // Cells 2 and 3 lie over the two lower cells, and cell 1 covers nothing. IT has the
        // highest rank, 99, but a single piece, so RIVER (9) opens ahead of STONE (5).
        Assert.Equal(["RI", "VER"], cards.Where(card => card.ID is 2 or 3).Select(card => card.Info).Order());
        Assert.Equal(["IT", "ONE", "RI", "ST", "VER"], cards.Select(card => card.Info).Order());
    }

    [Fact]
    public void A_deal_that_stalls_or_does_not_fill_the_map_gives_no_cards_and_the_engine_can_try_again()
    {
        var tower = new Board("PL-AN", "PL", "AN");

        // Stacked cells show one card at a time, so the two pieces of PLAN can never be on offer
        // together.
        Assert.Empty(Deal(tower.Engine, tower.Map, ("PLAN", [2, 2], 0)));
        Assert.Empty(Deal(tower.Engine, tower.Map, ("IT", [2], 0)));
        Assert.Equal(2, Deal(tower.Engine, tower.Map, ("IT", [2], 0), ("GO", [2], 0)).Count);
        Assert.Equal(2, Deal(tower.Engine, tower.Map, ("UP", [2], 0), ("ON", [2], 0)).Count);
    }

    /// <summary>
    /// In the second row PL AN is uncovered by IT then GO or by GO then IT, hence 2. In the third,
    /// finding IT leaves PL lying on AN, so that path fails.
    /// </summary>
    [Theory]
    [InlineData("IT GO", "IT GO", "", 1, "")]
    [InlineData("IT GO PL-AN", "IT GO", "PL AN", 2, "")]
    [InlineData("IT PL-AN", "IT PL", ". AN", 0, "IT")]
    public void The_stuck_analysis_counts_the_orders_of_play_and_leaves_the_board_alone(
        string words, string top, string below, int successes, string stuckAfter)
    {
        var engine = new Board(words, top, below == "" ? "." : below).Engine;
        var before = engine.GetSaveData();

        var analysis = engine.CalculationLevelStuckRate();

        Assert.Equal((successes, stuckAfter), (analysis.SuccessfulTimes, string.Join(';', analysis.FailedPaths)));
        Assert.Equal(before, engine.GetSaveData());
    }

    [Fact]
    public void A_level_must_fill_its_map_exactly()
    {
        var board = new Board("PL-AN IT");
        Assert.True(board.Engine.CheckLexiwayLevelDataAvailable(board.Level, false));

        // Three cards can't fill four cells.
        board.Map.cellList.Add(new LexiwayMapCellPos { Id = 4, lay = 1, sr = 2 });
        Assert.False(board.Engine.CheckLexiwayLevelDataAvailable(board.Level, false));

        board.Level.Splits = "broken";
        Assert.False(board.Engine.CheckLexiwayLevelDataAvailable(board.Level, false));
    }

    private static List<LexiwayCardData> Deal(
        LexiwayCoreController engine, LexiwayMapData map, params (string Text, List<int> Split, int Rank)[] words)
    {
        var cards = new List<LexiwayCardData>();
        // Words must differ, because ToDictionary throws on a repeated key.
        var splits = words.ToDictionary(word => word.Text, word => word.Split);
        engine.ShuffleFromMapInEditor([.. splits.Keys], [.. words.Select(word => word.Rank)], splits, map, cards, 0);
        return cards;
    }
}

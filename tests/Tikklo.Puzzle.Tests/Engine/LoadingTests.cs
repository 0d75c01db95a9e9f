/*
 * Checks how the text fields of a level become answers and cards, that data handed out is a copy,
 * and that a faulty level is refused as a whole. A card is written as cell, word and piece, the
 * last two counted from 0, and the engine looks up its cell in the map. State is compared through
 * the saved text, which covers cards and answers at once.
 */
namespace Tikklo.Puzzle.Tests;

public sealed class LoadingTests
{
    [Fact]
    public void The_level_strings_become_answers_and_cards_in_their_own_order()
    {
        var map = new LexiwayMapData();
        map.LoadCellList("9-1-0-0|7-1-0-2|4-1-0-4");
        var engine = new LexiwayCoreController(_ => map);

        // 4-0-1 puts piece 1 of word 0, AN, on cell 4. The cards keep the order 4, 7, 9 of
        // CellContent, not the 9, 7, 4 of the map.
        engine.Init(new LexiwayLevelConfigData { AllKeyWords = "PLAN|IT", Splits = "2-2|2", CellContent = "4-0-1|7-1-0|9-0-0" });

        Assert.Equal([["PL", "AN"], ["IT"]], engine.GetAllAnswer().Select(answer => answer.SpliteArray));
        Assert.Equal([(4, "AN"), (7, "IT"), (9, "PL")], engine.ShownCards().Select(card => (card.cellPosData.Id, card.Info)));
        Assert.Equal(3, engine.GetFinishLevelNeedCardCount());
    }

    [Fact]
    public void A_snapshot_shares_nothing_with_the_engine()
    {
        var engine = new Board("PL-AN IT").Engine;
        var before = engine.GetSaveData();

        var snapshot = engine.GetGameData();
        // The changes go into nested objects and lists, which a shallow copy would still share
        // with the engine.
        snapshot.Cards[0].cellPosData.lay = 9;
        snapshot.Answers[0].SpliteArray.Clear();
        engine.GetAllAnswer()[1].ShowSplitIndexs.Add(0);
        engine.GetAllCardsInPlay()[1].Info = "XX";

        Assert.Equal(before, engine.GetSaveData());
    }

    /// <summary>
    /// Each row spoils one field of a level that is otherwise valid. In the third, 2 + 3 letters
    /// are asked of the four in PLAN.
    /// </summary>
    [Theory]
    [InlineData(2, "2-2|2", "1-0-0|2-0-1|3-1-0", "there is no map 2")]
    [InlineData(1, "2-2", "1-0-0|2-0-1|3-1-0", "2 answers but splits for 1")]
    [InlineData(1, "2-3|2", "1-0-0|2-0-1|3-1-0", "past the end of PLAN")]
    [InlineData(1, "2-x|2", "1-0-0|2-0-1|3-1-0", "\"2-x\" is not a list of numbers")]
    [InlineData(1, "2-2|2", "1-0-0|2-0-1|3-1", "the card 3-1 needs")]
    [InlineData(1, "2-2|2", "1-0-0|2-0-1|8-1-0", "map 1 has no cell 8")]
    [InlineData(1, "2-2|2", "1-0-0|2-0-1|3-1-1", "IT has no piece 1")]
    public void A_level_that_cannot_be_loaded_gives_a_clear_error_and_an_empty_board(int map, string splits, string cells, string reason)
    {
        var board = new Board("PL-AN IT");
        // A clone is spoiled, so that the good level can be loaded into the same engine at the
        // end.
        var faulty = board.Level.Clone();
        (faulty.MapID, faulty.Splits, faulty.CellContent) = (map, splits, cells);

        var error = Assert.Throws<LevelLoadException>(() => board.Engine.Init(faulty));

        Assert.StartsWith("Level 7 can't be loaded", error.Message);
        Assert.Contains(reason, error.Message);
        Assert.Empty(board.Engine.GetAllCardsInPlay());
        Assert.Empty(board.Engine.GetAllAnswer());
        board.Engine.Init(board.Level);
        Assert.True(board.Engine.Solve());
    }
}

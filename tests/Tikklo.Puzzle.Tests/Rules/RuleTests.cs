namespace Tikklo.Puzzle.Tests;

public sealed class RuleTests
{
    [Theory]
    [InlineData(1, 2, 2, true)]
    [InlineData(1, 3, 3, true)] // diagonal neighbour
    [InlineData(1, 1, 2, true)]
    [InlineData(1, 4, 2, false)] // touches, doesn't overlap
    [InlineData(1, 3, 0, false)]
    [InlineData(2, 2, 2, false)]
    [InlineData(3, 2, 2, false)]
    public void An_upper_card_covers_only_what_it_overlaps(int layer, int row, int column, bool covers) =>
        Assert.Equal(covers, LexiwayCoreHelper.CheckCovered(Cell(2, 2, 2), Cell(layer, row, column)));

    [Fact]
    public void A_cell_weighs_what_it_covers_and_deeper_cells_count_half()
    {
        List<LexiwayMapCellPos> map = [Cell(1, 1, 1), Cell(2, 0, 0), Cell(2, 2, 2), Cell(3, 1, 1), Cell(2, 4, 4)];

        Assert.Equal([2.5f, 1, 1, 0, 0], map.Select(cell => LexiwayCoreHelper.GetCellPosDicoverWeight(cell, map)));
    }

    [Theory]
    [InlineData("STONE|PLANET", "2-3|3-3", "1-0-0|2-0-1|3-1-0|4-1-1", true)]
    [InlineData("LALA", "2-2", "1-0-0|2-0-1", true)]
    [InlineData("PLAN|IT", "2-2", "1-0-0|2-0-1", false)] // a word without a split
    [InlineData("PLAN", "1-3", "1-0-0|2-0-1", false)] // a piece too short
    [InlineData("SPLASHED", "6-2", "1-0-0|2-0-1", false)] // a piece too long
    [InlineData("PLAN", "2-3", "1-0-0|2-0-1", false)] // pieces longer than the word
    [InlineData("PLANT", "2-2", "1-0-0|2-0-1", false)] // pieces shorter than the word
    [InlineData("PLAN|PLOT", "2-2|2-2", "1-0-0|2-0-1|3-1-0|4-1-1", false)] // a piece of two words
    [InlineData("PLAN", "2-2", "1-0-0|2-0", false)] // an incomplete card
    [InlineData("PLAN", "2-2", "1-0-1|2-0-1", false)] // two cards for one piece
    [InlineData("PLAN|IT", "2-2|2", "1-0-0|2-0-1", false)] // a word without cards
    [InlineData("PLAN", "2-x", "1-0-0|2-0-1", false)]
    [InlineData("STONE|ONEST", "2-3|2-3", "1-0-0|2-0-1|3-1-0|4-1-1", false)] // ONE + ST is a second spelling
    [InlineData("PLAN|PLAN", "2-2|4", "1-0-0|2-0-1|3-1-0", false)]
    public void A_level_is_valid_only_when_each_word_has_its_own_cards(string words, string splits, string cells, bool valid)
    {
        var level = new LexiwayLevelConfigData { AllKeyWords = words, Splits = splits, CellContent = cells };

        Assert.Equal(valid, LexiwayCoreHelper.CheckMainLevelInfoAvailable(level));
    }

    private static LexiwayMapCellPos Cell(int layer, int row, int column) => new() { lay = layer, sr = row, sc = column };
}

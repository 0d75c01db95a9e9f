/*
 * Checks the saved text of a game: its exact form, what a restored board keeps, and which texts
 * are refused. Saving and restoring go through GetSaveData and SetSaveData, and the latter reports
 * a bad text by returning false.
 */
namespace Tikklo.Puzzle.Tests;

public sealed class SaveTests
{
    /// <summary>
    /// The whole text is compared, so renaming, adding or reordering a saved member fails here.
    /// Card IDs start at 1 and answer IDs at 0.
    /// </summary>
    [Fact]
    public void The_saved_text_keeps_its_form() => Assert.Equal(
        """{"Mode":10,"Cards":[{"ID":1,"Info":"IT","cellPosData":{"Id":1,"lay":1,"sr":0,"sc":0},"ShowState":1,"CardHintState":false,"""
        + "\"CardHintTargetAnswerId\":0,\"ChooseState\":false}],"
        + "\"Answers\":[{\"ID\":0,\"Info\":\"IT\",\"SpliteArray\":[\"IT\"],\"ShowState\":1,\"ShowSplitIndexs\":[],\"HintLetterCount\":0}],"
        + "\"CardIDsInTelescope\":[],\"MD5V\":\"IT\"}",
        new Board("IT").Engine.GetSaveData());

    [Fact]
    public void A_restored_board_keeps_finds_and_hints_but_not_the_selection()
    {
        var board = new Board("IT ST-ONE", "IT ONE", "ST");
        // ST lies under IT, so IT has to be found before STONE can be hinted at.
        board.Tap("IT");
        board.Engine.HintACard();
        board.Engine.HintLetters();
        board.Tap("ST");
        var restored = board.NewEngine();

        Assert.True(restored.SetSaveData(board.Engine.GetSaveData(), true));

        Assert.Equal((1, "STONE"), (restored.CollectCardsNumber(), restored.CardHintCardsToAnswer()));
        Assert.DoesNotContain(restored.GetCards(), card => card.ChooseState);
        // One of the two pieces was revealed before saving, so a single hint completes the word.
        Assert.True(restored.HintLetters().FinishWord);
    }

    /// <summary>
    /// The rows with MD5V "IT" match the level and are refused for their contents; the last has a
    /// card and an answer but names another level.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"Mode\":10,\"Car")]
    [InlineData("""{"MD5V":"IT"}""")]
    [InlineData("""{"MD5V":"IT","Cards":[null],"Answers":[{}]}""")]
    [InlineData("""{"MD5V":"another level","Cards":[{}],"Answers":[{}]}""")]
    public void A_damaged_or_foreign_save_is_refused_and_changes_nothing(string text)
    {
        var engine = new Board("IT").Engine;
        var before = engine.GetSaveData();

        Assert.False(engine.SetSaveData(text, true));
        Assert.Equal(before, engine.GetSaveData());
    }
}

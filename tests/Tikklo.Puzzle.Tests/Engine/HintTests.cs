/*
 * Checks both kinds of hint: the letter hint, which reveals a word one piece at a time, and the
 * card hint, which marks all the cards of a word. Tests with a single row have every word on
 * offer, so they show which word a hint prefers; the layered one leaves a single choice. The two
 * hints share the word in progress, which the last test checks in both orders.
 */
namespace Tikklo.Puzzle.Tests;

public sealed class HintTests
{
    [Fact]
    public void Letter_hints_reveal_one_word_piece_by_piece_and_then_find_it()
    {
        // ONE lies under NUT, so COCONUT is the only word on offer.
        var board = new Board("CO-CO-NUT ST-ONE", "NUT CO ST CO", "ONE");

        Assert.Equal([0, 1], board.Engine.HintLetters().LetterIndexes);
        Assert.Equal([2, 3], board.Engine.HintLetters().LetterIndexes);
        board.Tap("ST");
        var last = board.Engine.HintLetters();

        Assert.True(last.FinishWord);
        Assert.Equal([4, 5, 6], last.LetterIndexes);
        // The cards are numbered as laid out, NUT 1, CO 2, ST 3, CO 4, and are returned in the
        // order of the word. The selected ST isn't among them.
        Assert.Equal([2, 4, 1], last.ChooseCardIds);
        Assert.Equal(("ST ONE", ""), (board.Shown, board.Engine.ChooseToAnswer()));
        Assert.Equal(0, board.Engine.GetAllAnswer()[0].HintLetterCount);
    }

    [Theory]
    [InlineData("IT ST-ONE PL-AN-ET", "", "PL AN ET")] // the most pieces
    [InlineData("ST-ONE PL-AN-ET", "PL", "ST ONE")] // not the word just begun
    [InlineData("IT PL-AN-ET", "PL", "PL AN ET")] // unless only single cards remain
    [InlineData("LA-LA", "", "LA LA")]
    public void The_card_hint_marks_the_most_helpful_word_and_drops_the_selection(string words, string begun, string marked)
    {
        var board = new Board(words);
        if (begun != "")
        {
            board.Tap(begun);
        }

        Assert.Equal(marked.Replace(" ", ""), board.Engine.HintACard()?.TargetAnswerInfo);
        Assert.Equal((marked, ""), (board.Marked, board.Engine.ChooseToAnswer()));
    }

    [Fact]
    public void A_repeated_card_hint_moves_on_while_there_is_another_word()
    {
        var board = new Board("ST-ONE PL-AN-ET");
        board.Engine.HintACard();

        // The first hint took PLANET for its three pieces, so this one moves on to STONE.
        Assert.True(board.Engine.HintACard()?.isNewAnswer);
        board.Tap("PL AN ET");
        Assert.Equal("ST ONE", board.Marked);
        // PLANET has been found, so the hint has to stay with STONE.
        Assert.False(board.Engine.HintACard()?.isNewAnswer);

        board.Tap("ST ONE");
        Assert.Equal("", board.Engine.CardHintCardsToAnswer());
        Assert.Null(board.Engine.HintACard());
        Assert.Empty(board.Engine.HintLetters().LetterIndexes);
    }

    [Fact]
    public void Both_hints_work_on_the_word_that_either_has_begun()
    {
        // Several seeds are tried, so that the hints can't agree through one lucky draw.
        for (var seed = 0; seed < 10; seed++)
        {
            Dice.Seed(seed);
            var board = new Board("ST-ONE PL-AN-ET RI-VER");
            Assert.Equal(board.Engine.HintLetters().TargetAnswerInfo, board.Engine.HintACard()?.TargetAnswerInfo);

            // Init drops the hints given so far, so the card hint can now go first.
            board.Engine.Init(board.Level);
            Assert.Equal(board.Engine.HintACard()?.TargetAnswerInfo, board.Engine.HintLetters().TargetAnswerInfo);
        }
    }
}

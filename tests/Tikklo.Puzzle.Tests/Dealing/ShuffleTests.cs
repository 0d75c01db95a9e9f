/*
 * Checks what a shuffle during play may change and what it must keep, including the fallback when
 * no deal can be finished. Boards are small enough that the expected row can be worked out by
 * hand, and Shown gives the uncovered cards from left to right. Where the result could depend on
 * chance, Dice is seeded just before the shuffle.
 */
namespace Tikklo.Puzzle.Tests;

public sealed class ShuffleTests
{
    [Fact]
    public void A_shuffle_offers_new_words_and_keeps_finds_and_revealed_letters_but_no_marks()
    {
        var board = new Board("IT ST-ONE RI-VER", "ST ONE IT", "RI VER");
        board.Tap("IT");
        board.Engine.HintLetters();
        board.Engine.HintACard();
        board.Tap("ST");

        Assert.True(board.Engine.ShuffleInPlay());

        // STONE was on offer, so RIVER is dealt on top instead. The mark and the selected ST are
        // gone, but STONE keeps its two revealed letters and the card of IT still counts as
        // collected.
        Assert.Equal(("VER RI", "", ""), (board.Shown, board.Marked, board.Engine.ChooseToAnswer()));
        Assert.Equal([0, 2, 0], board.Engine.GetAllAnswer().Select(answer => answer.HintLetterCount));
        Assert.Equal(1, board.Engine.CollectCardsNumber());
    }

    /// <summary>
    /// Half of three words is 1.5, and two are expected to read forward.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(50, 2)]
    [InlineData(100, 3)]
    public void The_forward_share_of_the_words_reads_from_left_to_right(int percent, int forwardWords)
    {
        var board = new Board("ST-ONE RI-VER CLO-UD");
        board.Level.ForwardPercent = percent;
        board.Engine.Init(board.Level);
        Dice.Seed(1);

        board.Engine.ShuffleInPlay();

        var row = board.Shown.Split(' ').ToList();
        var words = board.Engine.GetAllAnswer().Select(answer => answer.SpliteArray);
        Assert.Equal(forwardWords, words.Count(pieces => row.IndexOf(pieces[0]) < row.IndexOf(pieces[1])));
    }

    /// <summary>
    /// With every word forward, the only deal is CO CO NUT again, so the word is turned round to
    /// make a visible change.
    /// </summary>
    [Fact]
    public void A_deal_that_changes_nothing_reverses_a_word_without_losing_a_repeated_piece()
    {
        var board = new Board("CO-CO-NUT");
        board.Level.ForwardPercent = 100;
        board.Engine.Init(board.Level);

        Assert.True(board.Engine.ShuffleInPlay());

        Assert.Equal("NUT CO CO", board.Shown);
    }

    [Fact]
    public void When_no_deal_works_the_board_comes_back_with_its_own_frozen_cards()
    {
        // Four cards of WATERMELON are never shown together, so every deal stalls, with two or three frozen cards.
        var board = new Board("PL-AN WA-TER-MEL-ON", "PL AN WA", "TER . MEL", ". . ON");
        board.Engine.SetFreezeType(LexiwayCardFreezeType.WithFreeze);

        Assert.False(board.Engine.ShuffleInPlay());

        // The shuffle reports failure, yet PLAN, the word on offer, has its cards swapped. WA
        // stays frozen, so tapping AN PL leaves nothing to tap and ends the selection.
        Assert.Equal("AN PL WA", board.Shown);
        Assert.Equal(LexiwayUseKeyResult.OutRange, board.Tap("AN PL").state);
        Assert.Equal(LexiwayUseKeyResult.Success, board.Tap("PL AN").state);
    }

    [Fact]
    public void When_no_deal_works_and_no_word_is_on_offer_the_board_stays_as_it_was()
    {
        // AN covers PL, so there is no word whose cards could be swapped.
        var board = new Board("PL-AN", "AN", "PL");
        var before = board.Engine.GetSaveData();

        Assert.False(board.Engine.ShuffleInPlay());

        Assert.Equal(before, board.Engine.GetSaveData());
    }
}

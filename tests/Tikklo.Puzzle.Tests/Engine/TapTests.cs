/*
 * Checks what a tap returns and when a selection ends: with a found word, by tapping a selected
 * card again, by reaching the length limit, or when no card is left to tap. Cards are numbered in
 * the order in which the board is laid out, top layer first, which gives the expected IDs.
 * OutRange means that the selection was dropped, while Continue leaves it open for more taps.
 */
using static Tikklo.Puzzle.LexiwayUseKeyResult;

namespace Tikklo.Puzzle.Tests;

public sealed class TapTests
{
    [Fact]
    public void A_found_word_is_collected_and_uncovers_only_the_next_layer()
    {
        var board = new Board("PL-AN IT GO", "PL AN", "IT", "GO");

        var tap = board.Tap("PL AN");

        Assert.Equal(Success, tap.state);
        Assert.Equal([1, 2], tap.ChooseCardIds);
        Assert.Equal(["PL", "AN"], tap.SpliteInfos);
        // The result holds the answer as it was before the find, so its state is still Show.
        Assert.Equal(LexiwayAnswerState.Show, tap.answerDataBeforeFinish?.ShowState);
        Assert.Equal(("IT", 2, false), (board.Shown, board.Engine.CollectCardsNumber(), board.Engine.LevelIsFinish()));
    }

    [Fact]
    public void A_repeated_piece_needs_a_shown_card_for_each_time()
    {
        // The second LA lies under IT, so one shown LA isn't enough to put LALA on offer.
        var board = new Board("LA-LA IT", "LA IT", ". LA");
        Assert.Equal(LexiwayAnswerState.Wait, board.Engine.GetAllAnswer()[0].ShowState);

        board.Tap("IT");

        Assert.Equal(LexiwayAnswerState.Show, board.Engine.GetAllAnswer()[0].ShowState);
    }

    [Fact]
    public void Tapping_a_selected_card_unselects_it_and_those_after_it()
    {
        var board = new Board("PL-AN-ET ST-ONE");
        board.Tap("ST PL AN");

        // The selection was ST PL AN; tapping PL takes out PL and AN and leaves card 4, ST.
        Assert.Equal([4], board.Tap("PL").ChooseCardIds);
        // An unknown ID returns no cards but leaves the selection alone, as ONE then completes
        // STONE.
        Assert.Empty(board.Engine.UseKey(99).ChooseCardIds);
        Assert.Equal(Success, board.Tap("ONE").state);
    }

    /// <summary>
    /// No row spells an answer, so only the limit can end it. ET AN PL is as long as PLANET, in
    /// letters as in pieces. Under ThreeBallsAndLen six letters in two cards may go on, but six in
    /// three cards may not.
    /// </summary>
    [Theory]
    [InlineData(LexiwayMaxLengthMode.FourBalls, "ONE ET AN", Continue)]
    [InlineData(LexiwayMaxLengthMode.FourBalls, "ONE ET AN PL", OutRange)]
    [InlineData(LexiwayMaxLengthMode.InWholeLevel, "ONE ET", Continue)]
    [InlineData(LexiwayMaxLengthMode.InWholeLevel, "ET AN PL", OutRange)]
    [InlineData(LexiwayMaxLengthMode.ThreeBallsAndLen, "ONE SEA", Continue)]
    [InlineData(LexiwayMaxLengthMode.ThreeBallsAndLen, "ET AN PL", OutRange)]
    public void The_length_rule_decides_when_a_selection_is_dropped(LexiwayMaxLengthMode rule, string taps, LexiwayUseKeyResult expected)
    {
        var board = new Board("PL-AN-ET ST-ONE SEA-LS");
        board.Engine.SetMaxLengthMode(rule);

        var tap = board.Tap(taps);

        Assert.Equal(expected, tap.state);
        // The result lists every tapped card even when the selection has just been dropped.
        Assert.Equal(taps.Split(' ').Length, tap.ChooseCardIds.Count);
        Assert.Equal(expected == OutRange ? "" : taps.Replace(" ", ""), board.Engine.ChooseToAnswer());
    }

    [Fact]
    public void The_limit_can_follow_the_longest_answer_that_is_left()
    {
        var board = new Board("PL-AN-ET ST-OP IT");
        board.Engine.SetMaxLengthMode(LexiwayMaxLengthMode.LeftInPlay);
        board.Tap("PL AN ET");

        // With PLANET gone, STOP is the longest answer left, and OP ST already has its length.
        Assert.Equal(OutRange, board.Tap("OP ST").state);
    }

    /// <summary>
    /// ONE is covered, so ST is frozen. With freezing, AN PL uses up the tappable cards; without
    /// it, ST can still be tapped and the selection ends one tap later.
    /// </summary>
    [Theory]
    [InlineData(LexiwayCardFreezeType.WithFreeze, "AN PL", OutRange)]
    [InlineData(LexiwayCardFreezeType.WithoutFreeze, "AN PL", Continue)]
    [InlineData(LexiwayCardFreezeType.WithoutFreeze, "AN PL ST", OutRange)]
    public void A_selection_ends_when_no_tappable_card_is_left(LexiwayCardFreezeType rule, string taps, LexiwayUseKeyResult expected)
    {
        var board = new Board("PL-AN ST-ONE", "PL AN ST", "ONE");
        board.Engine.SetFreezeType(rule);

        Assert.Equal(expected, board.Tap(taps).state);
    }
}

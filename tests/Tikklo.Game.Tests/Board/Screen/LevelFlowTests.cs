/*
 * Drives the play screen by taps and checks how a level starts, takes up a postponed event, ends,
 * and places its banners. A test first calls Open, or Enter when it wants the board at once, then
 * acts through Player and reads live nodes under Player.Board. Where the board should have
 * settled, AssertBoardMatchesEngine compares those nodes with the play controller's data.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class LevelFlowTests : PlayScreenTest
{
    [Fact]
    public void A_rapid_load_lays_the_board_out_with_its_ice_and_without_a_tutorial()
    {
        Open(3);
        // Has to be set before the tap that loads the level, hence Open here: Enter would already
        // have gone in.
        BackDoorCtrl.Instance.RapidLoadLevel = true;

        Player.TapNode("StartButton");
        Player.Wait(2);

        Assert.False(GuideCtrl.Instance.IsGuidingNow);
        Assert.Equal(2, Player.Board.CardList.Count(card => card.IsCardFreezedInView()));
        Player.SpellNextWord();
        Player.Wait(2);
        AssertBoardMatchesEngine();
    }

    [Theory]
    [InlineData(UnHandedInPlayEventType.ContinueFromLevelFail, false)]
    [InlineData(UnHandedInPlayEventType.EnterNextSubLevel, true)]
    public void An_event_that_was_put_off_runs_when_the_daily_screen_is_on_top_again(UnHandedInPlayEventType type, bool dealsAgain)
    {
        Open(58);
        Player.DismissPopups();
        GameViewController.Instance.StartDailyPuzzle(Clock.Now.Year, Clock.Now.Month, Clock.Now.Day);
        var board = Player.WaitForBoard();
        var answersPlace = board.FindInChildren<AnswerAreaLayer>()!.Node.WorldPosition;
        bool IsDealing() => board.gameLevelLifeState != GameLevelLifeState.InGame;

        Player.TapBonusButton();
        Player.WaitFor<BonusUI>();
        board.TriggerUnHandledEvent(type);
        // With the bonus window on top, the event must stay pending for three seconds, so RunUntil
        // has to give up and return false.
        Assert.False(Player.Host.RunUntil(IsDealing, 3));
        Player.Back();

        Assert.Equal(dealsAgain, Player.Host.RunUntil(IsDealing, 3));
        Player.WaitForBoard();
        Assert.Equal(answersPlace, board.FindInChildren<AnswerAreaLayer>()!.Node.WorldPosition);
        Player.SpellNextWord();
        Player.Wait(2);
        AssertBoardMatchesEngine();
    }

    [Fact]
    public void The_answers_open_no_dictionary_once_the_level_is_passed()
    {
        Enter(2);
        var board = Player.Board;
        // Spells until the board reports itself busy, so the test needs no word count.
        while (!board.IsBusyNow())
        {
            Player.SpellNextWord();
        }

        Player.Host.Tap(board.FindInChildren<AnswerWordItem>()!);
        Player.Wait(0.5f);

        Assert.Same(board, Player.TopWindow);
    }

    [Fact]
    public void The_next_word_is_spelt_in_front_of_a_combo_banner()
    {
        Enter(58);
        Player.SpellNextWord();
        Player.SpellNextWord();
        Player.Wait(0.7f);
        Player.Tap(Player.FreeCards()[0]);

        // Maps tip labels to true and banner labels to false. Distinct keeps first occurrences in
        // order, so the expected pair needs both kinds on screen, with a banner label first.
        var frontmost = Session.VisibleLabels()
            .Where(label => label.FindInParents<ComboItem>() is not null || label.FindInParents<AnswerTipLayer>() is not null)
            .Select(label => label.FindInParents<AnswerTipLayer>() is not null);
        Assert.Equal([false, true], frontmost.Distinct());
    }

    [Theory]
    [InlineData(55, 4, 0)]
    [InlineData(390, 5, 48)]
    public void A_combo_banner_makes_room_for_a_fifth_row_of_answers(int level, int rows, float drop)
    {
        Enter(level);
        var layer = Player.Board.FindInChildren<ComboLayer>()!;
        // Read before any word is spelt, because the banner may move the layer: by 48 with five
        // rows, by nothing with four.
        float restingY = layer.Node.Y;

        Player.SpellNextWord();
        Player.Wait(0.1f);

        Assert.Equal(rows, Player.Board.GetAnswerAreaRowCount());
        Assert.Equal(restingY - drop, layer.Node.Y);
    }
}

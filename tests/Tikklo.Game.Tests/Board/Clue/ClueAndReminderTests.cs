/*
 * Checks the clue shown at the start of a level and the reminders that an idle player gets. The
 * clue test steers a bare session and sends the position of a falling card by event; the reminder
 * tests enter a real level and let time pass without input.
 */
using Tikklo.Playtest;
using static Tikklo.Game.ClueItemOnLevelStart;

namespace Tikklo.Game.Tests;

public sealed class ClueAndReminderTests
{
    /// <summary>
    /// A card at the clue's own place does nothing at 0.2 seconds, when the clue still fades in.
    /// Once it stands, the limit lies between 2.79, which pushes it away, and 2.81, which does not.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0, ClueAniState.FadeIn)]
    [InlineData(0.5f, 2.81f, ClueAniState.Stand)]
    [InlineData(0.5f, 2.79f, ClueAniState.FadeOut)]
    public void Only_a_standing_clue_is_pushed_away_by_a_near_card(float after, float cardAbove, ClueAniState expected)
    {
        using var session = Session.Bare();
        var clue = Scenes.Root.Add(Build());
        clue.ShowClueOnLevelStart("Seasons", null, null);
        session.Wait(after);

        var card = clue.Node.WorldPosition + new Vector2(0, cardAbove);
        GameMain.Event.Broadcast(MessageEventName.MessageName_CARD_DROPDONW_FROM_TOP_POS, card);
        session.Host.Step();

        Assert.Equal(expected, clue.aniState);
        session.Wait(0.4f);
        Assert.Equal(expected != ClueAniState.FadeOut, session.Shows("Seasons"));
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(58, false)]
    public void An_idle_player_is_reminded_of_the_items_and_a_beginner_of_a_word_too(int level, bool marksCards)
    {
        using var session = Session.Open(new RunOptions { Level = level });
        var board = session.EnterLevel();
        var reminder = board.FindInChildren<RemindUseItem>()!.Node.Children[0];
        bool hasMarked = false;

        session.WaitUntil(
            () =>
            {
                // A mark on a card goes away by itself, so each poll is added to the flag; a
                // single look at the end could miss it.
                hasMarked |= board.CardList.Any(card => card.CheckAutoRemind());
                return reminder.Active;
            },
            "the item reminder",
            withinSeconds: 35);
        // After a second the reminder must be hidden and back at scale 1, ready to be shown again.
        session.Wait(1);

        Assert.Equal(marksCards, hasMarked);
        Assert.False(reminder.Active);
        Assert.Equal(1, reminder.WorldScale.X, 0.001f);
    }

    [Fact]
    public void Nobody_is_reminded_behind_another_window()
    {
        using var session = Session.Open(new RunOptions { Level = 9 });
        var board = session.EnterLevel();
        var reminder = board.FindInChildren<RemindUseItem>()!.Node.Children[0];

        // The bonus window stays open for the same 35 seconds within which an idle board shows its
        // reminder, so RunUntil must time out.
        session.TapBonusButton();

        Assert.False(session.Host.RunUntil(() => reminder.Active || board.CardList.Any(card => card.CheckAutoRemind()), 35));
    }
}

/*
 * Leaves the game at many moments, moves the clock while it is minimised, and checks that nothing
 * owned has changed on return and that play goes on. Roads maps the name of a moment to the steps
 * that reach it and feeds the first theory through Screens. Estate is the snapshot compared before
 * and after, and StayAway makes the absence. They work on the inherited Player, so a test must
 * open, enter or launch a session before it uses them.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

/// <summary>The whole game through long absences and changes of the clock.</summary>
public sealed class InterruptionTests : PlayScreenTest
{
    private const int Level = 60;

    /// <summary>
    /// Each road starts from the session that Open has just made at Level. The key is also the name
    /// of the case, so a road added here is tested without further work.
    /// </summary>
    private static readonly Dictionary<string, Action<Session>> Roads = new()
    {
        ["the daily gift"] = session => session.WaitFor<DailyRewardUIController>(),
        ["a gift that is not yet collected"] = session => new Player(session).PlayUntil(() => session.TopWindow is ClaimUI, "the gift"),
        ["the menu"] = session => TapFromHome(session, "TopMenuButton"),
        ["the themes"] = session => TapFromHome(session, "ThemeButton"),
        ["the chapters"] = session => TapFromHome(session, "ChapterButton"),
        ["the store's sheet"] = session => TapFromHome(session, "CoinButton", "Buy"),
        ["a purchase that is not yet collected"] = session => TapFromHome(session, "CoinButton", "Buy", "Store_buy"),
        ["the calendar"] = session => TapFromHome(session, "TopCalendarButton"),
        ["the dealing"] = session => TapFromHome(session, "StartButton"),
        ["a word in flight"] = SpellAWord,
        ["the level's completion"] = session => new Player(session).Solve(),
        ["an advert"] = session => new Player(session).PlayUntil(() => StandInScreen.IsAnyOpen, "an advert"),
    };

    public static TheoryData<string> Screens => [.. Roads.Keys];

    private (Belongings, int Coins, int Hints, int Score) Estate =>
        (Belongings.Of(Player.Game), Coins, Count(ItemId.LetterHint), Player.Game.ScoreCurrentScoreOld());

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_long_absence_loses_nothing_and_the_game_goes_on(string screen)
    {
        Open(Level);
        Roads[screen](Player);
        var before = Estate;

        StayAway(TimeSpan.FromHours(2));
        Player.Wait(5);

        Assert.Equal(before, Estate);
        // Arguments are evaluated from left to right, so the expected level is read before Solve
        // changes it.
        Assert.Equal(Player.Game.MainMaxLevel, new Player(Player).Solve());
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(-2, 0)]
    [InlineData(-24 * 400, 0)]
    [InlineData(0, 14)]
    [InlineData(0, -12)]
    public void A_level_is_taken_up_where_it_was_whatever_is_done_to_the_clock(int hours, int zone)
    {
        Enter(Level);
        Player.SpellNextWord();
        var before = Estate;

        Player.TravelTo(zone);
        StayAway(TimeSpan.FromHours(hours));
        Player.Wait(5);
        Assert.Equal(before, Estate);
        new Player(Player).ReachBoard();
        // The one word spelled before the absence must be back on the board, neither lost nor
        // counted twice.
        Assert.Equal(1, Play.GetFoundKeywordCount());

        new Player(Player).Solve();
        Player.Wait(1);
        Assert.Equal(Level, Belongings.InStore().LevelsPassed);
    }

    [Fact]
    public void The_calendar_opens_on_today_when_the_clock_is_set_back_before_the_day_played_last()
    {
        Open(Level);
        TapFromHome(Player, "TopCalendarButton", "PlayButton");
        Player.WaitFor<DailyGameUI>();
        Player.TapNode("TopBackButton");
        Player.Wait(2);

        // Seventy days is more than any two months, so today now lies in an earlier month than the
        // day just played.
        StayAway(TimeSpan.FromDays(-70));
        TapFromHome(Player, "TopCalendarButton");

        Assert.Equal(DailyPuzzleTimeType.Current, Player.WaitFor<CalendarUI>().ChooseItem?.TimeType);
    }

    [Fact]
    public void A_long_absence_at_any_moment_of_the_loading_still_leads_home()
    {
        Player = Session.Launch(new RunOptions { Level = Level });
        Player.WaitFor<LoadingUI>();

        // Each pass adds another two hours away. The limit of 600 passes makes a loading that
        // never ends fail at the assertion below and not hang the run.
        for (int frame = 0; Player.TopWindow is LoadingUI && frame < 600; frame++)
        {
            StayAway(TimeSpan.FromHours(2));
        }

        Assert.True(Player.IsOpen(GameViewConfigEnum.HomeUI));
    }

    private static void SpellAWord(Session session)
    {
        session.EnterLevel();
        session.SpellNextWord();
    }

    /// <summary>
    /// Popups go first, as they could cover the nodes. The second after each tap gives the next
    /// window time to offer the node that follows.
    /// </summary>
    private static void TapFromHome(Session session, params string[] nodes)
    {
        session.DismissPopups();
        foreach (string node in nodes)
        {
            session.TapNode(node);
            session.Wait(1);
        }
    }

    /// <summary>
    /// The clock moves between Minimise and Restore, so the game meets the change on its return. A
    /// negative time sets the clock back.
    /// </summary>
    private void StayAway(TimeSpan time)
    {
        Player.Minimise();
        Player.Host.Time.UtcNow += time;
        Player.Restore();
    }
}

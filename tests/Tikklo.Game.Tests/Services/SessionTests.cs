/*
 * Checks how a session is counted, kept and announced, by driving a whole game through its
 * fixture. Each test boots or restarts the game, moves its clock or its paused and focused state,
 * and then reads the service record or the order in which listeners were heard. Stored records
 * have to be in place before the boot that reads them. The fixture starts at noon on a fixed date,
 * so a test crosses into another day only by advancing the clock.
 */
namespace Tikklo.Game.Tests;

public sealed class SessionTests : IDisposable
{
    private readonly GameFixture game = new(new DateTime(2026, 3, 10, 12, 0, 0));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_quit_after_a_pause_counts_the_session_once_and_it_is_saved()
    {
        game.Boot();
        game.Host.Time.Advance(TimeSpan.FromSeconds(100));
        World.SetPaused(true);
        game.Host.Time.Advance(TimeSpan.FromSeconds(500));

        AppServiceRecordData atQuit = game.Ctrl.GetAppServiceData();
        AppServiceRecordData record = game.Restart().GetAppServiceData();
        // Only the 100 seconds before the pause count: adding the 500 paused ones would give 600,
        // far outside the range. The same bounds after the restart show that quitting neither
        // loses the time nor adds it twice.
        Assert.All([atQuit, record], counted => Assert.InRange(counted.totalPlaySec, 100, 110));
        Assert.Equal((2, 2, 1), (record.launchCount, record.todayOpenCount, record.playday));
    }

    [Fact]
    public void A_new_day_opens_a_new_session()
    {
        AppServiceRecordData record = game.Boot().GetAppServiceData();
        game.Host.Time.Advance(TimeSpan.FromDays(1));
        // The record was fetched before the day changed, so the new counts must appear in that
        // same object.
        game.Host.Run(11);

        Assert.Equal((2, 2, 1, 0), (record.playday, record.openCount, record.todayOpenCount, record.todayPlaySec));
    }

    [Theory]
    [InlineData(119, 1)]
    [InlineData(118, 0)]
    public void Only_players_of_version_119_keep_free_shuffles_after_an_update(int installed, int shuffleFree)
    {
        game.StoreRecord("AppService", $$"""{ "ver": {{installed}}, "installVer": 100, "clientID": "ab" }""");
        game.SetFeature(FeatureName.AppConfig, FeatureProName.VersionCodeGoogle, 120);
        AppServiceRecordData record = game.Boot().GetAppServiceData();

        Assert.Equal((installed, 120, 100, shuffleFree), (record.prevVer, record.ver, record.installVer, record.isShuffleFree));
    }

    [Fact]
    public void The_group_comes_from_the_client_id_and_then_stays()
    {
        game.StoreRecord("AppService", """{ "ver": 100, "clientID": "07B" }""");
        Assert.Equal(3, game.Boot().GetGroupId());

        // "07B" gave group 3. Altering the id before the restart shows that the stored group is
        // used and not worked out again.
        game.Ctrl.GetAppServiceData().clientID = "070";
        Assert.Equal(3, game.Restart().GetGroupId());
    }

    [Fact]
    public void Focus_listeners_are_called_first_to_last_and_pause_listeners_once_each_last_to_first()
    {
        string heard = "";
        Action<bool> first = _ => heard += "A";
        foreach (Action<bool> listener in new[] { first, _ => heard += "B", first })
        {
            ApplicationMgr.Instance.RegisterApplicationFocus(listener);
            ApplicationMgr.Instance.RegisterApplicationPause(listener);
        }

        World.SetFocus(false);
        heard += " ";
        World.SetPaused(true);
        // The listeners are registered as A, B, A. Focus calls all three, while pause drops the
        // repeated A, keeps its first place and walks back from B.
        Assert.Equal("ABA BA", heard);
    }

    [Fact]
    public void Listeners_hear_of_pause_and_resume_in_their_order_even_when_one_throws()
    {
        List<string> heard = [];
        AppHelper.AddOnSystem(_ => heard.Add("plain"));
        AppHelper.AddOnSystem("late", _ => heard.Add("sorted5"), 5);
        AppHelper.AddOnSystem("early", _ => heard.Add("sorted0"), 0);
        AppHelper.AddFIFOOnSystem("last", _ => heard.Add("fifo11"), 11);
        AppHelper.AddFIFOOnSystem("faulty", _ => throw new InvalidOperationException(), 0);
        AppHelper.AddFIFOOnSystem("first", _ => heard.Add("fifo0"), 0);

        AppHelper.Instance.OnPauseAction(false);
        World.SetPaused(true);
        World.SetPaused(false);

        // Five words belong to the pause and five to the resume, so the early resume call, with no
        // pause before it, reaches nobody. Only the sorted group turns round: 5 then 0 on pause, 0
        // then 5 on resume.
        Assert.Equal("plain fifo0 fifo11 sorted5 sorted0 sorted0 sorted5 fifo0 fifo11 plain", string.Join(' ', heard));
        Assert.Contains(game.Errors, line => line.Contains("[app]:OnResume: faulty Error: "));
    }
}

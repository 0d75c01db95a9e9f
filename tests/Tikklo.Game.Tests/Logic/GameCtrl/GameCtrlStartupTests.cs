/*
 * Covers the start-up of the game controller: the steps that loading reports, repeated and
 * interrupted loads, focus changes on the way, and values that depend on configuration. The
 * fixture begins unlaunched, so a test can take the controller from Launch before its data is
 * loaded, or use Boot to get one that is ready. InitData is a routine that advances with each
 * MoveNext, driven either by the host's clock or by the test itself.
 */
namespace Tikklo.Game.Tests;

public sealed class GameCtrlStartupTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Loading_reports_every_step_a_tenth_of_a_second_apart()
    {
        var ctrl = game.Launch();
        List<int> steps = [];

        RoutineStarter.StartRoutine(ctrl.InitData((step, _) => steps.Add(step)));
        // The 28 expected reports have 27 gaps of a tenth of a second, about 2.7 seconds. Step 23
        // must therefore be missing after 2.6 seconds and present after 4.
        game.Host.Run(2.6f);
        Assert.DoesNotContain(23, steps);
        game.Host.Run(1.4f);

        // The range holds 18 numbers from 6 to 23, so step 6 is reported twice in all.
        Assert.Equal([1, 2, 3, 4, 4, 4, 4, 5, 5, 6, .. Enumerable.Range(6, 18)], steps);
    }

    [Fact]
    public void The_shipped_configuration_has_every_value_that_loading_reads()
    {
        game.Boot();

        Assert.DoesNotContain(game.Log, line => line.Contains("GetValue"));
        Assert.DoesNotContain(game.Errors, line => line.Contains("exception", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_starting_coins_are_given_once()
    {
        Assert.Equal(300, game.Boot().GetItemCount(ItemId.GoldID, isAddTemp: false));
        Assert.Equal(300, game.Restart().GetItemCount(ItemId.GoldID, isAddTemp: true));
    }

    [Fact]
    public void A_soft_restart_counts_a_launch_and_creates_nothing()
    {
        var ctrl = game.Boot();
        var (progress, play, launches) = (ctrl.mainProgressCtrl, ctrl.GetMainGamePlayCtrl(), ctrl.GetAppServiceData().launchCount);
        ctrl.AddItem(ItemId.GoldID, 7, ItemGotSourceType.game_rv, isAddTemp: true);
        List<(int, int)> reports = [];

        ctrl.InitNecessaryData();
        // With everything already loaded, the routine ends on its first MoveNext, after a single
        // report of the final step.
        Assert.False(ctrl.InitData((step, full) => reports.Add((step, full))).MoveNext());

        Assert.Equal([(23, 23)], reports);
        Assert.Same(progress, ctrl.mainProgressCtrl);
        Assert.Same(play, ctrl.GetMainGamePlayCtrl());
        Assert.Equal(launches + 1, ctrl.GetAppServiceData().launchCount);
        // The 7 coins were added as temporary ones; counting them without temporary items shows
        // that the soft restart made them permanent.
        Assert.Equal(307, ctrl.GetItemCount(ItemId.GoldID, isAddTemp: false));
    }

    [Fact]
    public void A_loading_that_was_cut_short_goes_on_with_the_controllers_it_has()
    {
        var ctrl = game.Launch();
        Assert.False(ctrl.CheckMainProgressCtrlLoad());
        Assert.Equal(1, ctrl.GetGroupId());
        Assert.False(ctrl.NotificationState);
        var abandoned = ctrl.InitData(null);
        // Steps the routine by hand just until the progress controller exists, then drops it. The
        // load that follows must reuse that controller and still give the starting coins once.
        while (!ctrl.CheckMainProgressCtrlLoad())
        {
            abandoned.MoveNext();
        }

        var progress = ctrl.mainProgressCtrl;
        game.Load();

        Assert.Same(progress, ctrl.mainProgressCtrl);
        Assert.Equal(300, ctrl.GetItemCount(ItemId.GoldID, isAddTemp: false));
    }

    [Fact]
    public void The_window_can_be_minimised_at_any_step_of_loading()
    {
        var loading = game.Launch().InitData(null);
        // The focus changes come before each MoveNext, so the state before the first step is
        // covered as well.
        do
        {
            World.SetFocus(false);
            World.SetPaused(true);
            World.SetPaused(false);
            World.SetFocus(true);
            game.Host.Step();
        }
        while (loading.MoveNext());

        Assert.DoesNotContain(game.Log, line => line.Contains("exception", StringComparison.OrdinalIgnoreCase));
        Assert.Equal(300, game.Restart().GetItemCount(ItemId.GoldID, isAddTemp: false));
    }

    [Theory]
    [InlineData(DistChannel.Google, 100, false)]
    [InlineData(DistChannel.Apple, 90, false)]
    [InlineData(DistChannel.Amazon, 0, true)]
    public void The_channel_decides_the_consent_version_and_the_background_limit(DistChannel channel, int version, bool isLimited)
    {
        // The channel and the feature value are set before Boot, because loading works from them.
        // The 90 is for Apple alone: the Google and Amazon rows show that it does not leak into
        // other channels.
        BuildSettings.DistChannel = channel;
        game.SetFeature(FeatureName.Gdpr, FeatureProName.GdprStartVersionApple, 90);

        Assert.Equal(version, game.Boot().GetGdprStartVersion());
        Assert.Equal(isLimited, AssetsPool.Instance.MaxGameBgAtlasCountInPool == 2);
    }
}

/*
 * Runs the daily puzzle's animations on a fixture's host and checks what their callbacks report,
 * in what order and how often. Each test puts the piece it needs into the scene, starts a motion,
 * and moves time on with game.Host.Run, so nothing is heard until the host runs. The curve of a
 * flown medal is checked as plain points, with no host run.
 */
namespace Tikklo.Game.Tests;

public sealed class DailyMotionTests : IDisposable
{
    private readonly GameFixture game = new();

    [Theory]
    [InlineData(0, 1, "BronzeLanded")]
    [InlineData(2, 9, "GoldLanded")]
    [InlineData(0, 3, "BronzeLanded SilverLanded GoldLanded")]
    [InlineData(0, 0, "")]
    [InlineData(0, 2, "")]
    public void The_track_names_each_medal_as_it_lands_and_always_finishes(int from, int to, string events)
    {
        var track = Scenes.Root.Add(DailyProgressInCompleteItem.Build());
        var heard = new List<string>();
        int finishes = 0;

        track.PlayProgressAni(from, to, () => finishes++, heard.Add);
        game.Host.Run(3);

        // Comparing the joined names and the count together shows that finishing is reported
        // exactly once, even for 0 to 0, where no medal is named.
        Assert.Equal((events, 1), (string.Join(' ', heard), finishes));
        // The cases that name no medal must log this error, and the others must not.
        Assert.Equal(events == "", game.Errors.Exists(error => error.Contains("error in GetHitAniName", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_separate_steps_report_their_hits_in_turn_and_only_while_on_top()
    {
        var steps = Scenes.Root.Add(DailyProgressInDayItem.Build());
        var hits = new List<int>();
        bool isTop = false;
        steps.Init(() => isTop);

        // The routine starts while isTop is false, so three seconds pass without a hit. Init was
        // given a delegate and not a value, which lets the later change of isTop release it.
        steps.StartRoutine(steps.PlayProgressAni(1, 5, (index, _) => hits.Add(index), withFullComplete: true));
        game.Host.Run(3);
        Assert.Empty(hits);

        isTop = true;
        game.Host.Run(3);
        Assert.Equal([1, 2], hits);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_medal_rises_past_its_cell_and_drops_onto_it()
    {
        var path = CalendarFlyItemLayer.GetFlyBeizelPoints(Vector2.Zero, new(-300, 600));

        // The path has 24 points and includes both ends exactly. Its highest point must lie above
        // the target's 600, or the medal would not drop onto its cell.
        Assert.Equal((24, Vector2.Zero, new Vector2(-300, 600)), (path.Length, path[0], path[^1]));
        Assert.True(path.Max(point => point.Y) > 600);
    }

    [Fact]
    public void A_flown_trophy_reports_its_arrival_and_then_its_leaving()
    {
        var layer = Scenes.Root.Add(CalendarFlyItemLayer.Build());
        var (trophy, target) = (layer.Add(new Node()), layer.Add(new Node().At(100, 500)));
        var heard = new List<string>();

        // The first callback writes down the trophy's height at that moment, so "at 500" proves
        // that it has reached the target's height before the second one fires.
        layer.FlyTrophyToTopCenter(trophy, target, () => heard.Add($"at {trophy.Y:0}"), () => heard.Add("gone"));
        game.Host.Run(0.5f);
        Assert.Equal(["at 500"], heard);

        game.Host.Run(0.5f);
        Assert.Equal(["at 500", "gone"], heard);
        Assert.False(trophy.IsAlive);
    }

    [Fact]
    public void A_carried_star_flies_to_its_target_and_is_gone()
    {
        var carrier = EffectTransferenceController.Instance;
        var target = Scenes.Root.Add(new Node().At(200, 400));
        // With no template path set there is no star to carry, and null comes back.
        Assert.Null(carrier.ShowDailyPuzzleStar(Scenes.Root));

        carrier.StarTemplatePath = CalendarFlyStar.TemplatePath;
        var star = carrier.ShowDailyPuzzleStar(Scenes.Root)!;
        carrier.SetCalendarFlyStarController(star);
        // The distance is measured inside the callback, because the star is gone by the end of the
        // run. It stays null if the callback is never called, which fails the check below.
        float? miss = null;
        carrier.SetDailyPuzzleFlyStarEndPointInfo(
            target, () => miss = Vector2.Distance(star.FindByName("Star")!.WorldPosition, target.WorldPosition));
        game.Host.Run(2.2f);

        Assert.InRange(Assert.NotNull(miss), 0, 0.01f);
        Assert.False(star.IsAlive);
        Assert.Empty(game.Errors);
    }

    public void Dispose() => game.Dispose();
}

/*
 * Checks the score counter and the flowers that fly to the score. Both run on the session's clock,
 * which the tests advance to points before, during and after the animation.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class ScoreItemInGameTests : IDisposable
{
    private readonly Session session = Session.Bare();

    public void Dispose() => session.Dispose();

    [Fact]
    public void The_counter_counts_off_screen_and_a_pause_holds_up_its_return_there()
    {
        var counter = Scenes.Root.Add(ScoreItemInGame.Build());
        int? scoreAtFinish = null;
        // With 0 as the last number the callback runs within the call, so 120 + 50 = 170 is
        // reached without a frame and without the counter being seen.
        counter.AddScore(null, 120, 0);
        counter.AddScore(null, 50, 0, () => scoreAtFinish = counter.currentScore);
        Assert.Equal(170, scoreAtFinish);
        Assert.False(session.Shows("170"));

        counter.PlayShowAnim(autoHide: true);
        session.Wait(1);
        counter.Pause(true);
        // If the 5 paused seconds counted, the counter would have hidden itself by the time it
        // resumes. Instead it is seen 0.5 seconds after that and is gone a second later.
        session.Wait(5);
        Assert.False(session.Shows("170"));

        counter.Pause(false);
        session.Wait(0.5f);
        Assert.True(session.Shows("170"));
        session.Wait(1);
        Assert.False(session.Shows("170"));
    }

    [Fact]
    public void Every_flying_flower_has_arrived_and_gone_when_the_flight_finishes()
    {
        var target = Scenes.Root.Add(new Node());
        bool isOver = false;
        RoutineStarter.StartRoutine(ScoreItemInGame.ScoreMoveAnimToCompleteCenter(new Vector2(3, 2), target, 3, () => isOver = true));
        session.Wait(1);
        Assert.Equal(3, target.Children.Count);

        session.WaitUntil(() => isOver, "the last flower");
        // Allows one more step after the callback, so that the last flower's removal can take
        // effect.
        session.Host.Step();
        Assert.Empty(target.Children);
    }
}

/*
 * Checks three small widgets on a bare session: the gift button with its remaining time, the home
 * score and the side score. Each test builds or fetches its widget, initialises it and lets the
 * session's clock run.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class CommonItemTests : IDisposable
{
    private readonly Session session = Session.Bare();

    public void Dispose() => session.Dispose();

    [Fact]
    public void The_gift_shows_from_when_it_is_announced_until_it_ends()
    {
        var (end, clicks) = (Clock.Now.AddMinutes(90), 0);
        var layer = CommonItemMiddleUI.GetCommonItem()!;
        var button = layer.FindByName("GiftButton")!;
        layer.InitPromoteData(new PromoteItemUIData { HasGift = () => true, GetTimeRemaining = () => end, ClickGift = () => clicks++ });
        layer.TryShow();
        // TryShow before ShowItem(true) is not enough to bring the button up; the call after it
        // is.
        layer.ShowItem(true);
        session.Wait(1);
        Assert.False(Session.CanTap(button));

        layer.TryShow();
        session.Wait(1);
        // The 90 minutes left are shown as whole hours. Moving the clock by 2 hours then passes
        // the end.
        session.TapText("1 Hour");
        Assert.Equal(1, clicks);

        session.Host.Time.Advance(TimeSpan.FromHours(2));
        session.Wait(1);
        Assert.False(Session.CanTap(button));
    }

    [Fact]
    public void The_sunflower_counts_to_its_target_and_answers_taps_only_while_allowed()
    {
        int clicks = 0;
        var score = Scenes.Root.Add(ScoreItemInHome.Build());
        score.Init(new BaseScoreData { ClickAction = () => clicks++ });
        // A negative score is shown as 0, and this first tap is the one click counted; the tap on
        // 170 adds none.
        score.SetScore(-5);
        session.TapText("0");

        score.SetClickState(false);
        score.SetScoreWithAnim(170, 0.5f);
        session.Wait(0.6f);
        session.TapText("170");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_side_score_stays_for_a_second_after_the_last_points()
    {
        var score = Scenes.Root.Add(SideScore.Build());
        score.Init();
        score.AddScore(null, 10);
        session.Wait(0.5f);
        score.AddScore(null, 5);
        // 1.4 seconds after the first points but 0.9 after the last, so the sum 10 + 5 is still
        // visible. At 1.1 it is gone, as new points restart the second.
        session.Wait(0.9f);
        Assert.True(session.Shows("15"));

        session.Wait(0.2f);
        Assert.False(session.Shows("15"));
    }
}

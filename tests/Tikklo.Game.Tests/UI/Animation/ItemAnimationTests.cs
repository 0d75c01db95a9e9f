/*
 * Checks the animations of single items: the table of settings, the show and hide pair made by
 * Kit.Animate, and the clips of a skeleton figure. Callbacks write words into a list, so one
 * comparison shows what was reported, how often and in which order.
 */
namespace Tikklo.Game.Tests;

public sealed class ItemAnimationTests : WidgetTest
{
    [Fact]
    public void The_table_has_every_row_and_the_curves_that_slides_and_the_mask_need()
    {
        // A row may be missing and come back as null, which the count below leaves out.
        var rows = Enum.GetValues<UIAnimConfigEnum>().Where(id => id > 0).ToDictionary(id => id, AnimMgr.Instance.GetConfigInfo);
        Assert.Equal(36, rows.Values.Count(row => row is { durction: > 0 }));
        Assert.True(rows[UIAnimConfigEnum.ScrollPopup_In]!.PosPlaySysCurve && rows[UIAnimConfigEnum.ScrollPopup_Out]!.PosPlaySysCurve);
        Assert.False(rows[UIAnimConfigEnum.BlackBg_AlphaIn]!.AlphaPlaySysCurve);
        Assert.False(rows[UIAnimConfigEnum.BlackBg_AlphaOut]!.AlphaPlaySysCurve);
    }

    [Fact]
    public void An_item_starts_at_once_and_finishes_once_but_not_when_it_is_stopped_or_replayed()
    {
        var part = Place(new Node().At(10, 20));
        var (show, hide) = Kit.Animate(part, UIAnimConfigEnum.BonusPopup_In, slide: new Vector2(0, -300));
        List<string> finished = [];

        show.PlayAnimation(() => finished.Add("replaced"));
        show.PlayAnimation(() => finished.Add("shown"));
        // No frame has run yet, so the start state must be set by the call itself: 20 - 300 =
        // -280.
        Assert.Equal((0, new Vector2(10, -280)), (part.Get<Group>()!.Alpha, part.Position));
        Host.Run(1);
        Assert.Equal((1, Vector2.One, new Vector2(10, 20)), (part.Get<Group>()!.Alpha, part.Scale, part.Position));

        hide.PlayAnimation(() => finished.Add("stopped"));
        Host.Run(0.1f);
        hide.StopAnimation();
        Host.Run(1);
        // A stopped item stays where it was, between -280 and 20, and jumps to neither end.
        Assert.InRange(part.Y, -279, 19);
        Assert.Equal(["shown"], finished);
    }

    /// <summary>
    /// The number asks for repeats after the first play, so 2 gives 3 plays. A negative number such
    /// as -5 adds none; only -1, tested below, is endless.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(-5, 1)]
    public void A_clip_repeats_as_often_as_asked_and_then_reports_once(int cycles, int plays)
    {
        var figure = Place(Kit.Skeleton(new Node(), new Clip("Hop", 0.5f).Event(0.25f, "top")));
        List<string> heard = [];
        figure.PlayAnim("Hop", cycles, () => heard.Add("done"), heard.Add);
        Host.Run(3);
        Assert.Equal([.. Enumerable.Repeat("top", plays), "done"], heard);
    }

    [Fact]
    public void An_endless_clip_never_reports_and_resumes_at_double_speed()
    {
        var figure = Place(Kit.Skeleton(new Node(), new Clip("Hop", 0.5f).Event(0.25f, "top")));
        List<string> heard = [];
        figure.PlayAnim("Hop", -1, () => heard.Add("done"), heard.Add);
        figure.PauseAnimation();
        Host.Run(1);
        figure.ResumeAniamtion();
        // At double speed the clip lasts 0.25 seconds, so "top" falls at 0.125, 0.375, 0.625 and
        // 0.875. At normal speed one second would hold only two.
        Host.Run(1);
        Assert.Equal(["top", "top", "top", "top"], heard);
    }
}

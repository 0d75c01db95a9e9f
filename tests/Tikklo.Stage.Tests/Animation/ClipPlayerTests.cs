/*
 * Plays a one-second clip that slides a node from x 0 to 100 and raises an event at its start,
 * middle and end. The constructor builds a fresh player for each test and sends its events to
 * Heard, which the completion callbacks write to as well, so one list shows the order of both.
 */
namespace Tikklo.Stage.Tests;

public sealed class ClipPlayerTests : StageTest
{
    private readonly ClipPlayer player;

    public ClipPlayerTests()
    {
        var slide = new Clip("Slide", 1).X("", (0, 0), (1, 100, Ease.Linear)).Event(0, "start").Event(0.5f, "middle").Event(1, "end");
        player = Spawn().Attach(new ClipPlayer(slide, new Clip("Away", 1).X("", (0, -100))));
        player.EventRaised += Heard.Add;
    }

    [Theory]
    [InlineData(1, null, "start middle end done", 100)]
    [InlineData(-1, null, "end middle start done", 0)]
    [InlineData(100, null, "start middle end done", 100)] // all within one frame
    [InlineData(1, 0.75f, "end done", 100)]
    public void Each_frame_event_is_raised_once_in_the_order_it_is_passed(float speed, float? from, string heard, float x)
    {
        player.Speed = speed;
        player.Play("Slide", from, onComplete: () => Heard.Add("done"));
        Host.Run(3);

        Assert.Equal((heard, x), (string.Join(' ', Heard), player.Node.X));
    }

    [Fact]
    public void A_loop_raises_its_events_every_lap_and_never_completes()
    {
        player.Play("Slide", loop: true, onComplete: () => Heard.Add("done"));
        // The second lap passes its middle at 1.5 s but stops short of its end at 2 s.
        Host.Run(1.75f);

        Assert.Equal(["start", "middle", "end", "start", "middle"], Heard);
    }

    [Fact]
    public void A_cross_fade_blends_from_the_present_pose_and_the_replaced_play_never_completes()
    {
        player.Play("Slide", from: 1, onComplete: () => Heard.Add("done"));
        player.Play("Away", crossFade: 0.5f);
        Host.Run(0.25f);

        // Halfway through the fade, 100 and -100 weigh the same and cancel out.
        Assert.Equal(0, player.Node.X, 0.1f);
        Host.Run(2);
        Assert.Empty(Heard);
    }
}

/*
 * Checks the animations that open, close and cover whole windows and tips. All of them act on one
 * panel and its group, whose scale and alpha are read at the end. Create turns a short name into
 * an animation, wires it to that panel and initialises it; the test then plays it and lets the
 * game run. Time is read from the game clock, so durations can be compared to within a few frames.
 */
namespace Tikklo.Game.Tests;

public sealed class WholeWindowAnimationTests : IDisposable
{
    private const float FewFrames = 0.07f;

    private readonly GameFixture game = new();
    private readonly Node panel = Scenes.Root.Add(new Node("Panel").Carrying(new Group()));

    private Group Fader => panel.Get<Group>()!;

    /// <summary>
    /// Without scaling, "tip out" takes 0.84 seconds instead of 0.42 and leaves the scale at 1. A
    /// duration of 0 still has to call back.
    /// </summary>
    [Theory]
    [InlineData("tip in", 0.4f, 1, 1)]
    [InlineData("tip out", 0.42f, 0, 0)]
    [InlineData("tip out, nothing to scale", 0.84f, 1, 0)]
    [InlineData("fade in", 0.2f, 1, 1)]
    [InlineData("fade out", 0.4f, 0, 0)]
    [InlineData("covered", 0, 1, 0)]
    [InlineData("bottom in", 0, 1, 1)]
    [InlineData("bottom out", 0, 0, 0)]
    [InlineData("side in", 0.2f, 1, 1)]
    [InlineData("side out", 0.25f, 1, 0)]
    [InlineData("window in", 1.6f, 1, 1)]
    [InlineData("window out", 0.3f, 1, 0)]
    public void An_animation_calls_back_in_its_time_and_leaves_its_end_state(string kind, float seconds, float scale, float alpha)
    {
        var animation = Create(kind);
        double start = Clock.Time;
        var ends = new List<double>();

        animation.PlayAnimation(() => ends.Add(Clock.Time - start));
        // Two seconds outlast the longest case, 1.6. Recording every call, and not just the last,
        // lets Assert.Single catch an animation that reports twice.
        game.Host.Run(2);

        Assert.Equal(seconds, Assert.Single(ends), FewFrames);
        Assert.Equal((scale, alpha), (panel.Scale.X, Fader.Alpha));
    }

    [Theory]
    [InlineData("tip in")]
    [InlineData("window out")]
    public void A_replay_drops_the_callback_of_the_run_that_it_cuts_short(string kind)
    {
        var animation = Create(kind);
        var heard = new List<int>();

        animation.PlayAnimation(() => heard.Add(1));
        // The second play comes before any frame, so the first callback could only be heard if the
        // replay failed to drop it.
        animation.PlayAnimation(() => heard.Add(2));
        game.Host.Run(1);

        Assert.Equal([2], heard);
    }

    [Fact]
    public void A_pause_holds_the_steps_for_as_long_as_it_lasts()
    {
        var animation = Create("window in");
        animation.PlayAnimation(null);

        animation.Pause(true);
        // Three seconds exceed the 1.6 of the whole animation, so steps that ran on during the
        // pause would have raised the alpha by now.
        game.Host.Run(3);
        Assert.Equal(0, Fader.Alpha);

        animation.Pause(false);
        game.Host.Run(2);
        Assert.Equal(1, Fader.Alpha);
    }

    [Fact]
    public void A_returning_tip_starts_its_fade_over_after_a_pause_and_brings_its_tints_back()
    {
        // The tint starts as gold with alpha 0 and is to reach the target of 0.5. The second,
        // blank entry in MaterialInfos has no material and must be passed over.
        var glow = panel.Add(Image.Of(Color.White)).With(image => image.Material = new Material());
        glow.Material!.SetColor(Material.TintColor, Palette.Gold.WithAlpha(0));
        var animation = panel.Attach(new TipReactiveAnimation
        {
            baseCanvasGroup = Fader.With(group => group.Alpha = 0),
            MaterialInfos = [new() { material = glow, targetValue = 0.5f }, new()],
        });

        animation.PlayAnimation(null);
        game.Host.Run(0.3f);
        animation.Pause(true);
        game.Host.Run(1);
        // The fade had 0.3 seconds before the pause and stays part-way through the second that
        // follows.
        Assert.InRange(Fader.Alpha, 0.5f, 0.95f);

        animation.Pause(false);
        // Resuming puts the alpha back to 0 at once, before a frame has run, and the fade then
        // needs its full time again.
        Assert.Equal(0, Fader.Alpha);
        game.Host.Run(0.6f);
        Assert.Equal((1, Palette.Gold.WithAlpha(0.5f)), (Fader.Alpha, glow.Material.GetColor(Material.TintColor)));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The null entries in "tip in" and "fade in" check that a missing group is skipped. "window
    /// out" is the default arm, so a new kind needs an arm of its own above it. Init comes last
    /// because it must find the fields wired.
    /// </summary>
    private UIBaseAnimation Create(string kind) => panel.Attach<UIBaseAnimation>(kind switch
    {
        "tip in" => new TipShowAnimation { canvasGroups = [null, Fader], rectTransform = panel },
        "tip out" => new TipHideAnimation { canvasGroups = [Fader], rectTransform = panel },
        "tip out, nothing to scale" => new TipHideAnimation { canvasGroups = [Fader], NeedScaleAnimation = false },
        "fade in" => new TipFadeShowAnimation { canvasGroups = [null, Fader], animationRectTransform = panel },
        "fade out" => new TipFadeHideAnimation { canvasGroups = [Fader], animationRectTransform = panel },
        "covered" => new TipNotTopAnimation { baseCanvasGroup = Fader },
        "bottom in" => new BottomShowAnimation { canvasGroups = [Fader], rectTransform = panel },
        "bottom out" => new BottomHideAnimation { canvasGroups = [Fader], rectTransform = panel },
        "side in" => new SetupShowAnimation { maskCanvasGroup = Fader, animationMove = panel },
        "side out" => new SetupHideAnimation { maskCanvasGroup = Fader, animationMove = panel },
        "window in" => new WindowShowAnimation { scoreCanvas = [Fader], mainGameBtn = panel },
        _ => new WindowCloseAnimation { canvasGroup = Fader },
    }).With(animation => animation.Init());
}

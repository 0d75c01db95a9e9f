/*
 * Checks the timing, completion and shapes of tweens, sequences, eases and routes. Tweens are
 * started on spawned nodes and advanced by Host.Run; the tests then read the node's values and the
 * callbacks noted in Heard. The last two tests evaluate eases and routes directly, without running
 * frames.
 */
namespace Tikklo.Stage.Tests;

public sealed class TweenTests : StageTest
{
    [Fact]
    public void A_tween_starts_from_the_value_at_the_end_of_its_delay_and_eases_out_by_default()
    {
        var node = Spawn();
        node.MoveXTo(200, 1).Delay(0.5f).OnComplete(() => Heard.Add("done"));
        Host.Run(0.25f);
        // Moved during the delay, so the tween must start from 100, not 0. One second in, half of
        // the tween is done: easing out gives 1 - 0.5² = 0.75, and 100 + 0.75 * 100 = 175.
        node.X = 100;

        Host.Run(0.75f);
        Assert.Equal(175, node.X, 0.1f);
        Host.Run(2);
        Assert.Equal(200, node.X);
        Assert.Equal(["done"], Heard);
    }

    [Fact]
    public void Of_two_tweens_that_end_together_the_second_never_completes_when_the_first_destroys_their_window()
    {
        var window = Spawn();
        foreach (string part in new[] { "first", "second" })
        {
            window.Add(new Node()).ScaleTo(0, 0.1f).OnComplete(() =>
            {
                Heard.Add(part);
                // Both tweens end in the same frame, so the second must be dropped although its
                // time is up.
                window.Destroy();
            });
        }

        Host.Run(1);
        Assert.Equal(["first"], Heard);
    }

    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 100)]
    public void Killing_completes_only_when_asked(bool complete, float x)
    {
        var node = Spawn();
        node.MoveXTo(100, 1).Ease(Ease.Linear).OnComplete(() => Heard.Add("done"));
        Host.Run(0.5f);
        // Halfway, the linear tween is at 50. Completing jumps to 100 and calls OnComplete; a
        // plain kill leaves the node where it is.
        node.KillTweens(complete);
        Host.Run(1);

        Assert.Equal(x, node.X, 0.1f);
        Assert.Equal(complete ? 1 : 0, Heard.Count);
    }

    [Fact]
    public void A_looping_sequence_plays_its_parts_in_turn_each_time()
    {
        var node = Spawn();
        // And runs beside the part before it, so the callback waits for the longer 0.2 seconds and
        // sees both values. One round takes 0.4 seconds, and OnComplete comes only after the
        // second.
        new Sequence(node)
            .Then(node.MoveXTo(10, 0.1f)).And(node.MoveYTo(20, 0.2f))
            .Then(() => Heard.Add($"{node.X} {node.Y}"))
            .ThenWait(0.1f)
            .Then(node.MoveTo(Vector2.Zero, 0.1f))
            .Loop(2)
            .OnComplete(() => Heard.Add($"end {node.X}"));
        Host.Run(2);

        Assert.Equal(["10 20", "10 20", "end 0"], Heard);
    }

    [Fact]
    public void A_curve_that_ends_at_zero_and_a_yoyo_both_come_back()
    {
        var (shaken, swung) = (Spawn(), Spawn());
        // The curve peaks at half time and ends at 0, back at the start. The yoyo takes 0.5
        // seconds each way, so both are at 50 and at 0 together.
        shaken.MoveXTo(50, 1).Ease(new Curve((0, 0), (0.5f, 1), (1, 0)));
        swung.MoveXTo(50, 0.5f).Loop(2, yoyo: true);

        Host.Run(0.5f);
        AssertNear(new(50, 50), new(shaken.X, swung.X));
        Host.Run(0.6f);
        AssertNear(Vector2.Zero, new(shaken.X, swung.X));
    }

    [Fact]
    public void Every_ease_goes_from_zero_to_one_without_a_jump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        // In steps of a thousandth, a value may change by 0.05 at most. Eases may overshoot or
        // turn back between their ends.
        float[] values = [.. Enumerable.Range(0, 1001).Select(step => ease.Evaluate(step / 1000f))];
        Assert.Equal((0, 1), (values[0], values[^1]));
        Assert.All(values.Zip(values.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.05f, 0.05f));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_path_passes_through_its_points(bool smooth)
    {
        var route = new Route([new(0, 0), new(100, 100), new(200, 0)], smooth);

        AssertNear(new(100, 100), route.At(0.5f));
        AssertNear(new(200, 0), route.At(1));
        // The straight route runs along the diagonal here, where X equals Y; the smooth one must
        // leave it.
        Assert.Equal(smooth, Math.Abs(route.At(0.4f).X - route.At(0.4f).Y) > 1);
    }
}

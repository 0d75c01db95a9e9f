/*
 * Checks colour parsing, random selection, Bezier curves, a polygon test and countdown texts
 * against values that can be worked out by hand. Each test calls ToolMath or Bezier directly and
 * needs no frames to pass. The random tests assert properties that hold for every draw, or a wide
 * band, because no seed is set.
 */
namespace Tikklo.Foundation.Tests;

public sealed class MathTests : StageTest
{
    /// <summary>
    /// The last number counts logged errors. A wrong length gives white, whereas a bad digit keeps
    /// the channels read before it: "10" gives 16, the rest stay 0, alpha included.
    /// </summary>
    [Theory]
    [InlineData("0x00FF0080", 0, 255, 0, 128, 0)]
    [InlineData("#102030", 16, 32, 48, 255, 0)]
    [InlineData("102030", 16, 32, 48, 255, 0)]
    [InlineData("None", 255, 255, 255, 255, 0)]
    [InlineData("12345", 255, 255, 255, 255, 1)]
    [InlineData("1234567", 255, 255, 255, 255, 1)]
    [InlineData("10zz3040", 16, 0, 0, 0, 1)]
    public void Colour_texts_are_read_or_reported(string text, int r, int g, int b, int a, int errors) =>
        Assert.Equal((new Color(r / 255f, g / 255f, b / 255f, a / 255f), errors), (ToolMath.GetColorByColorString(text), Logged.Count));

    [Fact]
    public void Random_selections_keep_to_their_items()
    {
        List<int> items = [1, 2, 3, 4, 5];
        Assert.Same(items, ToolMath.GetRandomList(items, 5));
        Assert.Equal(4, ToolMath.GetRandomList(items, 4).Distinct().Count());
        // Equal values are picked once, so the result can be shorter than the count asked for.
        Assert.Equal([7], ToolMath.GetRandomList([7, 7, 7], 2));
        Assert.All(ToolMath.ShuffleArray([.. items]).Zip(items), pair => Assert.NotEqual(pair.First, pair.Second));

        // RandomArray empties the list it is given, so this check has to come last.
        Assert.Equal([1, 2, 3, 4, 5], ToolMath.RandomArray(items).Order());
        Assert.Empty(items);
    }

    [Fact]
    public void Weights_are_percentages()
    {
        int[] draws = [.. Enumerable.Range(0, 2000).Select(_ => ToolMath.GetRandomIndexByWeights([0, 30, 0, 70, 0]))];
        Assert.Equal([1, 3], draws.Distinct().Order());
        // Index 1 is expected 600 times in 2000 draws, with a standard deviation near 20, so
        // chance failures are very rare.
        Assert.InRange(draws.Count(index => index == 1), 500, 700);
        Assert.Equal(-1, ToolMath.GetRandomIndexByWeights([50, 40]));
    }

    [Fact]
    public void A_curve_follows_its_anchors_and_their_edits()
    {
        var curve = new Bezier([new(0, 0), new(10, 0), new(10, 10)]);
        // Parameters outside 0 to 1 give the end points. At 0.5 the weights 0.25, 0.5 and 0.25
        // make (7.5, 2.5).
        Assert.Equal([new(0, 0), new(7.5f, 2.5f), new(10, 10)], new[] { -1, 0.5f, 2 }.Select(curve.GetPoint));

        curve.RemovePoint(new Vector2(10, 0));

        Assert.Equal(new Vector2(5, 5), curve.GetPoint(0.5f));
        Assert.Throws<InvalidOperationException>(() => curve.RemovePointAt(0));
    }

    [Fact]
    public void A_flight_swings_out_away_from_its_target_and_ends_on_it()
    {
        var target = new Vector2(10, 10);
        Assert.Equal([new(0, 0), new(2, -2), new(8, 12), target], ToolMath.GetBezierVector3(default, target, 2, BeizerCurveType.Bonus));
        var path = ToolMath.GetBezierMovePath(default, target, 2, BeizerCurveType.Bonus);
        Assert.Equal((20, Vector2.Zero, target), (path.Length, path[0], path[^1]));
        Assert.Equal(2, ToolMath.GetBezierPath([default, target], 20).Length);
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 3, false)] // in the notch
    [InlineData(5, 1, false)]
    public void A_point_is_inside_a_concave_polygon_only_between_its_edges(float x, float y, bool inside) =>
        Assert.Equal(inside, ToolMath.CheckPositionInPolygon([new(0, 0), new(4, 0), new(4, 4), new(2, 2), new(0, 4)], new Vector2(x, y)));

    /// <summary>
    /// Units are cut, not rounded: 47 hours is one day, and 450 s is 7.5 minutes, shown as "07".
    /// </summary>
    [Theory]
    [InlineData(47 * 3600, "1 Day")]
    [InlineData(3600, "1 Hour")]
    [InlineData(450, "07 Min")]
    public void A_countdown_shows_its_largest_unit(int seconds, string text) =>
        Assert.Equal(text, ToolMath.GetCountDownTime(TimeSpan.FromSeconds(seconds)));
}

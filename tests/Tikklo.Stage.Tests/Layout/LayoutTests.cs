/*
 * Checks where nodes end up when they are anchored, given a new parent or stacked in a column,
 * with positions worked out by hand from the screen's middle at (375, 667).
 */
namespace Tikklo.Stage.Tests;

public sealed class LayoutTests : StageTest
{
    [Fact]
    public void Anchored_children_follow_their_parent_when_it_grows()
    {
        var parent = Spawn().Sized(200, 100).Pivoted(Anchor.BottomLeft);
        var corner = parent.Add(new Node().Sized(20).Docked(Anchor.TopRight).At(-5, -5));
        var filling = parent.Add(new Node().Stretched(new Insets(10, 20, 30, 40)));
        AssertNear(new(195, 95), corner.Position);

        parent.Size = new Vector2(400, 300);

        Assert.Equal(new Rect(375 + 375, 667 + 275, 20, 20), corner.ScreenRect);
        // Insets run left, top, right, bottom: 400 - 10 - 30 = 360 wide and 300 - 20 - 40 = 240
        // high.
        Assert.Equal(new Rect(375 + 10, 667 + 40, 360, 240), filling.ScreenRect);
    }

    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, -2, 2)]
    public void A_new_parent_keeps_either_the_world_or_the_local_place(bool keepWorld, float worldX, float worldY)
    {
        var node = Spawn().At(100, 0);
        // Keeping the local place, 100 doubles to 200, turns upwards and shifts 200 left: (-200,
        // 200), or (-2, 2) at 100 units to one in the world.
        node.SetParent(Spawn().At(-200, 0).Scaled(2).Rotated(90), keepWorld);

        AssertNear(new(worldX, worldY), node.WorldPosition);
        AssertNear(new(keepWorld ? 1 : 2), node.WorldScale);
    }

    [Fact]
    public void A_column_stacks_its_active_children_from_the_top_and_can_fit_them()
    {
        var column = Scenes.Root.Add(LineLayout.Column(spacing: 10).With(layout => (layout.FitsContent, layout.Padding) = (true, new(5))));
        Node[] rows = [new Node().Sized(50, 20), new Node().Sized(50).Inactive(), new Node().Sized(50, 40).Pivoted(Anchor.Top)];
        column.Holding(rows);
        Host.Step();

        // 5 + 20 + 10 + 40 + 5 = 80; the inactive row adds neither height nor spacing.
        Assert.Equal((80, 25, 5), (column.Node.Height, rows[0].Y, rows[2].Y));
    }
}

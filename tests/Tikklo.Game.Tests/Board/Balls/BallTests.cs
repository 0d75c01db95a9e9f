/*
 * Drops letter balls into a pit, runs the physics for some seconds and checks how they rest, drag,
 * shuffle, remind and return from the pool. Most tests begin with Resting, which drops one ball
 * and lets it settle on the floor. Dragging goes through the shared DragCenter.Instance, whose
 * target, touch and spring the tests read. Times matter throughout, as the host must run long
 * enough for a ball to fall or an effect to end.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class BallTests : WidgetTest
{
    private const float Radius = 66;
    /// <summary>
    /// Height of a resting ball's centre. The pit's origin is in its middle, so the floor is half
    /// the height below it and the centre is one radius above the floor.
    /// </summary>
    private const float OnFloor = Radius - (BallPit.Height / 2);

    private readonly BallPit pit = new();

    private static PhysicsConfig Config => PhysicsConfigMgr.Config;

    [Fact]
    public void Balls_fall_into_a_heap_with_their_letters_upright()
    {
        var balls = pit.Drop([.. Enumerable.Repeat("AB", 10)]);
        Host.Run(8);

        Assert.All(balls, ball => Assert.InRange(ball.Node.Y, OnFloor - 2, 0));
        Assert.All(balls, ball => Assert.InRange(Angles.Between(0, ball.GetRotationlInDisplay()), -10, 10));
        // Touching balls have their centres 2 * 66 = 132 apart. Anything under 129 counts as
        // overlap, which leaves the physics a little give.
        Assert.All(balls, ball => Assert.DoesNotContain(
            balls, other => other != ball && Vector2.Distance(ball.Node.Position, other.Node.Position) < (2 * Radius) - 3));
        // At least one ball must have rolled, or the upright letters above would prove nothing.
        Assert.Contains(balls, ball => Math.Abs(Angles.Between(0, ball.Node.Rotation)) > 20);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_tap_selects_a_ball_but_a_drag_carries_it_and_lets_it_fall()
    {
        var ball = Resting();
        var target = Screen.Size / 2;

        Input.Press(ball.Node.ScreenPosition);
        Host.Step();
        Input.Move(target);
        Host.Run(1);
        Assert.True(DragCenter.Instance.OwnTarget());
        Assert.InRange(Vector2.Distance(target, ball.Node.ScreenPosition), 0, 3);
        Assert.Equal(0, DragCenter.Instance.springJoint2D.Frequency);

        Input.Release(target);
        Host.Run(4);
        Assert.False(DragCenter.Instance.OwnTarget() || ball.CheckSelect());
        Assert.Equal(DragCenter.NoTouch, DragCenter.Instance.TouchIndex);
        Assert.Equal(OnFloor, ball.Node.Y, 3f);

        // This point is about 84.9 from the centre, beyond the radius of 66 though inside the
        // square around the ball, so it must not select.
        Host.Tap(ball.Node.ScreenPosition + new Vector2(60));
        Assert.False(ball.CheckSelect());
        Host.Tap(ball);
        Host.Run(0.5f);
        Assert.Equal(1.16f, ball.GetScaleInWholeBall(), 0.001f);
    }

    [Fact]
    public void Every_third_try_to_drag_a_ball_that_must_be_tapped_shows_the_tip()
    {
        var (ball, tips) = (Resting(), new List<string>());
        ball.SetBallDragType(CardDragType.Warning);
        DragCenter.Instance.ShowTopTipMessageAction = tips.Add;

        for (int i = 0; i < 5; i++)
        {
            Host.Drag(ball.Node.ScreenPosition, Screen.Size / 2);
        }

        // Five tries give one tip, at the third; the next would be due at the sixth.
        Assert.Equal([Kit.TextOf("Game_TapBalls_Tip")], tips);
        Assert.Equal(OnFloor, ball.Node.Y, 3f);
    }

    [Theory]
    [InlineData(0.6f, 0.55f)]
    [InlineData(2, 1)]
    public void A_shuffle_soon_after_another_pushes_more_gently(float secondsBetween, float share)
    {
        var ball = Resting();
        var body = ball.Get<RigidBody>()!;
        ball.AdjustPhysicalProperty(1.2f);
        ball.Shuffle(Vector2.Zero, Vector3.UnitZ);
        Host.Run(secondsBetween);

        // Wipes out what is left of the first push, so that only the second is measured.
        body.Velocity = Vector2.Zero;
        ball.Shuffle(Vector2.Zero, Vector3.UnitZ);

        // The speed equals the configured force times the share, with no division by the mass,
        // which is 1.2 * 1.2 = 1.44 here.
        Assert.Equal(Config.forceWhenShuffle * share, body.Velocity.Y, 0.01f);
        Assert.Equal(1.44f, body.Mass, 0.001f);
    }

    [Fact]
    public void A_reminder_goes_by_itself_counted_from_its_first_call_and_spares_a_ball_that_is_gone()
    {
        var (ball, doomed) = (Resting(), pit.Drop("CD")[0]);
        ball.SetAutoRemind(true);
        doomed.SetAutoRemind(true);
        doomed.UpdatePhysicsProperty(null);
        // Destroyed with its reminder still running, which must not raise an error when the time
        // is up.
        doomed.Node.DestroyNow();
        Host.Run(1);
        // A second call after one second doesn't start the count again: the reminder is over at
        // 1.3 seconds, only 0.3 after this call.
        ball.SetAutoRemind(true);
        Assert.True(ball.CheckAutoRemind());

        Host.Run(0.3f);
        Assert.False(ball.CheckAutoRemind());
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_dragged_ball_is_pulled_hard_only_while_it_is_pressed_against_something()
    {
        var ball = Resting();
        var (floor, air) = (ball.Node.ScreenPosition, Screen.Size / 2);
        Input.Press(floor);
        Host.Step();

        // The elements are evaluated in order, so this is one drag: into the air, to a point 100
        // below the resting place that the floor keeps the ball from reaching, and back. Only the
        // middle one may stiffen the spring.
        Assert.Equal([0, Config.hardValue, 0], [DragTo(air), DragTo(floor - new Vector2(0, 100)), DragTo(air)]);

        float DragTo(Vector2 point)
        {
            Input.Move(point);
            Host.Run(1.5f);
            return DragCenter.Instance.springJoint2D.Frequency;
        }
    }

    [Fact]
    public void An_exploded_ball_returns_from_the_pool_as_new()
    {
        var ball = Resting();
        ball.SetSelect(true);
        ball.SetIsInTelescope(true, onInit: false);

        ball.StartRoutine(ball.Explode());
        Host.Run(1.5f);
        Assert.False(ball.Node.IsActiveInScene);

        // The second drop must hand out the same object, with the selection, the telescope state
        // and the scale of its earlier life gone.
        Assert.Same(ball, Resting());
        Assert.Equal((false, false, 1f), (ball.CheckSelect(), ball.CheckIsInTelescope(), ball.GetScaleInWholeBall()));
        Assert.Contains("AB", Session.VisibleTexts());
        Assert.Equal(OnFloor, ball.Node.Y, 3f);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_mouse_tool_drags_a_body_and_only_a_quick_click_switches_its_light()
    {
        var ball = Resting();
        var (body, light) = (ball.Get<RigidBody>()!, ball.Node.Attach(new BodyLight { glow = ball.Add(Kit.Halo(200)) }));
        // With the ball's own trigger area off, the drag is left to SubWordPhysicsDrag.
        ball.SetTriggerAreaEnable(false);
        pit.Root.Attach<SubWordPhysicsDrag>();

        // A press of 120 frames is no quick click, so the light stays on, and the body has its
        // normal drag again after the release.
        Host.Drag(ball.Node.ScreenPosition, Screen.Size / 2, frames: 120);
        Assert.InRange(ball.Node.Position.Length(), 0, 120);
        Assert.Equal((true, Config.linearDrag), (light.IsOn, body.LinearDrag));

        Host.Run(6);
        Host.Tap(ball);
        Assert.False(light.IsOn);
    }

    private SubWordBall Resting()
    {
        var ball = pit.Drop("AB")[0];
        Host.Run(3);
        return ball;
    }
}

/*
 * Checks falling, contacts, impulses, springs and the life of the simulation on a headless stage.
 * The tests build nodes with Spawn and Ball, let simulated time pass through Host.Run and compare
 * positions, velocities or the shared Heard list, which Listener fills. The last test differs: it
 * loads this assembly a second time into a WatchedContext and calls RunStage there by reflection,
 * to see which assemblies that copy asks for.
 */
using System.Runtime.Loader;

namespace Tikklo.Stage.Tests;

public sealed class PhysicsTests : StageTest
{
    [Theory]
    [InlineData(1, 0, -9.81f)]
    [InlineData(0.5f, 0, -4.9f)]
    [InlineData(0, 0, 0)]
    [InlineData(1, 2, -4.1f)]
    public void A_body_falls_by_its_own_gravity_and_drag(float gravityScale, float drag, float speedAfterASecond)
    {
        // The mass of 3 has no part in the expected speeds, since gravity accelerates all masses
        // alike. Without drag a second gives 9.81; with a drag of 2 the speed levels off near 9.81
        // / 2 and is about 4.1 by then.
        var ball = Ball(0, 0);
        (ball.GravityScale, ball.LinearDrag, ball.Mass) = (gravityScale, drag, 3);

        Host.Run(1.01f);

        Assert.Equal(speedAfterASecond, ball.Velocity.Y, 0.05f);
    }

    [Fact]
    public void A_ball_lands_falls_asleep_and_is_told_of_each_contact()
    {
        // The floor's top is at -300 + 50 = -250, so a ball at rest at -150 has a radius of 100,
        // its scale of 2 included.
        Spawn("Floor").Sized(600, 100).At(0, -300).Attach<BoxCollider>();
        var ball = Ball(0, 0).Scaled(2).Carrying(new Listener(Heard));

        Host.Run(3);
        Assert.Equal(-150, ball.Node.Y, 2f);
        Assert.True(ball.IsSleeping);

        // The impulse has to wake the sleeping ball. After 0.3 seconds it is still in the air;
        // landing again would add another "+Floor".
        ball.AddImpulse(new Vector2(0, 5));
        Host.Run(0.3f);
        Assert.Equal(["+Floor", "-Floor"], Heard);
    }

    [Fact]
    public void A_heavy_ball_knocks_a_light_one_on_but_not_one_that_is_not_simulated()
    {
        Physics.Gravity = Vector2.Zero;
        // The ghost lies between the two, so the heavy ball must pass through it. An impulse of 12
        // on mass 3 gives a speed of 4; going on together, 12 / (3 + 1) leaves 3.
        var (heavy, ghost, light) = (Ball(-300, 0), Ball(-150, 0), Ball(0, 0));
        (heavy.Mass, ghost.Simulated) = (3, false);

        heavy.AddImpulse(new Vector2(12, 0));
        Host.Run(1);

        AssertNear(new Vector2(3, 0), light.Velocity);
        AssertNear(new Vector2(-150, 0), ghost.Node.Position);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_spring_draws_its_body_along_until_either_is_gone(float frequency)
    {
        Physics.Gravity = Vector2.Zero;
        var (ball, other) = (Ball(0, 0), Ball(0, -500));
        // The distance is close to zero, so the ball should end almost on the spring's own node.
        var spring = Spawn().At(200, 100).Attach(new SpringJoint { ConnectedBody = ball, Distance = 0.005f, Frequency = frequency });

        Host.Run(2);
        Assert.InRange(Vector2.Distance(ball.Node.Position, spring.Node.Position), 0, 2);

        // The spring still refers to this body when it goes, and has to get through the next
        // frames without it before it is given another.
        ball.Node.DestroyNow();
        Host.Run(0.1f);
        spring.ConnectedBody = other;
        Host.Run(2);
        Assert.InRange(Vector2.Distance(other.Node.Position, spring.Node.Position), 0, 2);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void The_simulation_comes_with_the_first_body_and_goes_with_the_last()
    {
        Spawn().Sized(100).Carrying(new BoxCollider()).Carrying(new SpringJoint());
        Host.Run(0.1f);
        Assert.Null(Scenes.Find<Simulation>());

        // No frame runs before the next check, so attaching the body must itself bring the
        // simulation.
        var ball = Ball(0, 300);
        Assert.NotNull(Scenes.Find<Simulation>());

        ball.Node.Destroy();
        Host.Run(0.1f);
        Assert.Null(Scenes.Find<Simulation>());
    }

    /// <summary>Other tests have loaded the library already, so this runs a second copy of the stage that notes what it asks for.</summary>
    [Fact]
    public void Without_a_body_the_physics_library_is_not_loaded()
    {
        var context = new WatchedContext();
        var run = context.LoadFromAssemblyPath(typeof(PhysicsTests).Assembly.Location).GetType(typeof(PhysicsTests).FullName!)!
            .GetMethod(nameof(RunStage), System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic)!;

        // The run without a body has to come first: Asked only grows, and would hold the library's
        // name after the other run.
        run.Invoke(null, [false]);
        Assert.DoesNotContain("Aether.Physics2D", context.Asked);

        run.Invoke(null, [true]);
        Assert.Contains("Aether.Physics2D", context.Asked);
    }

    private static void RunStage(bool withBody)
    {
        // Called without an instance of the test class, so no stage is open yet and this one must
        // be opened before Spawn.
        using var host = new HeadlessHost();
        Spawn().Carrying(new BoxCollider()).Carrying(new SpringJoint());
        if (withBody)
        {
            Ball(0, 0);
        }

        host.Run(0.1f);
    }

    private static RigidBody Ball(float x, float y) => Spawn("Ball").At(x, y).Carrying(new CircleCollider()).Attach<RigidBody>();

    private sealed class Listener(List<string> heard) : Component, IContactHandler
    {
        public void OnContactBegan(Collider other) => heard.Add("+" + other.Node.Name);

        public void OnContactEnded(Collider other) => heard.Add("-" + other.Node.Name);
    }

    private sealed class WatchedContext : AssemblyLoadContext
    {
        public List<string?> Asked { get; } = [];

        protected override System.Reflection.Assembly? Load(System.Reflection.AssemblyName name)
        {
            Asked.Add(name.Name);
            // The stage must be loaded into this context, or its own references would be resolved
            // elsewhere and not be noted. Null leaves the others to the default context.
            return name.Name == "Tikklo.Stage" ? LoadFromAssemblyPath(typeof(World).Assembly.Location) : null;
        }
    }
}

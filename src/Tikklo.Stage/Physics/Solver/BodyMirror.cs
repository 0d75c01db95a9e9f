/*
 * Keeps one solver body in step with one collider. Push writes the game's values into it before a
 * step, and Pull reads place, motion and sleep back afterwards. A collider without a RigidBody
 * becomes a static body, which is never read back. The last shape and gravity pushed are
 * remembered, so that only a change rebuilds the fixture or disturbs a sleeper.
 */
using nkast.Aether.Physics2D.Dynamics;
using Solver = nkast.Aether.Physics2D.Dynamics.World;

namespace Tikklo.Stage;

/// <summary>The solver's copy of one collider and its body.</summary>
internal sealed class BodyMirror(Solver solver, Collider collider)
{
    /// <summary>
    /// World units for the distance, radians for the angle. It absorbs the rounding of conversions,
    /// which would otherwise pass for a move by hand and wake the body.
    /// </summary>
    private const float Tolerance = 0.001f;

    private static readonly PhysicsMaterial PlainSurface = new(Friction: 0.4f, Bounciness: 0);

    private Fixture? fixture;
    private (Vector2 Extent, float Mass, PhysicsMaterial Surface) shape;
    private Vector2 gravity;

    public Body Body { get; } = solver.CreateBody(collider.Node.WorldPosition.ToSolver());

    /// <summary>Hands the solver whatever the game has changed since the last step.</summary>
    public void Push()
    {
        var own = collider.Body;
        Body.BodyType = own is null ? BodyType.Static : BodyType.Dynamic;
        PushPlace();
        PushShape(own?.Mass ?? 1);
        if (own is null)
        {
            return;
        }

        var pull = Physics.Gravity * own.GravityScale;
        // This can only wake: PushPlace or PushShape may have woken the body already, and that
        // must not be undone.
        Body.Awake |= !own.IsSleeping || pull != gravity;
        Body.LinearVelocity = own.Velocity.ToSolver();
        Body.AngularVelocity = float.DegreesToRadians(own.AngularVelocity);
        (Body.LinearDamping, Body.AngularDamping) = (own.LinearDrag, own.AngularDrag);
        Body.IsBullet = own.CollisionDetection == CollisionDetection.Continuous;
        gravity = pull;
        // Applying a force wakes a sleeping body, so a sleeper must be left out or it would never
        // rest.
        if (Body.Awake)
        {
            Body.ApplyForce((gravity * Body.Mass).ToSolver());
        }
    }

    public void Pull()
    {
        if (collider.Body is { } own)
        {
            own.Node.WorldPosition = Body.Position.ToStage();
            own.Node.WorldRotation = float.RadiansToDegrees(Body.Rotation);
            own.Velocity = Body.LinearVelocity.ToStage();
            own.AngularVelocity = float.RadiansToDegrees(Body.AngularVelocity);
            own.IsSleeping = !Body.Awake;
        }
    }

    private void PushPlace()
    {
        var (position, angle) = (collider.Node.WorldPosition, float.DegreesToRadians(collider.Node.WorldRotation));
        if (Vector2.Distance(position, Body.Position.ToStage()) > Tolerance || Math.Abs(angle - Body.Rotation) > Tolerance)
        {
            Body.SetTransform(position.ToSolver(), angle);
            Body.Awake = true;
        }
    }

    private void PushShape(float mass)
    {
        // The lower bound keeps the area, by which the mass is divided below, above zero.
        var (extent, surface) = (Vector2.Max(collider.Extent, new Vector2(0.01f)), collider.Material ?? PlainSurface);
        // Materials are records and compare by value, so an equal one rebuilds nothing. At first
        // the stored surface is null, so the first push always builds.
        if (shape == (extent, mass, surface))
        {
            return;
        }

        if (fixture is not null)
        {
            Body.Remove(fixture);
        }

        shape = (extent, mass, surface);
        // The solver wants density: mass 4 and extent (1, 0.5) give 4 / 2 = 2. The tag is how
        // Simulation gets from a contact back to its collider.
        fixture = collider is CircleCollider
            ? Body.CreateCircle(extent.X, mass / (MathF.PI * extent.X * extent.X))
            : Body.CreateRectangle(2 * extent.X, 2 * extent.Y, mass / (4 * extent.X * extent.Y), default);
        (fixture.Tag, fixture.Friction, fixture.Restitution) = (collider, surface.Friction, surface.Bounciness);
        Body.Awake = true;
    }
}

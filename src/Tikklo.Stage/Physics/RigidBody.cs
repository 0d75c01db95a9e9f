namespace Tikklo.Stage;

/// <summary>How carefully a body looks for what it hits.</summary>
public enum CollisionDetection
{
    Discrete,

    /// <summary>It can't pass through another body between two steps, however fast it is.</summary>
    Continuous,
}

/// <summary>Lets the fixed step move its node, in the shape of the node's <see cref="Collider"/>.</summary>
/// <remarks>All measures are in world units. Placing the node by hand puts the body there.</remarks>
public sealed class RigidBody : Component
{
    /// <summary>Off, the body stays where it is and nothing hits it.</summary>
    public bool Simulated { get; set; } = true;

    public float Mass { get; set => field = Math.Max(value, 0.0001f); } = 1;

    public float GravityScale { get; set; } = 1;

    public float LinearDrag { get; set; }

    public float AngularDrag { get; set; }

    public CollisionDetection CollisionDetection { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Whether it has come to rest, and is passed over until something disturbs it.</summary>
    public bool IsSleeping { get; internal set; }

    internal bool IsMoving => Simulated && IsRunning;

    public void WakeUp() => IsSleeping = false;

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>An impulse off the centre, which also sets the body spinning.</summary>
    public void AddImpulse(Vector2 impulse, Vector2 worldPoint)
    {
        AddImpulse(impulse);
        if (this.Get<Collider>()?.InertiaPerMass is > 0 and var inertia)
        {
            var arm = worldPoint - Node.WorldPosition;
            AngularVelocity += float.RadiansToDegrees(((arm.X * impulse.Y) - (arm.Y * impulse.X)) / (Mass * inertia));
        }
    }

    protected override void OnEnable()
    {
        Physics.BodyCount++;
        Simulation.EnsureRunning();
    }

    protected override void OnDisable() => Physics.BodyCount--;
}

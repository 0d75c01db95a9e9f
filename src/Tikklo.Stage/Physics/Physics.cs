namespace Tikklo.Stage;

/// <summary>What all bodies share. Nothing is simulated, and the physics library isn't even loaded, until there is a body.</summary>
public static class Physics
{
    private static readonly Vector2 EarthGravity = new(0, -9.81f);

    static Physics() => World.Stopped += () => Gravity = EarthGravity;

    /// <summary>In world units a second squared.</summary>
    public static Vector2 Gravity { get; set; } = EarthGravity;

    internal static int BodyCount { get; set; }

    internal static List<Collider> Colliders { get; } = [];

    internal static List<SpringJoint> Springs { get; } = [];

    /// <summary>The simulated body under a world point.</summary>
    public static RigidBody? BodyAt(Vector2 worldPoint)
    {
        foreach (var collider in Colliders)
        {
            if (collider.Body is { IsMoving: true } body && collider.Contains(worldPoint))
            {
                return body;
            }
        }

        return null;
    }
}

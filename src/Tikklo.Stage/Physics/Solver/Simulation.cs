/*
 * Runs the solver from a node of its own, which RigidBody calls up through EnsureRunning. Each
 * fixed step matches the mirrors to Physics.Colliders and Physics.Springs, steps the solver, pulls
 * the results into the game and then tells the contacts. Bodies must be mirrored before springs,
 * since a spring's mirror is tied to a body's mirror.
 */
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Solver = nkast.Aether.Physics2D.Dynamics.World;

namespace Tikklo.Stage;

/// <summary>Mirrors the colliders and springs in the solver, and steps it. It comes with the first body and goes with the last.</summary>
/// <remarks>Only this folder names the library's types, which is what keeps it from being loaded any earlier.</remarks>
internal sealed class Simulation : Component
{
    private static Simulation? running;

    // Gravity is applied body by body, since each has a scale of its own.
    private readonly Solver solver = new(Vector2.Zero.ToSolver());
    private readonly Dictionary<Collider, BodyMirror> bodies = [];
    private readonly Dictionary<SpringJoint, SpringMirror> springs = [];

    /// <summary>The solver is locked while it finds contacts, so they are told afterwards.</summary>
    private readonly Queue<(Collider Own, Collider Other, bool Began)> contacts = [];

    private Simulation()
    {
        solver.ContactManager.BeginContact = contact =>
        {
            Note(contact, began: true);
            return true;
        };
        solver.ContactManager.EndContact = contact => Note(contact, began: false);
    }

    public static void EnsureRunning()
    {
        // A simulation whose node is already doomed doesn't count, or a body enabled at that
        // moment would be left without one.
        if (running is not { IsAlive: true, Node.IsDoomed: false })
        {
            running = new Node(nameof(Simulation)).Attach(new Simulation());
            running.Node.Persist();
        }
    }

    protected override void OnFixedStep()
    {
        MirrorBodies();
        MirrorSprings();
        solver.Step(Clock.FixedStep);
        foreach (var mirror in bodies.Values)
        {
            mirror.Pull();
        }

        // Told after every Pull, so handlers see where the step left the bodies. The count is read
        // after that, because a handler may enable or disable a body.
        TellContacts();
        if (Physics.BodyCount == 0)
        {
            Node.DestroyNow();
        }
    }

    /// <summary>
    /// A successor may already have taken the place of a doomed simulation, and must not be cleared
    /// away by it.
    /// </summary>
    protected override void OnDestroy() => running = running == this ? null : running;

    /// <summary>
    /// A wall only has to be running; a body must also be simulated, or else it leaves the solver
    /// altogether.
    /// </summary>
    private static bool IsSolid(Collider collider) => collider is { IsRunning: true, Body: null or { IsMoving: true } };

    private void MirrorBodies()
    {
        // A .NET dictionary allows removal during its own enumeration, so no copy is needed.
        foreach (var (collider, mirror) in bodies)
        {
            if (!IsSolid(collider))
            {
                solver.Remove(mirror.Body);
                bodies.Remove(collider);
            }
        }

        foreach (var collider in Physics.Colliders)
        {
            if (IsSolid(collider))
            {
                (bodies.GetValueOrDefault(collider) ?? (bodies[collider] = new BodyMirror(solver, collider))).Push();
            }
        }
    }

    private void MirrorSprings()
    {
        foreach (var (spring, mirror) in springs)
        {
            // Compares mirrors by reference: a body that left the solver and came back has a new
            // mirror, so the spring must be tied anew. A null target, as for a disabled spring,
            // also ends it here.
            if (mirror.Target != TargetOf(spring))
            {
                solver.Remove(mirror.Anchor);
                springs.Remove(spring);
            }
        }

        foreach (var spring in Physics.Springs)
        {
            if (TargetOf(spring) is { } target)
            {
                (springs.GetValueOrDefault(spring) ?? (springs[spring] = new SpringMirror(solver, spring, target))).Push();
            }
        }
    }

    private BodyMirror? TargetOf(SpringJoint spring) =>
        spring.IsRunning && spring.ConnectedBody?.Get<Collider>() is { } collider ? bodies.GetValueOrDefault(collider) : null;

    private void Note(Contact contact, bool began)
    {
        // Queued once for each side, so that both colliders' handlers hear of the other.
        var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        contacts.Enqueue((a, b, began));
        contacts.Enqueue((b, a, began));
    }

    private void TellContacts()
    {
        while (contacts.TryDequeue(out var contact))
        {
            // Looked up as each contact is told, since an earlier handler may have destroyed
            // parts. The list is a copy, so a handler may change the node's components.
            foreach (var handler in contact.Own.Node.Components.Where(part => part.IsAlive).OfType<IContactHandler>().ToList())
            {
                StageLog.Guard<Collider>(contact.Other, contact.Began ? handler.OnContactBegan : handler.OnContactEnded);
            }
        }
    }
}

using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using Solver = nkast.Aether.Physics2D.Dynamics.World;

namespace Tikklo.Stage;

/// <summary>The solver's copy of a spring, for as long as it holds one body.</summary>
internal sealed class SpringMirror
{
    private readonly SpringJoint spring;
    private readonly DistanceJoint joint;

    public SpringMirror(Solver solver, SpringJoint spring, BodyMirror target)
    {
        (this.spring, Target, Anchor) = (spring, target, solver.CreateBody());
        joint = new DistanceJoint(Anchor, target.Body, default, default);
        solver.Add(joint);
    }

    public BodyMirror Target { get; }

    /// <summary>The fixed end; taking it out of the solver takes the joint along.</summary>
    public Body Anchor { get; }

    public void Push()
    {
        Anchor.Position = spring.Node.WorldPosition.ToSolver();
        joint.LocalAnchorB = spring.ConnectedAnchor.ToSolver();
        if (spring.AutoDistance)
        {
            spring.Distance = (joint.WorldAnchorB - Anchor.Position).Length();
        }

        (joint.Length, joint.Frequency, joint.DampingRatio) = (spring.Distance, spring.Frequency, spring.DampingRatio);
        Target.Body.Awake = true;
    }
}

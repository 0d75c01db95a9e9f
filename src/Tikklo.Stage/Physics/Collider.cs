namespace Tikklo.Stage;

/// <summary>A solid shape around its node's pivot, which scales with the node. Without a <see cref="RigidBody"/> it is a wall.</summary>
public abstract class Collider : Component
{
    public PhysicsMaterial? Material { get; set; }

    public RigidBody? Body => this.Get<RigidBody>();

    /// <summary>Half its width and height, in world units.</summary>
    public Vector2 Extent => LocalExtent * Vector2.Abs(Node.WorldScale) / Screen.UnitsPerWorldUnit;

    internal abstract float InertiaPerMass { get; }

    private protected abstract Vector2 LocalExtent { get; }

    public abstract bool Contains(Vector2 worldPoint);

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);
}

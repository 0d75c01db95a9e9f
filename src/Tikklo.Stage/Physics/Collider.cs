namespace Tikklo.Stage;

/// <summary>Hears the collider on its node begin and cease to touch another.</summary>
public interface IContactHandler
{
    void OnContactBegan(Collider other);

    void OnContactEnded(Collider other);
}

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

/// <summary>A disc.</summary>
public sealed class CircleCollider : Collider
{
    /// <summary>In canvas units.</summary>
    public float Radius { get; set; } = 50;

    internal override float InertiaPerMass => Extent.X * Extent.X / 2;

    private protected override Vector2 LocalExtent => new(Radius);

    public override bool Contains(Vector2 worldPoint) => Vector2.Distance(worldPoint, Node.WorldPosition) <= Extent.X;
}

/// <summary>A rectangle as large as its node.</summary>
public sealed class BoxCollider : Collider
{
    internal override float InertiaPerMass => Extent.LengthSquared() / 3;

    private protected override Vector2 LocalExtent => Node.Size / 2;

    public override bool Contains(Vector2 worldPoint) => Rect.Between(-LocalExtent, LocalExtent).Contains(Node.FromWorld(worldPoint));
}

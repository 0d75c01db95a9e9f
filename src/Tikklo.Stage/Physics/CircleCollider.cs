/*
 * A disc sized by the X of its extent alone, so uneven scaling still leaves it round.
 */
namespace Tikklo.Stage;

/// <summary>A disc.</summary>
public sealed class CircleCollider : Collider
{
    /// <summary>In canvas units.</summary>
    public float Radius { get; set; } = 50;

    /// <summary>
    /// A solid disc's r² / 2: radius 2 gives 2.
    /// </summary>
    internal override float InertiaPerMass => Extent.X * Extent.X / 2;

    private protected override Vector2 LocalExtent => new(Radius);

    public override bool Contains(Vector2 worldPoint) => Vector2.Distance(worldPoint, Node.WorldPosition) <= Extent.X;
}

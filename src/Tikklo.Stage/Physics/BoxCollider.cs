/*
 * Gives the box's half size and inertia, and tests points in the node's own coordinates.
 */
namespace Tikklo.Stage;

/// <summary>A rectangle as large as its node.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>
    /// Half sides of 1 and 2 give (1 + 4) / 3.
    /// </summary>
    internal override float InertiaPerMass => Extent.LengthSquared() / 3;

    private protected override Vector2 LocalExtent => Node.Size / 2;

    public override bool Contains(Vector2 worldPoint) => Rect.Between(-LocalExtent, LocalExtent).Contains(Node.FromWorld(worldPoint));
}

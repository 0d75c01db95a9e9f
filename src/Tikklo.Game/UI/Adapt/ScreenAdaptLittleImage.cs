namespace Tikklo.Game;

/// <summary>Turns its node's rectangle into anchors, so that it keeps its share of the parent when that changes size.</summary>
public sealed class ScreenAdaptLittleImage : Component
{
    public void SetAnchors()
    {
        if (Node.Parent is not { ScreenRect: var outer })
        {
            return;
        }

        var own = Node.ScreenRect;
        Node.Anchored(Share(own.Min), Share(own.Max)).At(0, 0).Sized(0);

        Vector2 Share(Vector2 corner) => new(
            outer.Width == 0 ? 0.5f : (corner.X - outer.Left) / outer.Width,
            outer.Height == 0 ? 0.5f : (corner.Y - outer.Bottom) / outer.Height);
    }
}

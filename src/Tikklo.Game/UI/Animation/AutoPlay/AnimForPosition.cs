namespace Tikklo.Game;

/// <summary>Moves its node within its parent.</summary>
public sealed class AnimForPosition : AnimInfoBase
{
    public Vector2 beginValue;
    public Vector2 endValue;

    protected override Tween Begin()
    {
        Node.Position = beginValue;
        return this.MoveTo(endValue, duration);
    }
}

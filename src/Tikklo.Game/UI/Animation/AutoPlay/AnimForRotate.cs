namespace Tikklo.Game;

/// <summary>Turns its node from one angle on the screen to another, the shorter way round.</summary>
public sealed class AnimForRotate : AnimInfoBase
{
    public float beginValue;
    public float endValue;

    protected override Tween Begin()
    {
        Node.WorldRotation = beginValue;
        return Tween.Number(this, 0, 1, duration, progress => Node.WorldRotation = Angles.Lerp(beginValue, endValue, progress));
    }
}

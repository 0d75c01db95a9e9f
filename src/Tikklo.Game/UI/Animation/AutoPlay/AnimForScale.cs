/*
 * Snaps to beginValue, then returns the tween that PlayAnim delays and eases.
 */
namespace Tikklo.Game;

/// <summary>Scales its node.</summary>
public sealed class AnimForScale : AnimInfoBase
{
    public float beginValue;
    public float endValue = 1;

    protected override Tween Begin() => this.Scaled(beginValue).ScaleTo(endValue, duration);
}

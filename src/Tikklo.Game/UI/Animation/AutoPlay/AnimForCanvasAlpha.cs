/*
 * Sets the group to beginValue at once, so that it holds this alpha through PlayAnim's delay.
 */
namespace Tikklo.Game;

/// <summary>Fades a group.</summary>
public sealed class AnimForCanvasAlpha : AnimInfoBase
{
    public float beginValue;
    public float endValue = 1;
    public Group canvasGroup = null!;

    protected override Tween Begin()
    {
        canvasGroup.Alpha = beginValue;
        return canvasGroup.FadeTo(endValue, duration);
    }
}

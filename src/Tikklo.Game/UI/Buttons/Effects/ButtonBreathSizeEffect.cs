/*
 * Tweens the scale to 0.9 on press and to 1 on release. Both go through Resize, which kills the
 * previous tween so that two don't pull at the same scale. The sizes are absolute, so a release
 * ends at bigSize whatever the scale was before.
 */
namespace Tikklo.Game;

/// <summary>Shrinks a button while it is held.</summary>
public sealed class ButtonBreathSizeEffect : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>What shrinks; by default this node.</summary>
    public Node? animationTarget;
    public float smallSize = 0.9f;
    public float animationSmallTime = 0.16f;
    public float bigSize = 1;
    public float animationBigTime = 0.1f;

    private Tween? tweener;

    public void OnPointerDown(Pointer pointer) => Resize(smallSize, animationSmallTime);

    public void OnPointerUp(Pointer pointer) => Resize(bigSize, animationBigTime);

    private void Resize(float scale, float seconds)
    {
        tweener?.Kill();
        tweener = (animationTarget ?? Node).ScaleTo(scale, seconds);
    }
}

/*
 * Fades the groups by tweens while a routine takes the node from 0.5 to 1.05 and back to 1, each
 * leg in 0.2 seconds, and then calls back. Without the scaling, the routine only waits as long as
 * the fade takes.
 */
namespace Tikklo.Game;

/// <summary>A tip fades in while it grows a little past its size and settles.</summary>
public sealed class TipShowAnimation : UIShowBaseAnimation
{
    public const float BIG_TIME = 0.2f;
    public const float SMALL_TIME = 0.2f;
    public const float MAX_SIZE = 1.05f;

    private const float StartScale = 0.5f;

    public List<Group?> canvasGroups = [];
    public Node? rectTransform;
    public bool NeedScaleAnimation = true;

    public override void Init() => rectTransform?.SetScale(0);

    public override void PlayAnimation(Action? finishAnimation) => Restart(Play(finishAnimation));

    private IEnumerator Play(Action? finish)
    {
        // Init leaves the node at scale 0. Without a swell nothing else would bring it to full
        // size, so it is set to 1 here.
        rectTransform?.SetScale(NeedScaleAnimation ? StartScale : 1);
        SetCanvasGroupAlpha(canvasGroups, 0);
        TweenGroups(canvasGroups, 1, BIG_TIME + SMALL_TIME);
        if (!NeedScaleAnimation)
        {
            yield return WaitTime(BIG_TIME + SMALL_TIME);
        }
        else if (rectTransform is not null)
        {
            yield return Swell(rectTransform, MAX_SIZE, BIG_TIME, 1, SMALL_TIME);
        }

        finish?.Invoke();
    }
}

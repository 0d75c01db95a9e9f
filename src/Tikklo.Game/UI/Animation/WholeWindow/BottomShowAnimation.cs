/*
 * Reports the finish at once, then fades the groups from 0 to 1 over 0.42 seconds while the panel
 * scales up to 1.2 and back to 1. The swell starts from the scale that it finds, so Init must have
 * set it to 0 before.
 */
namespace Tikklo.Game;

/// <summary>A bottom panel pops in; nothing waits for it.</summary>
public sealed class BottomShowAnimation : UIShowBaseAnimation
{
    public const float BIG_TIME = 0.26f;
    public const float SMALL_TIME = 0.16f;

    private const float PeakScale = 1.2f;

    public List<Group?> canvasGroups = [];
    public Node? rectTransform;

    public override void Init() => rectTransform?.SetScale(0);

    public override void PlayAnimation(Action? finishAnimation)
    {
        finishAnimation?.Invoke();
        SetCanvasGroupAlpha(canvasGroups, 0);
        TweenGroups(canvasGroups, 1, BIG_TIME + SMALL_TIME);
        if (rectTransform is not null)
        {
            Restart(Swell(rectTransform, PeakScale, BIG_TIME, 1, SMALL_TIME));
        }
    }
}

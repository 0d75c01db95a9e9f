/*
 * Leaves the groups to tweens of 0.42 seconds while a routine scales the node to 1.05 and then to
 * 0, and calls back once its steps are done. The tints fade outside that routine, so the callback
 * doesn't depend on them.
 */
namespace Tikklo.Game;

/// <summary>A tip swells a little, and shrinks away as it fades.</summary>
public sealed class TipHideAnimation : UIHideBaseAnimation
{
    public const float BIG_TIME = 0.26f;
    public const float SMALL_TIME = 0.16f;
    public const float MAX_SIZE = 1.05f;

    private const float Seconds = BIG_TIME + SMALL_TIME;
    /// <summary>
    /// About 0.25 of the 0.42 seconds, so the tints are gone before the groups are.
    /// </summary>
    private const float MaterialSeconds = Seconds * 0.6f;

    public List<Group?> canvasGroups = [];
    public Node? rectTransform;
    public bool NeedScaleAnimation = true;
    public List<MaterialInfo> MaterialInfos = [];

    public override void PlayAnimation(Action? finishAnimation)
    {
        Restart(Play(finishAnimation));
        MaterialInfos.ForEach(info => info.FadeTo(0, MaterialSeconds));
    }

    private IEnumerator Play(Action? finish)
    {
        TweenGroups(canvasGroups, 0, Seconds);
        if (rectTransform is null)
        {
            yield return WaitTime(Seconds);
        }

        if (!NeedScaleAnimation)
        {
            yield return WaitTime(Seconds);
        }
        else if (rectTransform is not null)
        {
            // The short time goes to the growth and the long one to the shrinking.
            yield return Swell(rectTransform, MAX_SIZE, SMALL_TIME, 0, BIG_TIME);
        }

        finish?.Invoke();
    }
}

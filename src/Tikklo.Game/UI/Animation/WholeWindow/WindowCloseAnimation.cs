/*
 * Fades the group from its present alpha to 0, and reports the finish when the tween completes. A
 * repeated play kills the earlier tween first.
 */
namespace Tikklo.Game;

/// <summary>A window fades out as a whole.</summary>
public sealed class WindowCloseAnimation : UIHideBaseAnimation
{
    public const float ANIMATION_TIME = 0.3f;

    public Group canvasGroup = null!;

    private Tween? tween;

    public override void Init() => canvasGroup.Alpha = 1;

    public override void PlayAnimation(Action? finishAnimation)
    {
        tween?.Kill();
        tween = canvasGroup.FadeTo(0, ANIMATION_TIME).OnComplete(finishAnimation);
    }
}

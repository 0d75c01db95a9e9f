namespace Tikklo.Game;

/// <summary>A side panel slides out to the left while its mask clears.</summary>
public sealed class SetupHideAnimation : UIHideBaseAnimation
{
    private const float Seconds = 0.25f;

    public Group? maskCanvasGroup;
    public Node animationMove = null!;

    public override void Init()
    {
        maskCanvasGroup?.Alpha = 1;
        animationMove.AnchoredPosition = Vector2.Zero;
    }

    public override void PlayAnimation(Action? finishAnimation)
    {
        maskCanvasGroup?.FadeTo(0, Seconds);
        Restart(TransformPositionAnimation(animationMove, Seconds, SetupShowAnimation.OffScreen, finishAnimation));
    }
}

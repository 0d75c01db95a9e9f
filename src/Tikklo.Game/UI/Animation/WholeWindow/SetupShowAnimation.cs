namespace Tikklo.Game;

/// <summary>A side panel slides in from the left over a mask that darkens.</summary>
public sealed class SetupShowAnimation : UIShowBaseAnimation
{
    internal static readonly Vector2 OffScreen = new(-600, 0);

    private const float Seconds = 0.2f;

    public Group? maskCanvasGroup;
    public Node animationMove = null!;

    public override void Init()
    {
        maskCanvasGroup?.Alpha = 0;
        animationMove.AnchoredPosition = OffScreen;
    }

    public override void PlayAnimation(Action? finishAnimation)
    {
        maskCanvasGroup?.FadeTo(1, Seconds);
        Restart(TransformPositionAnimation(animationMove, Seconds, Vector2.Zero, finishAnimation));
    }
}

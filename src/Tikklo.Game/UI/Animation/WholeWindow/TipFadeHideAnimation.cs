namespace Tikklo.Game;

/// <summary>A tip fades out as it shrinks to nothing.</summary>
public sealed class TipFadeHideAnimation : UIHideBaseAnimation
{
    public const float FADE_TIME = 0.4f;

    public List<Group?> canvasGroups = [];
    public Node? animationRectTransform;

    public override void PlayAnimation(Action? finishAnimation)
    {
        animationRectTransform?.ScaleTo(0, FADE_TIME);
        Restart(CanvasGroupAnimation(canvasGroups, FADE_TIME, 0, finishAnimation));
    }
}

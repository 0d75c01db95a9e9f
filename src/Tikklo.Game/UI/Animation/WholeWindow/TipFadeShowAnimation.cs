/*
 * Init sets the starting alpha and scale, and PlayAnimation goes on from whatever it finds, so
 * Init has to come first. The finish callback hangs on the fade of the groups; the scale tween
 * beside it takes the same 0.2 seconds.
 */
namespace Tikklo.Game;

/// <summary>A tip fades in as it grows from half its size.</summary>
public sealed class TipFadeShowAnimation : UIShowBaseAnimation
{
    public const float FADE_TIME = 0.2f;

    private const float StartScale = 0.5f;

    public List<Group?> canvasGroups = [];
    public Node? animationRectTransform;

    public override void Init()
    {
        SetCanvasGroupAlpha(canvasGroups, 0);
        animationRectTransform?.SetScale(StartScale);
    }

    public override void PlayAnimation(Action? finishAnimation)
    {
        animationRectTransform?.ScaleTo(1, FADE_TIME);
        Restart(CanvasGroupAnimation(canvasGroups, FADE_TIME, 1, finishAnimation));
    }
}

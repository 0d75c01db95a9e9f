namespace Tikklo.Game;

/// <summary>Fades out the mask behind the tip about a collected theme.</summary>
public sealed class ThemeCollectTipHideAnimation : UIHideBaseAnimation
{
    private const float FadeSeconds = 0.32f;

    public Group maskCanvasGroup = null!;

    public override void Init()
    {
        base.Init();
        maskCanvasGroup.Alpha = 1;
    }

    public override void PlayAnimation(Action? finishAnimation) => maskCanvasGroup.FadeTo(0, FadeSeconds).OnComplete(finishAnimation);
}

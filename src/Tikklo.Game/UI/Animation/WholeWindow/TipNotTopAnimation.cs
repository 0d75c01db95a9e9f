namespace Tikklo.Game;

/// <summary>A tip fades out under the window that covers it, which needn't wait for that.</summary>
public sealed class TipNotTopAnimation : UINotTopBaseAnimation
{
    public const float ANIMATION_TIME = 0.5f;

    public Group? baseCanvasGroup;
    public List<MaterialInfo> MaterialInfos = [];

    private Tween? tweener;

    public override void PlayAnimation(Action? finishAnimation)
    {
        Stop();
        finishAnimation?.Invoke();
        tweener = baseCanvasGroup?.FadeTo(0, ANIMATION_TIME);
        MaterialInfos.ForEach(info => info.FadeTo(0, ANIMATION_TIME));
    }

    public override void Stop() => tweener?.Kill();
}

namespace Tikklo.Game;

/// <summary>A tip that is on top again fades back in, and can be used meanwhile.</summary>
public sealed class TipReactiveAnimation : UIReactiveBaseAnimation
{
    public const float ANIMATION_TIME = 0.5f;

    public Group? baseCanvasGroup;
    public List<MaterialInfo> MaterialInfos = [];

    private Tween? tweener;
    private float startAlpha;

    public override void PlayAnimation(Action? finishAnimation)
    {
        finishAnimation?.Invoke();
        startAlpha = baseCanvasGroup?.Alpha ?? 0;
        FadeFromStart();
        MaterialInfos.ForEach(info => info.FadeTo(info.targetValue, ANIMATION_TIME));
    }

    /// <summary>After a pause the fade starts over.</summary>
    public override void Pause(bool pause)
    {
        base.Pause(pause);
        if (pause)
        {
            tweener?.Pause();
        }
        else if (tweener is { IsDone: false })
        {
            FadeFromStart();
        }
    }

    public override void Stop() => tweener?.Kill();

    private void FadeFromStart()
    {
        Stop();
        baseCanvasGroup?.Alpha = startAlpha;
        tweener = baseCanvasGroup?.FadeTo(1, ANIMATION_TIME);
    }
}

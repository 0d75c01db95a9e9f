namespace Tikklo.Game;

/// <summary>Animates one property of a part of a template once, by itself or when it is told to.</summary>
public abstract class AnimInfoBase : Component
{
    /// <summary>Whether it plays before its first frame.</summary>
    public bool AutoBegin;
    public float delay;
    public float duration = 1;
    public Curve? curve;
    public Action? finishAction;

    /// <summary>Shows the begin value at once, and moves on from it after the delay.</summary>
    public void PlayAnim() => Begin().Delay(delay).Ease(curve).OnComplete(() => finishAction?.Invoke());

    /// <summary>Applies the begin value, and makes the tween to the end value.</summary>
    protected abstract Tween Begin();

    protected override void OnStart()
    {
        if (AutoBegin)
        {
            PlayAnim();
        }
    }
}

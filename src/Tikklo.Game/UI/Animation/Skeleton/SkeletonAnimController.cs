namespace Tikklo.Game;

/// <summary>Plays the clips of the player on its node by name, a given number of times. <see cref="Kit.Skeleton"/> builds one.</summary>
public sealed class SkeletonAnimController : Component
{
    /// <summary>The speed at which a paused animation goes on.</summary>
    public const float SPEED = 2;

    private const int Endless = -1;
    private const float CrossFadeSeconds = 0.05f;

    private ClipPlayer? skeletonAnimation;
    private Action<string>? animationFrameEventAction;
    private bool hasPlayed;
    private bool isFrozen;
    private float timeScale = 1;

    /// <param name="cycleNum">How often it repeats after the first time; -1 is for ever, and never finishes.</param>
    public void PlayAnim(string? animName, int cycleNum, Action? finishCallBack = null, Action<string>? frameEventAction = null)
    {
        animationFrameEventAction = frameEventAction;
        RepeatPlayAnim(animName, cycleNum, 0, finishCallBack);
    }

    public void PlayAnim(AnimBaseInfoClass info, Action? finishCallBack = null, Action<string>? frameEventAction = null) =>
        PlayAnim(info.AniName, info.CycleNum, finishCallBack, frameEventAction);

    public void PlayAnim(string? name, Action? handler, bool loop)
    {
        if (!string.IsNullOrEmpty(name) && Check() is { } player)
        {
            player.Play(name, crossFade: hasPlayed ? CrossFadeSeconds : 0, loop: loop, onComplete: handler);
            hasPlayed = true;
        }
    }

    public void RepeatPlayAnim(string? animName, int loopTimes, int currentTimes, Action? finishCallBack)
    {
        var next = currentTimes < loopTimes ? () => RepeatPlayAnim(animName, loopTimes, currentTimes + 1, finishCallBack) : finishCallBack;
        PlayAnim(animName, next, loop: loopTimes == Endless);
    }

    public void SetFreeze(bool isFreeze)
    {
        isFrozen = isFreeze;
        SetTimeScale(timeScale);
    }

    public void SetTimeScale(float timeScale)
    {
        this.timeScale = timeScale;
        Check()?.Speed = isFrozen ? 0 : timeScale;
    }

    public void PauseAnimation() => SetTimeScale(0);

    public void ResumeAniamtion() => SetTimeScale(SPEED);

    /// <summary>Gives the figure's first picture another sprite.</summary>
    public void SetMainTexture(Sprite sprite) => this.FindInChildren<Image>(includeInactive: true)?.Sprite = sprite;

    /// <summary>Lets the next clip begin without a cross-fade.</summary>
    public void Recycle() => hasPlayed = false;

    public ClipPlayer? Check()
    {
        if (skeletonAnimation is null)
        {
            skeletonAnimation = this.Get<ClipPlayer>();
            skeletonAnimation?.EventRaised += OnAnimationEvent;
        }

        return skeletonAnimation;
    }

    private void OnAnimationEvent(string eventName)
    {
        Debugger.LogD("Frame event " + eventName);
        if (eventName.Length > 0)
        {
            animationFrameEventAction?.Invoke(eventName);
        }
    }
}

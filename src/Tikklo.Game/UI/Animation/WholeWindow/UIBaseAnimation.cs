namespace Tikklo.Game;

/// <summary>An animation of a whole window or panel, which its owner prepares with <see cref="Init"/> and then plays.</summary>
public abstract class UIBaseAnimation : Component
{
    private Routine? routine;

    public bool IsPause { get; protected set; }

    /// <summary>The tweens that pause with the animation, if it keeps any.</summary>
    public List<Tween>? tweeners { get; protected set; }

    public virtual void Init() { }

    /// <summary>Plays from the start; a run that it cuts short never calls back.</summary>
    public virtual void PlayAnimation(Action? finishAnimation) => finishAnimation?.Invoke();

    public virtual void RefreshBannerState() { }

    public virtual void Pause(bool pause)
    {
        IsPause = pause;
        tweeners?.ForEach(tween => _ = pause ? tween.Pause() : tween.Resume());
    }

    public virtual void Stop() { }

    public static void SetCanvasGroupAlpha(IEnumerable<Group?> canvasGroups, float alpha)
    {
        foreach (var group in canvasGroups)
        {
            group?.Alpha = alpha;
        }
    }

    public float GetDeltaTime() => IsPause ? 0 : Clock.DeltaTime;

    public IEnumerator WaitTime(float waitTime, Action? finish = null) => Interpolate(waitTime, null, finish);

    public IEnumerator TransformScaleAnimation(Node transform, float time, float endSize, Action? finish = null)
    {
        var start = transform.Scale;
        return Interpolate(time, progress => transform.Scale = Vector2.Lerp(start, new Vector2(endSize), progress), finish);
    }

    public IEnumerator TransformPositionAnimation(Node rectTransform, float time, Vector2 endPosition, Action? finish = null)
    {
        var start = rectTransform.AnchoredPosition;
        return Interpolate(time, progress => rectTransform.AnchoredPosition = Vector2.Lerp(start, endPosition, progress), finish);
    }

    /// <summary>Fades all the groups together, from the alpha of the first.</summary>
    public IEnumerator CanvasGroupAnimation(IReadOnlyList<Group?> canvasGroups, float time, float endAlpha, Action? finish = null)
    {
        float start = canvasGroups.OfType<Group>().FirstOrDefault()?.Alpha ?? 0;
        return Interpolate(time, progress => SetCanvasGroupAlpha(canvasGroups, float.Lerp(start, endAlpha, progress)), finish);
    }

    /// <summary>Fades each group by a tween, which goes on through a pause.</summary>
    protected static void TweenGroups(IEnumerable<Group?> canvasGroups, float alpha, float seconds)
    {
        foreach (var group in canvasGroups)
        {
            group?.FadeTo(alpha, seconds);
        }
    }

    /// <summary>Runs the steps in place of any that are still running.</summary>
    protected void Restart(IEnumerator steps)
    {
        routine?.Stop();
        routine = StartRoutine(steps);
    }

    /// <summary>Scales to a peak, and from there to the end.</summary>
    protected IEnumerator Swell(Node transform, float peak, float peakSeconds, float end, float endSeconds)
    {
        yield return TransformScaleAnimation(transform, peakSeconds, peak);
        yield return TransformScaleAnimation(transform, endSeconds, end);
    }

    private IEnumerator Interpolate(float seconds, Action<float>? show, Action? finish)
    {
        for (float timer = GetDeltaTime(); timer < seconds; timer += GetDeltaTime())
        {
            show?.Invoke(timer / seconds);
            yield return null;
        }

        show?.Invoke(1);
        finish?.Invoke();
    }
}

/// <summary>An animation for the moment when a window is shown.</summary>
public abstract class UIShowBaseAnimation : UIBaseAnimation;

/// <summary>An animation for the moment when a window is hidden.</summary>
public abstract class UIHideBaseAnimation : UIBaseAnimation;

/// <summary>An animation for the moment when another window covers this one.</summary>
public abstract class UINotTopBaseAnimation : UIBaseAnimation;

/// <summary>An animation for the moment when a window is on top again.</summary>
public abstract class UIReactiveBaseAnimation : UIBaseAnimation;

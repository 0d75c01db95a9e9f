namespace Tikklo.Game;

/// <summary>A display of a day's three puzzles, whose time stands still while its window is covered.</summary>
public abstract class DailyProgressItem : Component
{
    protected const int StepCount = DailyPuzzlePlayConst.SUB_LEVEL_COUNT_PER_DAY;

    private Func<bool>? isTopView;

    /// <summary>The medal of each puzzle.</summary>
    public static CupType[] Medals { get; } = [CupType.Bronze, CupType.Silver, CupType.Gold];

    public bool IsTopView => isTopView?.Invoke() ?? true;

    public virtual void Init(Func<bool>? isTopViewAction) => isTopView = isTopViewAction;

    public abstract void UpdateProgress(int completeCount);

    public float DeltaTime() => IsTopView ? Clock.DeltaTime : 0;

    public IEnumerator WaitTime(float waitTime, Action? finish = null)
    {
        for (float waited = 0; waited < waitTime; waited += DeltaTime())
        {
            yield return null;
        }

        finish?.Invoke();
    }

    protected static int ClampSteps(int count) => Math.Clamp(count, 0, StepCount);
}

namespace Tikklo.Game;

/// <summary>A day's progress as a track with three medals on it, each stamped into its place as the bar reaches it.</summary>
public sealed partial class DailyProgressInCompleteItem : DailyProgressItem
{
    private const string ClipPrefix = "DailyComplete_";
    private const string AllSolvedClip = ClipPrefix + "AllSloved";

    private SkeletonAnimController skeletonAniCtrl = null!;
    private Node[] medalPoints = [];

    public override void UpdateProgress(int completeCount) => skeletonAniCtrl.PlayAnim(GetIdleAniName(ClampSteps(completeCount)), 0);

    /// <param name="frameEventAction">Hears an event with the name of its metal as each medal lands.</param>
    public void PlayProgressAni(int fromStep, int toStep, Action? callbackOnFinish, Action<string>? frameEventAction)
    {
        if (GetHitAniName(ClampSteps(fromStep), ClampSteps(toStep)) is { } clip)
        {
            skeletonAniCtrl.PlayAnim(clip, 0, callbackOnFinish, frameEventAction);
            return;
        }

        Debugger.LogDError("error in GetHitAniName");
        UpdateProgress(toStep);
        callbackOnFinish?.Invoke();
    }

    public Node GetMedtalStartPoint(int index) => medalPoints[Math.Clamp(index, 0, StepCount - 1)];

    protected override void OnUpdate() => skeletonAniCtrl.SetFreeze(!IsTopView);

    private static string GetIdleAniName(int count) => count > 0 ? $"{ClipPrefix}Idle{count}" : ClipPrefix + "Idle";

    private static string? GetHitAniName(int from, int to) => to == from + 1 ? ClipPrefix + to : to == StepCount ? AllSolvedClip : null;
}

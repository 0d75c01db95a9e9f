/*
 * Shows progress either at once, through UpdateProgress, or step by step, through the
 * PlayProgressAni routine. Init must come first, because it numbers the steps and so gives each
 * one the figure that it animates. The routine's pauses use the inherited WaitTime, which stops
 * counting while the window is covered, so the sequence halts there and later goes on from the
 * same point.
 */
using static Tikklo.Game.SkeletonAnimHelper;

namespace Tikklo.Game;

/// <summary>A day's progress as three separate steps, with a crown for all three.</summary>
public sealed class DailyProgressInDayItem : DailyProgressItem
{
    private const int CrownDelayFrames = 8;
    private const int HitFrames = 32;
    private const int RestFrames = 38;

    private static readonly Clip Idle = new Clip("IdleAni", 0.8f).Rotation("", (0, 0), (0.2f, 8), (0.5f, -6), (0.8f, 0));
    private static readonly Clip Solved = new Clip("SolvedAni", 0.5f).Scale("", (0, 0), (0.5f, 1, Ease.OutBack));

    private List<DailyProgressInDayStepItem> progressUnitItems = [];
    private SkeletonAnimController skeletonAniCtrl = null!;

    public static DailyProgressInDayItem Build() => new Node("DaySteps").Attach<DailyProgressInDayItem>().With(item =>
    {
        // The three steps lie at -200, 0 and 200.
        item.progressUnitItems = [.. Medals.Select((_, index) => item.Add(DailyProgressInDayStepItem.Build().At((index - 1) * 200, 0)))];
        item.skeletonAniCtrl = item.Add(Kit.Skeleton(Kit.Picture("object_crown", 96).At(0, 92).Inactive(), Idle, Solved));
    });

    public override void Init(Func<bool>? isTopViewAction)
    {
        base.Init(isTopViewAction);
        foreach (var (index, step) in progressUnitItems.Index())
        {
            step.SetStepID(index + 1);
        }
    }

    public override void UpdateProgress(int completeCount)
    {
        // Clearing every step first lets the count go down as well as up. The clamp keeps the
        // slice inside the list.
        progressUnitItems.ForEach(step => step.MarkAsUnComplete());
        progressUnitItems[..ClampSteps(completeCount)].ForEach(step => step.MarkAsComplete());
        skeletonAniCtrl.Node.SetActive(false);
        if (completeCount >= StepCount)
        {
            ShowCrown(Idle);
        }
    }

    /// <param name="callBackOnHit">Hears the index and the medal of each step as it is won.</param>
    public IEnumerator PlayProgressAni(int fromStep, int toStep, Action<int, Node>? callBackOnHit, bool withFullComplete)
    {
        // Going from 1 to 3 plays indexes 1 and 2, and equal counts play nothing. Steps below
        // fromStep are left as they are.
        for (int index = ClampSteps(fromStep); index < ClampSteps(toStep); index++)
        {
            progressUnitItems[index].PlayCompleteAni();
            if (index == StepCount - 1 && withFullComplete)
            {
                // Started as a routine of its own, so the crown comes 8 frames into the last step
                // while this loop is still waiting out its 32.
                StartRoutine(WaitTime(Frame2Time(CrownDelayFrames), () => ShowCrown(Idle)));
            }

            yield return WaitTime(Frame2Time(HitFrames));
            callBackOnHit?.Invoke(index, progressUnitItems[index].GetMedalTransform());
            yield return WaitTime(Frame2Time(RestFrames));
        }
    }

    public void PlaySkeletonAniSolved() => ShowCrown(Solved);

    private void ShowCrown(Clip clip)
    {
        // The crown is built inactive and UpdateProgress hides it again, so it has to be switched
        // on before its clip plays.
        skeletonAniCtrl.Node.SetActive(true);
        skeletonAniCtrl.PlayAnim(clip.Name, 0, () => Debugger.LogD("daily progress ani over..."));
    }
}

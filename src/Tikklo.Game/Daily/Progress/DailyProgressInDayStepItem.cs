/*
 * Keeps two versions of the lit step: a still bar and medal, which the Mark methods switch, and a
 * hidden animated figure for each metal. SetStepID picks the figure that belongs to the step and
 * must run before PlayCompleteAni, which otherwise does nothing. Marking the step in either way
 * hides the figure again, so the still parts take over from it.
 */
namespace Tikklo.Game;

/// <summary>One of a day's three steps: a numbered bar that lights up and gets its medal.</summary>
public sealed class DailyProgressInDayStepItem : Component
{
    private const float BarWidth = 170;
    private const float RevealDelay = 0.1f;
    private const float SlideSeconds = 0.3f;

    /// <summary>
    /// The tracks find their nodes by the names Bar and Medal, which the local functions in Build
    /// give to the parts of each figure.
    /// </summary>
    private static readonly Clip Complete = new Clip("animation", 0.5f)
        .ScaleX("Bar", (0.1f, 0), (0.35f, 1, Ease.OutQuad))
        .Scale("Medal", (0.25f, 0), (0.5f, 1, Ease.OutBack));

    private Node lightBar = null!;
    private Image rewardIcon = null!;
    private Label value = null!;
    private SkeletonAnimController[] skeletonAniCtrlArray = [];
    private SkeletonAnimController? skeletonAniCtrl;

    public static DailyProgressInDayStepItem Build()
    {
        var darkBg = Kit.Glass(BarWidth + 10, 54).Edged();
        var bar = Bar();
        var rewardIconGray = Medal(CupType.Gray);
        var step = darkBg.Holding(bar, rewardIconGray).Node.Attach<DailyProgressInDayStepItem>();
        step.lightBar = bar.Node;
        step.rewardIcon = step.Add(Medal(CupType.Gold));
        // The figures follow the order of Medals, which is why step 1 finds its bronze one at
        // index 0.
        step.skeletonAniCtrlArray = Array.ConvertAll(
            DailyProgressItem.Medals,
            medal => step.Add(Kit.Skeleton(new Node($"{medal}").Holding(Bar(), Medal(medal)).Inactive(), Complete)));
        step.value = step.Add(Kit.Label(TextStyles.Caption).At(-48, 0));
        return step;

        static Image Bar() => Kit.Patch(Palette.Amber, BarWidth, 44).Named("Bar");
        static Image Medal(CupType metal) => Kit.Picture(DailyTrophyMonthItem.GetMetalSpriteName(metal), 84).Named("Medal").At(44, -4);
    }

    /// <param name="stepID">From 1 to 3.</param>
    public void SetStepID(int stepID)
    {
        value.Text = $"{stepID}";
        // An ID outside 1 to 3 gives null rather than an exception; the error is then logged and
        // the icon keeps its sprite.
        skeletonAniCtrl = skeletonAniCtrlArray.ElementAtOrDefault(stepID - 1);
        if (skeletonAniCtrl is null)
        {
            Debugger.LogDError("error in SetStepID");
            return;
        }

        rewardIcon.Sprite = DailyTrophyMonthItem.MedalSprite((CupType)stepID);
    }

    public void MarkAsComplete() => Mark(true);

    public void MarkAsUnComplete() => Mark(false);

    /// <summary>
    /// The still icon, not the animated one. Both sit at the same offset in the step, so this marks
    /// the medal's place during the animation too.
    /// </summary>
    public Node GetMedalTransform() => rewardIcon.Node;

    public void PlayCompleteAni()
    {
        if (skeletonAniCtrl is { } figure)
        {
            Debugger.LogD($"Step {value.Text} of the day is complete");
            // Active but at zero scale, the figure stays unseen for the first 0.1 seconds, until
            // the moment of the bar's first key in the clip.
            figure.Scaled(0).Node.SetActive(true);
            Tween.After(figure, RevealDelay, () => figure.Scaled(1));
            figure.PlayAnim(Complete.Name, 0);
        }
    }

    /// <summary>The plainer way to complete: the light slides in, and the medal appears.</summary>
    public IEnumerator PlayCompleteAni_Old()
    {
        // The bar starts one full width to the left, at -170, and the medal waits until it has
        // reached 0.
        lightBar.At(-BarWidth, 0).SetActive(true);
        yield return lightBar.MoveXTo(0, SlideSeconds).OnComplete(() => rewardIcon.Node.SetActive(true));
    }

    private void Mark(bool isComplete)
    {
        rewardIcon.Node.SetActive(isComplete);
        lightBar.SetActive(isComplete);
        skeletonAniCtrl?.Node.SetActive(false);
    }
}

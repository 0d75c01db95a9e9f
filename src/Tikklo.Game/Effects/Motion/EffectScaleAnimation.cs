/*
 * Runs a pulse and the opening of the items on one clock, nowTime, which starts at minus delay and
 * reaches 0 when the pulse begins. PlayAnimation sets the clock and hides the items; OnUpdate does
 * the rest. nowPlay says that the pulse is running and makeActive that the items are open.
 */
namespace Tikklo.Game;

/// <summary>Pulses a target in scale and alpha, and then switches further items on.</summary>
public sealed class EffectScaleAnimation : Component
{
    public float delay;
    public float playTime = 1;
    public Curve curve = Curve.Linear;
    public Curve fadeCurve = Curve.Constant(1);
    public Group? fadeTarget;
    public Node ScaleTarget = null!;
    public bool AutoPlay = true;

    /// <summary>The seconds from the end of the pulse to the opening of the items; negative opens them before it.</summary>
    public float OpenTimeOffset;
    public List<Node> OpenItemList = [];
    public Label? infoLabel;
    public Node? SelfRectTransform;

    private bool nowPlay;
    private bool makeActive;
    private float nowTime;

    private float nowValue => nowTime / playTime;

    public void PlayAnimation()
    {
        (nowPlay, nowTime) = (true, -delay);
        SetList(false);
        ScaleTarget.SetScale(curve.Evaluate(nowValue));
    }

    /// <summary>
    /// The new playTime stays in force for later plays. A missing label or rectangle is skipped.
    /// </summary>
    public void PlayAnimation(float TargetPlayTime, Vector2 Size, string LabelFont, float LabelFontSize, string LabelInfo, Color textColor)
    {
        playTime = TargetPlayTime;
        SelfRectTransform?.Size = Size;
        infoLabel?.Text = LabelInfo;
        infoLabel?.Style = infoLabel.Style with { Font = LabelFont, Size = LabelFontSize };
        infoLabel?.Color = textColor;
        PlayAnimation();
    }

    public void SetList(bool active)
    {
        makeActive = active;
        OpenItemList.ForEach(item => item.SetActive(active));
    }

    /// <summary>
    /// Ends only the pulse: the target keeps its present scale, and the clock runs on until the
    /// items open.
    /// </summary>
    public void StopAnim() => nowPlay = false;

    public Label? GetInfoLabel() => infoLabel;

    protected override void OnEnable()
    {
        if (AutoPlay)
        {
            PlayAnimation();
        }
    }

    protected override void OnUpdate()
    {
        // Idle only when both are done, as the items may open after the pulse.
        if (!nowPlay && makeActive)
        {
            return;
        }

        nowTime += Clock.DeltaTime;
        ScaleTarget.SetActive(nowTime > 0);
        if (nowTime <= 0)
        {
            return;
        }

        if (nowPlay)
        {
            ScaleTarget.SetScale(curve.Evaluate(nowValue));
            fadeTarget?.Alpha = fadeCurve.Evaluate(nowValue);
            // Tested after the curves are applied, so the first frame past playTime still sets
            // them, slightly beyond 1.
            nowPlay = nowTime <= playTime;
        }

        // With playTime 1 and an offset of -0.3 the items open just after 0.7 s, during the pulse.
        if (!makeActive && nowTime > playTime + OpenTimeOffset)
        {
            SetList(true);
        }
    }
}

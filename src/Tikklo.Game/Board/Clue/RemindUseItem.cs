/*
 * Plays a chime and pulses a glow when the idle trigger fires, if the board is on top, no guide is
 * running and the level is high enough. OnStart registers the trigger, ResetRemindCD starts the
 * wait again, and OnLevelPass switches it off. The glow sits on an inner node that is active only
 * for the pulse, so the component's own node can stay active, as the switching requires.
 */
namespace Tikklo.Game;

/// <summary>Reminds an idle player of the items, by a ring of light that pulses round one of their buttons.</summary>
public sealed class RemindUseItem : IntervalListener
{
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.8f;

    /// <summary>
    /// Two beats in one tween: the scale peaks at 1.2 after 0.2 s and 0.6 s, dips to 1.03 between
    /// them and ends at 1.
    /// </summary>
    private static readonly Curve RemindCurve = new((0, 0), (0.25f, 1), (0.5f, 0.15f), (0.75f, 1), (1, 0));

    private Node item = null!;
    private BasePlayCtrl? playCtrl;
    private int enableLevel;

    /// <summary>The reminder, to be laid behind a round board button.</summary>
    public static RemindUseItem Build()
    {
        var root = new Node(nameof(RemindUseItem));
        var stars = Particles.Burst with { Burst = 8, Shape = EmitterShape.Ring, Speed = (120, 260) };
        var item = root.Add(new Node("Reminder").Inactive().Holding(
            Kit.Halo(320, Palette.Gold),
            Image.Of(Shapes.Rounded(Slab.Round, Palette.Gold, Palette.Amber)).Sized(Kit.BoardButtonSide + 4),
            ParticleEmitter.Of(stars).Sized(Kit.BoardButtonSide)));
        return root.Attach(new RemindUseItem { item = item });
    }

    public void Init(BasePlayCtrl playCtrl) => this.playCtrl = playCtrl;

    public void ResetRemindCD() => SetIntervalTriggerEnable(true);

    public void OnLevelPass() => SetIntervalTriggerEnable(false);

    public void SetIntervalTriggerEnable(bool isEnabled)
    {
        if (Node.IsActiveInScene)
        {
            SwitchTrigger(isEnabled);
            // Cuts short a pulse that is showing. Its tween may run on, but at its end it merely
            // hides the glow again.
            item.SetActive(false);
        }
    }

    public override void TriggerByInterval(object go)
    {
        // Behind another window the chime would point at nothing.
        bool isInSight = playCtrl?.IsTopView?.Invoke() == true && !GuideCtrl.Instance.IsGuidingNow;
        // A null playCtrl already makes isInSight false. The level is compared at each firing, so
        // a player who reaches it later is reminded without a new registration.
        if (!isInSight || playCtrl!.GetMaxLevelInMainLevel() < enableLevel)
        {
            return;
        }

        SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_booster_remind);
        item.SetActive(true);
        // Starts from scale 1, in case an earlier pulse was left part of the way.
        Node.Scaled(1).ScaleTo(PulseScale, PulseSeconds).Ease(RemindCurve).OnComplete(() => item.SetActive(false));
    }

    protected override void OnStart()
    {
        enableLevel = DictFeatureMgr.GetValueByKey<int>(FeatureName.RemindUseItem, FeatureProName.EnableLevel);
        int idleSeconds = DictFeatureMgr.GetValueByKey<int>(FeatureName.RemindUseItem, FeatureProName.CDInSecond);
        // The first wait and the repeats are equally long, unlike the nudge for cards.
        RegisterTrigger(new(IntervalTriggerType.DelayAndRepeat_ABBB, idleSeconds, idleSeconds, idleSeconds), true);
    }
}

/*
 * Waits for an idle spell through the trigger of its base class, then marks the cards of one
 * answer with a pause after each. OnStart reads the settings and registers the trigger if the
 * level is in range, and TriggerByInterval checks again before it starts the marking routine. Init
 * must come before OnStart: without a playCtrl the level check fails and no trigger is registered.
 */
namespace Tikklo.Game;

/// <summary>Nudges an idle beginner by marking the cards of one answer, one after another.</summary>
public sealed class AutoRemindBallUICtrl : IntervalListener
{
    private const float RepeatSeconds = 5;

    private static readonly Wait BetweenCards = Wait.Seconds(0.8f);

    private PlaygroundLayer? playground;
    private BasePlayCtrl? playCtrl;
    private int enableLevel;
    private int enableLevelOver;
    private Routine? autoRemindRoutine;

    public void Init(BasePlayCtrl playCtrl, PlaygroundLayer playground) => (this.playCtrl, this.playground) = (playCtrl, playground);

    public void SetIntervalTriggerEnable(bool isEnabled)
    {
        if (Node.IsActiveInScene && CheckAutoTipEnable())
        {
            SwitchTrigger(isEnabled);
        }
    }

    /// <summary>
    /// Switching on also resets the trigger, as needReset is true by default, so the idle wait
    /// begins anew.
    /// </summary>
    public void ResetAutoTipCD() => SetIntervalTriggerEnable(true);

    public void StopAutoTip() => StopRoutine(autoRemindRoutine);

    public override void TriggerByInterval(object go)
    {
        if (CheckAutoTipEnable() && !playCtrl!.CheckLevelPass())
        {
            // Rounds can overlap: seven cards at 0.8 s take 5.6 s, longer than the 5 s repeat.
            StopAutoTip();
            autoRemindRoutine = StartRoutine(Mark(playCtrl.GetAutoTipCardsData()));
        }
    }

    protected override void OnStart()
    {
        enableLevel = Setting(FeatureProName.EnableLevel);
        enableLevelOver = Setting(FeatureProName.EnableLevelOver);
        if (CheckAutoTipEnable())
        {
            int idleSeconds = Setting(FeatureProName.CDInSecond);
            RegisterTrigger(new(IntervalTriggerType.DelayAndRepeat_ABBB, idleSeconds, RepeatSeconds, RepeatSeconds), true);
        }
    }

    private static int Setting(FeatureProName property) => DictFeatureMgr.GetValueByKey<int>(FeatureName.AutoRemindCard, property);

    /// <summary>
    /// Both limits belong to the range, and a null playCtrl counts as outside it.
    /// </summary>
    private bool CheckAutoTipEnable() =>
        playCtrl?.GetMaxLevelInMainLevel() is int level && level >= enableLevel && level <= enableLevelOver;

    private IEnumerator Mark(List<LexiwayCardData> cards)
    {
        foreach (var card in cards)
        {
            // Checked before each card, because a window may open or the card may leave during the
            // pause. Either ends the round instead of skipping a card.
            if (!playground!.GameUI.IsTop || playground.GetCardByID(card.ID, isNullAccept: true) is not { } view)
            {
                yield break;
            }

            view.SetAutoRemind(true);
            yield return BetweenCards;
        }
    }
}

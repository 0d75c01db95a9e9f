namespace Tikklo.Game;

/// <summary>A part of the board that has one interval trigger for as long as it lives.</summary>
public abstract class IntervalListener : Component, IIntervalTrigger
{
    private IntervalTriggerMgr? triggers;

    public abstract void TriggerByInterval(object go);

    protected void RegisterTrigger(IntervalTriggerData timing, bool isEnabled)
    {
        triggers = IntervalTriggerMgr.Instance;
        triggers.RegisterTrigger(this, this, timing, isEnabled);
    }

    protected void SwitchTrigger(bool isEnabled, bool needReset = true) => triggers?.SetEnable(this, isEnabled, needReset);

    protected override void OnDestroy() => triggers?.UnRegisterTriggerListener(this);
}

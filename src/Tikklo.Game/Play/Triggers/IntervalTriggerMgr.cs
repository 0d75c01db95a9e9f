namespace Tikklo.Game;

/// <summary>Calls listeners after stretches of play time, to about a second; the board's idle reminders run on it.</summary>
public sealed class IntervalTriggerMgr : SceneSingleton<IntervalTriggerMgr>
{
    private const float INTERVER_UNIT = 1f;

    private readonly List<TriggerData> triggerDataList = [];

    /// <summary>The triggers of the current tick, so that a listener may unregister itself, or another, from its callback.</summary>
    private readonly List<TriggerData> ticking = [];
    private float deltaTime;

    /// <summary>False when the owner <paramref name="go"/> already has a trigger.</summary>
    public bool RegisterTrigger(IIntervalTrigger listener, object go, IntervalTriggerData intervalData, bool isEnabled)
    {
        if (TriggerOf(go) is not null)
        {
            return false;
        }

        triggerDataList.Add(new TriggerData(listener, go, intervalData, isEnabled));
        return true;
    }

    public void UnRegisterTriggerListener(IIntervalTrigger listener) => triggerDataList.RemoveAll(trigger => trigger.Listener == listener);

    /// <summary>Switching a trigger on or off restarts it, and so does <paramref name="needReset"/>.</summary>
    public bool SetEnable(object go, bool isEnabled, bool needReset)
    {
        var trigger = TriggerOf(go);
        trigger?.SetEnable(isEnabled, needReset);
        return trigger is not null;
    }

    protected override void OnUpdate()
    {
        deltaTime += Clock.DeltaTime;
        if (deltaTime < INTERVER_UNIT)
        {
            return;
        }

        float gathered = deltaTime;
        deltaTime = 0;
        ticking.AddRange(triggerDataList);
        foreach (var trigger in ticking)
        {
            if (triggerDataList.Contains(trigger))
            {
                trigger.Tick(gathered);
            }
        }

        ticking.Clear();
    }

    private TriggerData? TriggerOf(object go)
    {
        foreach (var trigger in triggerDataList)
        {
            if (trigger.Owner.Equals(go))
            {
                return trigger;
            }
        }

        return null;
    }
}

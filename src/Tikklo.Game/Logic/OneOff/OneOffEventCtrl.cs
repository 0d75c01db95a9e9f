namespace Tikklo.Game;

/// <summary>Remembers what happens once per installation, each as a counter that is above 0 once it has happened.</summary>
public sealed class OneOffEventCtrl() : SaveRecordOwner<OneOffEventSaveData>(SaveModleName.ONE_OFF)
{
    public const string PrefixForNewbie = "newbie_";

    private Dictionary<string, int> counters = [];

    protected override bool MissingRecordIsSuccess => false;

    /// <summary>Whether the flags came from a stored record; when not, they may have been lost, and other records must tell.</summary>
    public bool HasStoredFlags { get; private set; }

    public void Init(GameCtrl gameController) => InitSaveInterface();

    public bool CheckEventTriggered(OneOffEventType eventType) => GetEventState(eventType) > 0;

    public bool CheckNewbieStepTrigger(NewbieStep step) => counters.GetValueOrDefault(PrefixForNewbie + step) > 0;

    public int GetEventState(OneOffEventType eventType) => counters.GetValueOrDefault(eventType.ToString());

    public void TriggerEvent(OneOffEventType eventType, bool isTriggered) => SetEventState(eventType, isTriggered ? 1 : 0);

    public void TriggerNewbieStep(NewbieStep step, bool isTriggered) => Set(PrefixForNewbie + step, isTriggered ? 1 : 0);

    public void SetEventState(OneOffEventType eventType, int state) => Set(eventType.ToString(), state);

    /// <summary>Debug: lets the starting coins, the ad notices and the first theme happen again.</summary>
    public void BD_ClearAllMark()
    {
        counters.Remove(nameof(OneOffEventType.SendInitCoin));
        counters.Remove(nameof(OneOffEventType.InsertVideoShow));
        counters.Remove(nameof(OneOffEventType.RemoveAdsPop));
        counters.Remove(nameof(OneOffEventType.UnlockFirstTheme));
        IsNeedSave = true;
    }

    protected override OneOffEventSaveData CreateRecord() => new() { Version = CURRENT_VERSION, eventDictionary = counters };

    protected override void Restore(OneOffEventSaveData record) => (counters, HasStoredFlags) = (record.eventDictionary ?? [], true);

    protected override void InitRecord() => (counters, HasStoredFlags) = ([], false);

    private void Set(string key, int value)
    {
        counters[key] = value;
        IsNeedSave = true;
    }
}

namespace Tikklo.Foundation;

/// <summary>The timer hub: callbacks after a delay, and callbacks at every fixed step, half second, second or minute.</summary>
public sealed partial class TimeUpdateMgr : SceneSingleton<TimeUpdateMgr>
{
    private readonly Chain frameUpdateArray = new(TimeSpan.Zero);
    private readonly Chain halfSecondUpdateArray = new(TimeSpan.FromMilliseconds(500));
    private readonly Chain secondUpdateArray = new(TimeSpan.FromSeconds(1));
    private readonly Chain minuteUpdateArray = new(TimeSpan.FromMinutes(1));
    private bool inited;

    /// <summary>Whether a time service has given a readable answer.</summary>
    public bool getNetTimeState { get; internal set; }

    /// <summary>Calls back once after that many seconds of game time, even if the caller is gone by then.</summary>
    public void AddWaitSecondToPlay(float second, Action? fun)
    {
        if (fun is not null)
        {
            TimeUtil.WaitForSeconds(second, fun);
        }
    }

    /// <summary>Calls back once after that many frames; after none means before this call returns.</summary>
    public void AddWaitFrameToPlay(int frame, Action? fun)
    {
        if (fun is not null)
        {
            TimeUtil.WaitForFrames(frame, fun);
        }
    }

    /// <summary>Moves a callback to the end of one chain; one that belongs to no object is ignored.</summary>
    public void AddUpdateToArray(Action? fuc, UpdateFunType type)
    {
        if (fuc?.Target is not null)
        {
            RemoveUpdateFromArray(fuc);
            ChainOf(type)?.Callbacks += fuc;
        }
    }

    public void RemoveUpdateFromArray(Action? fun)
    {
        foreach (var type in Enum.GetValues<UpdateFunType>())
        {
            RemoveUpdateFromArray(fun, type);
        }
    }

    public void RemoveUpdateFromArray(Action? fun, UpdateFunType type) => ChainOf(type)?.Callbacks -= fun;

    public void Init()
    {
        if (!inited)
        {
            inited = true;
            halfSecondUpdateArray.LastRun = secondUpdateArray.LastRun = minuteUpdateArray.LastRun = GetRealCurUTCTime();
        }
    }

    public void CheckFrame() => frameUpdateArray.Callbacks?.Invoke();

    public void CheckHalfSecond() => halfSecondUpdateArray.RunIfDue();

    public void CheckSecond() => secondUpdateArray.RunIfDue();

    public void CheckMinute() => minuteUpdateArray.RunIfDue();

    protected override void OnStart() => Init();

    protected override void OnFixedStep()
    {
        Init();
        CheckFrame();
        CheckHalfSecond();
        CheckSecond();
        CheckMinute();
    }

    private Chain? ChainOf(UpdateFunType type) => type switch
    {
        UpdateFunType.frame => frameUpdateArray,
        UpdateFunType.halfSecond => halfSecondUpdateArray,
        UpdateFunType.second => secondUpdateArray,
        UpdateFunType.minute => minuteUpdateArray,
        _ => null,
    };

    /// <summary>Callbacks that run together once a period of wall time has passed; missed periods are not made up.</summary>
    private sealed class Chain(TimeSpan period)
    {
        public Action? Callbacks { get; set; }

        public DateTime LastRun { get; set; }

        public void RunIfDue()
        {
            var now = GetRealCurUTCTime();
            if (now - LastRun >= period)
            {
                LastRun = now;
                Callbacks?.Invoke();
            }
        }
    }
}

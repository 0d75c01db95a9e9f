namespace Tikklo.Foundation;

/// <summary>The timer hub: callbacks after a delay, and callbacks at every fixed step, half second, second or minute.</summary>
public sealed partial class TimeUpdateMgr : SceneSingleton<TimeUpdateMgr>
{
    private static readonly TimeSpan HalfSecond = TimeSpan.FromMilliseconds(500);
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    // When each timed chain last ran.
    private DateTime tempHalfSecondTime;
    private DateTime tempSecondTime;
    private DateTime tempMinuteTime;
    private bool inited;

    public event Action? frameUpdateArray;

    public event Action? halfSecondUpdateArray;

    public event Action? secondUpdateArray;

    public event Action? minuteUpdateArray;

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
            ChangeChain(type, chain => chain + fuc);
        }
    }

    public void RemoveUpdateFromArray(Action? fun)
    {
        foreach (var type in Enum.GetValues<UpdateFunType>())
        {
            RemoveUpdateFromArray(fun, type);
        }
    }

    public void RemoveUpdateFromArray(Action? fun, UpdateFunType type) => ChangeChain(type, chain => chain - fun);

    public void Init()
    {
        if (!inited)
        {
            inited = true;
            tempHalfSecondTime = tempSecondTime = tempMinuteTime = GetRealCurUTCTime();
        }
    }

    public void CheckFrame() => frameUpdateArray?.Invoke();

    public void CheckHalfSecond() => RunIfDue(halfSecondUpdateArray, HalfSecond, ref tempHalfSecondTime);

    public void CheckSecond() => RunIfDue(secondUpdateArray, Second, ref tempSecondTime);

    public void CheckMinute() => RunIfDue(minuteUpdateArray, Minute, ref tempMinuteTime);

    protected override void OnStart() => Init();

    protected override void OnFixedStep()
    {
        Init();
        CheckFrame();
        CheckHalfSecond();
        CheckSecond();
        CheckMinute();
    }

    /// <summary>Runs a chain once a period of wall time has passed; missed periods are not made up.</summary>
    private static void RunIfDue(Action? chain, TimeSpan period, ref DateTime lastRun)
    {
        var now = GetRealCurUTCTime();
        if (now - lastRun >= period)
        {
            lastRun = now;
            chain?.Invoke();
        }
    }

    private void ChangeChain(UpdateFunType type, Func<Action?, Action?> change)
    {
        switch (type)
        {
            case UpdateFunType.frame:
                frameUpdateArray = change(frameUpdateArray);
                break;
            case UpdateFunType.halfSecond:
                halfSecondUpdateArray = change(halfSecondUpdateArray);
                break;
            case UpdateFunType.second:
                secondUpdateArray = change(secondUpdateArray);
                break;
            case UpdateFunType.minute:
                minuteUpdateArray = change(minuteUpdateArray);
                break;
        }
    }
}

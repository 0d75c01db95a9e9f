/*
 * Runs one owner's states, at most one of each class, and holds named data for them. Create takes
 * a machine from the pool and initialises the states, Start enters the first, Update ticks the
 * current one and ChangeState swaps it. Shutdown releases the machine to the pool, and Clear ends
 * the states and empties it for reuse. Once destroyed, a machine must not be used through an old
 * reference, as the pool may hand it out again.
 */
namespace Tikklo.Foundation;

/// <summary>The pooled machine behind <see cref="IFsm{T}"/>.</summary>
internal sealed class Fsm<T> : FsmBase, IReference, IFsm<T>
    where T : class
{
    /// <summary>
    /// Keeps the order given to Create, in which GetAllStates lists the states and Clear destroys
    /// them.
    /// </summary>
    private readonly OrderedDictionary<Type, FsmState<T>> m_States = [];
    private readonly Dictionary<string, Variable?> m_Datas = [];
    private float m_CurrentStateTime;

    public T? Owner { get; private set; }

    public FsmState<T>? CurrentState { get; private set; }

    public override Type OwnerType => typeof(T);

    public override int FsmStateCount => m_States.Count;

    public override bool IsRunning => CurrentState is not null;

    /// <summary>
    /// Create requires an owner and Clear removes it, so a null owner marks a machine that is not
    /// in use.
    /// </summary>
    public override bool IsDestroyed => Owner is null;

    public override string? CurrentStateName => CurrentState?.GetType().FullName;

    public override float CurrentStateTime => m_CurrentStateTime;

    public static Fsm<T> Create(string? name, T owner, IReadOnlyList<FsmState<T>> states)
    {
        VellixException.ThrowIf(owner is null, "FSM owner is invalid.");
        VellixException.ThrowIf(states is not { Count: > 0 }, "FSM states is invalid.");

        var fsm = ReferencePool.Acquire<Fsm<T>>();
        fsm.Name = name ?? "";
        fsm.Owner = owner;
        foreach (var state in states)
        {
            VellixException.ThrowIf(state is null, "FSM states is invalid.");
            if (!fsm.m_States.TryAdd(state.GetType(), state))
            {
                throw new VellixException($"FSM '{fsm.FullName}' state '{state.GetType().FullName}' is already exist.");
            }

            // States join one at a time: of three, the first finds only itself in the machine
            // during OnInit.
            state.OnInit(fsm);
        }

        return fsm;
    }

    public static Type CheckStateType(Type? stateType)
    {
        VellixException.ThrowIf(stateType is null, "State type is invalid.");
        return stateType.IsAssignableTo(typeof(FsmState<T>))
            ? stateType
            : throw new VellixException($"State type '{stateType.FullName}' is invalid.");
    }

    public void Start(Type stateType)
    {
        VellixException.ThrowIf(IsRunning, "FSM is running, can not start again.");
        Enter(GetState(stateType)
            ?? throw new VellixException($"FSM '{FullName}' can not start state '{stateType.FullName}' which is not exist."));
    }

    public void ChangeState(Type stateType)
    {
        VellixException.ThrowIf(CurrentState is null, "Current state is invalid.");
        // Looked up before the current state is left, so a missing target throws and leaves the
        // machine as it was.
        var next = GetState(stateType)
            ?? throw new VellixException($"FSM '{FullName}' can not change state to '{stateType.FullName}' which is not exist.");
        // CurrentState is still the old state during this call. Changing to the state's own class
        // is allowed: it leaves, enters again and restarts the time.
        CurrentState.OnLeave(this, isShutdown: false);
        Enter(next);
    }

    public bool HasState(Type stateType) => GetState(stateType) is not null;

    /// <summary>
    /// The lookup needs the state's exact class; a base class passes the type check but finds
    /// nothing.
    /// </summary>
    public FsmState<T>? GetState(Type stateType) => m_States.GetValueOrDefault(CheckStateType(stateType));

    public FsmState<T>[] GetAllStates() => [.. m_States.Values];

    public void GetAllStates(List<FsmState<T>> results) => Utility.Refill(results, m_States.Values);

    public bool HasData(string name) => m_Datas.ContainsKey(CheckDataName(name));

    /// <summary>
    /// Null means either an absent name or a stored null; HasData tells them apart.
    /// </summary>
    public Variable? GetData(string name) => m_Datas.GetValueOrDefault(CheckDataName(name));

    public void SetData(string name, Variable? data)
    {
        // Releasing clears a value, so one that is stored again must be left alone.
        if (GetData(name) != data)
        {
            // The old value goes back to the pool, so the machine owns what is stored, and callers
            // must not keep or release it themselves.
            RemoveData(name);
        }

        m_Datas[name] = data;
    }

    public bool RemoveData(string name)
    {
        // The result says whether the name existed, so removing a stored null gives true.
        bool removed = m_Datas.Remove(CheckDataName(name), out var data);
        if (data is not null)
        {
            ReferencePool.Release(data);
        }

        return removed;
    }

    public void Clear()
    {
        // The states get their last calls while owner, data and CurrentState are still in place;
        // the fields are reset only afterwards.
        CurrentState?.OnLeave(this, isShutdown: true);
        foreach (var state in m_States.Values)
        {
            state.OnDestroy(this);
        }

        foreach (var data in m_Datas.Values.OfType<Variable>())
        {
            ReferencePool.Release(data);
        }

        Name = "";
        Owner = null;
        m_States.Clear();
        m_Datas.Clear();
        CurrentState = null;
        m_CurrentStateTime = 0;
    }

    internal override void Update(float elapseSeconds, float realElapseSeconds)
    {
        if (CurrentState is not null)
        {
            // Added first, so OnUpdate sees a time that includes the present tick.
            m_CurrentStateTime += elapseSeconds;
            CurrentState.OnUpdate(this, elapseSeconds, realElapseSeconds);
        }
    }

    internal override void Shutdown() => ReferencePool.Release(this);

    private static string CheckDataName(string name) =>
        string.IsNullOrEmpty(name) ? throw new VellixException("Data name is invalid.") : name;

    private void Enter(FsmState<T> state)
    {
        // Both fields are set before OnEnter, so a state may call ChangeState from there and be
        // left properly.
        CurrentState = state;
        m_CurrentStateTime = 0;
        state.OnEnter(this);
    }
}

namespace Tikklo.Foundation;

/// <summary>A state machine that holds one state of each class, and named values.</summary>
public interface IFsm<T>
    where T : class
{
    string Name { get; }

    string FullName { get; }

    T? Owner { get; }

    int FsmStateCount { get; }

    bool IsRunning { get; }

    bool IsDestroyed { get; }

    FsmState<T>? CurrentState { get; }

    float CurrentStateTime { get; }

    void Start<TState>()
        where TState : FsmState<T> => Start(typeof(TState));

    void Start(Type stateType);

    bool HasState<TState>()
        where TState : FsmState<T> => HasState(typeof(TState));

    bool HasState(Type stateType);

    TState? GetState<TState>()
        where TState : FsmState<T> => (TState?)GetState(typeof(TState));

    FsmState<T>? GetState(Type stateType);

    FsmState<T>[] GetAllStates();

    void GetAllStates(List<FsmState<T>> results);

    bool HasData(string name);

    TData? GetData<TData>(string name)
        where TData : Variable => (TData?)GetData(name);

    Variable? GetData(string name);

    /// <summary>Stores a value; the one it replaces goes back to the reference pool.</summary>
    void SetData(string name, Variable? data);

    bool RemoveData(string name);

    void ChangeState<TState>()
        where TState : FsmState<T> => ChangeState(typeof(TState));

    /// <summary>Leaves the current state and enters the given one, also when the two are the same.</summary>
    void ChangeState(Type stateType);
}

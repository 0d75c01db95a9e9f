namespace Tikklo.Foundation;

/// <summary>One state of a machine whose owner is a <typeparamref name="T"/>.</summary>
public abstract class FsmState<T>
    where T : class
{
    /// <summary>Once, when the machine is created.</summary>
    public virtual void OnInit(IFsm<T> fsm)
    {
    }

    public virtual void OnEnter(IFsm<T> fsm)
    {
    }

    public virtual void OnUpdate(IFsm<T> fsm, float elapseSeconds, float realElapseSeconds)
    {
    }

    public virtual void OnLeave(IFsm<T> fsm, bool isShutdown)
    {
    }

    /// <summary>Once, when the machine is destroyed.</summary>
    public virtual void OnDestroy(IFsm<T> fsm)
    {
    }

    protected void ChangeState<TState>(IFsm<T> fsm)
        where TState : FsmState<T> => ChangeState(fsm, typeof(TState));

    protected void ChangeState(IFsm<T> fsm, Type stateType)
    {
        VellixException.ThrowIf(fsm is null, "FSM is invalid.");
        fsm.ChangeState(Fsm<T>.CheckStateType(stateType));
    }
}

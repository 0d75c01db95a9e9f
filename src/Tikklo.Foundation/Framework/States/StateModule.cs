namespace Tikklo.Foundation;

/// <summary>A module that keeps one state machine for the whole run.</summary>
/// <param name="kind">What the states are called in messages.</param>
internal abstract class StateModule<TOwner>(string kind) : VellixModule
    where TOwner : class
{
    private IFsmManager? m_FsmManager;
    private IFsm<TOwner>? m_Fsm;

    protected IFsm<TOwner> Fsm => m_Fsm ?? throw new VellixException($"You must initialize {kind} first.");

    /// <summary>Nothing: the machine is ticked with all the others.</summary>
    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
    }

    public override void Shutdown()
    {
        if (m_Fsm is not null)
        {
            m_FsmManager?.DestroyFsm(m_Fsm);
        }

        m_Fsm = null;
        m_FsmManager = null;
    }

    protected void CreateFsm(IFsmManager fsmManager, TOwner owner, IReadOnlyList<FsmState<TOwner>> states)
    {
        m_FsmManager = fsmManager ?? throw new VellixException("FSM manager is invalid.");
        m_Fsm = fsmManager.CreateFsm(owner, states);
    }
}

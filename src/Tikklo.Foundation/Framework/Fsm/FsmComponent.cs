/*
 * Passes calls on to the state machine module, which owns the machines and ticks them. A machine
 * is identified by its owner's type together with a name, so several machines for one type need
 * different names.
 */
namespace Tikklo.Foundation;

/// <summary>The game's way to the state machines.</summary>
public sealed class FsmComponent : VellixComponent
{
    /// <summary>
    /// Resolved at construction, before OnCreate makes the component available through GameEntry.
    /// </summary>
    private readonly IFsmManager m_FsmManager = VellixEntry.GetModule<IFsmManager>();

    public int Count => m_FsmManager.Count;

    public bool HasFsm<T>(string name = "")
        where T : class => m_FsmManager.HasFsm<T>(name);

    public bool HasFsm(Type ownerType, string name = "") => m_FsmManager.HasFsm(ownerType, name);

    public IFsm<T>? GetFsm<T>(string name = "")
        where T : class => m_FsmManager.GetFsm<T>(name);

    public FsmBase? GetFsm(Type ownerType, string name = "") => m_FsmManager.GetFsm(ownerType, name);

    /// <summary>
    /// Builds a new array on each call; the overload with a list lets the caller reuse one.
    /// </summary>
    public FsmBase[] GetAllFsms() => m_FsmManager.GetAllFsms();

    public void GetAllFsms(List<FsmBase> results) => m_FsmManager.GetAllFsms(results);

    /// <summary>
    /// At least one state is needed, since creation throws for an empty list. The machine returned
    /// is idle until it is started.
    /// </summary>
    public IFsm<T> CreateFsm<T>(T owner, params IReadOnlyList<FsmState<T>> states)
        where T : class => m_FsmManager.CreateFsm(owner, states);

    public IFsm<T> CreateFsm<T>(string name, T owner, params IReadOnlyList<FsmState<T>> states)
        where T : class => m_FsmManager.CreateFsm(name, owner, states);

    public bool DestroyFsm<T>(string name = "")
        where T : class => m_FsmManager.DestroyFsm<T>(name);

    public bool DestroyFsm(Type ownerType, string name = "") => m_FsmManager.DestroyFsm(ownerType, name);

    public bool DestroyFsm<T>(IFsm<T> fsm)
        where T : class => m_FsmManager.DestroyFsm(fsm);

    public bool DestroyFsm(FsmBase fsm) => m_FsmManager.DestroyFsm(fsm);
}

/*
 * Addresses a machine by its owner's class and a name, where the empty name is the default. The
 * generic finders and destroyers turn T into a Type and pass it on, so an implementation supplies
 * the Type-based look-ups, the listings and the named creation.
 */
namespace Tikklo.Foundation;

/// <summary>Creates, finds and destroys state machines, each known by its owner's class and its name.</summary>
public interface IFsmManager
{
    int Count { get; }

    bool HasFsm<T>(string name = "")
        where T : class => HasFsm(typeof(T), name);

    bool HasFsm(Type ownerType, string name = "") => GetFsm(ownerType, name) is not null;

    IFsm<T>? GetFsm<T>(string name = "")
        where T : class => (IFsm<T>?)GetFsm(typeof(T), name);

    FsmBase? GetFsm(Type ownerType, string name = "");

    FsmBase[] GetAllFsms();

    void GetAllFsms(List<FsmBase> results);

    IFsm<T> CreateFsm<T>(T owner, params IReadOnlyList<FsmState<T>> states)
        where T : class => CreateFsm("", owner, states);

    IFsm<T> CreateFsm<T>(string name, T owner, params IReadOnlyList<FsmState<T>> states)
        where T : class;

    bool DestroyFsm<T>(string name = "")
        where T : class => DestroyFsm(typeof(T), name);

    bool DestroyFsm(Type ownerType, string name = "");

    /// <summary>
    /// The cast needs the machine to derive from FsmBase as well as implement IFsm; any other
    /// implementation fails here.
    /// </summary>
    bool DestroyFsm<T>(IFsm<T> fsm)
        where T : class => DestroyFsm((FsmBase)fsm);

    /// <summary>
    /// Destroys by owner's class and name, not by the instance passed in. Null throws before either
    /// is read.
    /// </summary>
    bool DestroyFsm(FsmBase fsm) => fsm is null ? throw new VellixException("FSM is invalid.") : DestroyFsm(fsm.OwnerType, fsm.Name);
}

/*
 * Owns the machines by owner type and name, from CreateFsm until DestroyFsm or Shutdown, and ticks
 * them in order of creation. Ticking goes over a copy held in a reused list, so a machine created
 * during a tick first runs in the next one.
 */
namespace Tikklo.Foundation;

/// <summary>The module behind <see cref="IFsmManager"/>, which also ticks every machine.</summary>
internal sealed class FsmManager : VellixModule, IFsmManager
{
    private readonly OrderedDictionary<TypeNamePair, FsmBase> m_Fsms = [];
    private readonly List<FsmBase> m_TempFsms = [];

    public override int Priority => 60;

    public int Count => m_Fsms.Count;

    public FsmBase? GetFsm(Type ownerType, string name = "") => m_Fsms.GetValueOrDefault(KeyOf(ownerType, name));

    public FsmBase[] GetAllFsms() => [.. m_Fsms.Values];

    public void GetAllFsms(List<FsmBase> results) => Utility.Refill(results, m_Fsms.Values);

    public IFsm<T> CreateFsm<T>(string name, T owner, params IReadOnlyList<FsmState<T>> states)
        where T : class
    {
        var key = KeyOf(typeof(T), name);
        VellixException.ThrowIf(m_Fsms.ContainsKey(key), $"Already exist FSM '{key}'.");
        // The states' OnInit runs in here, before the machine is added, so GetFsm does not find it
        // yet.
        var fsm = Fsm<T>.Create(name, owner, states);
        m_Fsms.Add(key, fsm);
        return fsm;
    }

    public bool DestroyFsm(Type ownerType, string name = "")
    {
        // Shut down before removal, so the states' last calls can still find the machine by its
        // key. An absent machine is skipped and gives false.
        GetFsm(ownerType, name)?.Shutdown();
        return m_Fsms.Remove(KeyOf(ownerType, name));
    }

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        // A state may create or destroy machines while it is ticked.
        m_TempFsms.Clear();
        foreach (var fsm in m_Fsms.Values)
        {
            m_TempFsms.Add(fsm);
        }

        foreach (var fsm in m_TempFsms)
        {
            // A machine destroyed earlier in this pass is still in the copy, but has lost its
            // owner.
            if (!fsm.IsDestroyed)
            {
                fsm.Update(elapseSeconds, realElapseSeconds);
            }
        }
    }

    public override void Shutdown()
    {
        // The keys are copied because DestroyFsm removes entries from the dictionary.
        foreach (var key in m_Fsms.Keys.ToArray())
        {
            DestroyFsm(key.Type, key.Name);
        }

        m_TempFsms.Clear();
    }

    private static TypeNamePair KeyOf(Type ownerType, string name) =>
        new(ownerType ?? throw new VellixException("Owner type is invalid."), name);
}

/*
 * Passes the game's queries to the procedure module and fills in the two steps that StateComponent
 * leaves open. On start, the base class creates the states, hands them to Initialize and, at the
 * end of the frame, calls Enter with the entrance's class. Before Initialize, the queries throw.
 */
namespace Tikklo.Foundation;

/// <summary>The game's way to the procedures.</summary>
public sealed class ProcedureComponent() : StateComponent<ProcedureBase>("procedure")
{
    /// <summary>
    /// The request creates the module if it is not there yet.
    /// </summary>
    private readonly IProcedureManager m_ProcedureManager = VellixEntry.GetModule<IProcedureManager>();

    public ProcedureBase? CurrentProcedure => m_ProcedureManager.CurrentProcedure;

    public float CurrentProcedureTime => m_ProcedureManager.CurrentProcedureTime;

    public bool HasProcedure<T>()
        where T : ProcedureBase => m_ProcedureManager.HasProcedure<T>();

    public bool HasProcedure(Type procedureType) => m_ProcedureManager.HasProcedure(procedureType);

    public T? GetProcedure<T>()
        where T : ProcedureBase => m_ProcedureManager.GetProcedure<T>();

    public ProcedureBase? GetProcedure(Type procedureType) => m_ProcedureManager.GetProcedure(procedureType);

    protected override void Initialize(IFsmManager fsmManager, ProcedureBase[] states) => m_ProcedureManager.Initialize(fsmManager, states);

    protected override void Enter(Type entrance) => m_ProcedureManager.StartProcedure(entrance);
}

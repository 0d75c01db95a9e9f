/*
 * Runs the procedures as states of one machine, which StateModule holds and this module owns. The
 * queries and the start go through Fsm, which throws until Initialize has run.
 */
namespace Tikklo.Foundation;

/// <summary>The module behind <see cref="IProcedureManager"/>.</summary>
internal sealed class ProcedureManager() : StateModule<IProcedureManager>("procedure"), IProcedureManager
{
    /// <summary>
    /// Below the scene manager's 10, so this module is shut down first.
    /// </summary>
    public override int Priority => -10;

    public ProcedureBase? CurrentProcedure => (ProcedureBase?)Fsm.CurrentState;

    public float CurrentProcedureTime => Fsm.CurrentStateTime;

    public void Initialize(IFsmManager fsmManager, params ProcedureBase[] procedures) => CreateFsm(fsmManager, this, procedures);

    public void StartProcedure(Type procedureType) => Fsm.Start(procedureType);

    public ProcedureBase? GetProcedure(Type procedureType) => (ProcedureBase?)Fsm.GetState(procedureType);
}

namespace Tikklo.Foundation;

/// <summary>One state of the procedure machine, which runs beside the scene states.</summary>
public abstract class ProcedureBase : FsmState<IProcedureManager>;

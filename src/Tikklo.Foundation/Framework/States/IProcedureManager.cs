/*
 * Sets up, starts and looks up procedures by class. Initialize must come before the other calls.
 * The generic forms and HasProcedure rest on the Type-based StartProcedure and GetProcedure, so an
 * implementation need not write them.
 */
namespace Tikklo.Foundation;

/// <summary>Keeps the machine of procedures.</summary>
public interface IProcedureManager
{
    ProcedureBase? CurrentProcedure { get; }

    float CurrentProcedureTime { get; }

    void Initialize(IFsmManager fsmManager, params ProcedureBase[] procedures);

    void StartProcedure<T>()
        where T : ProcedureBase => StartProcedure(typeof(T));

    void StartProcedure(Type procedureType);

    bool HasProcedure<T>()
        where T : ProcedureBase => HasProcedure(typeof(T));

    bool HasProcedure(Type procedureType) => GetProcedure(procedureType) is not null;

    T? GetProcedure<T>()
        where T : ProcedureBase => (T?)GetProcedure(typeof(T));

    ProcedureBase? GetProcedure(Type procedureType);
}

/*
 * Stands in for a social network by writing activations and events to the log; initialisation
 * finishes one frame later through NextFrame, and gameShown is never called.
 */
namespace Tikklo.Game;

/// <summary>The desktop's social service: it writes events to the log.</summary>
public sealed class LoggedSocialEvents : ISocialService
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action finished, Action<bool> gameShown) => NextFrame.Run(() =>
    {
        IsInitialized = true;
        finished();
    });

    public void ReportActivation() => Log("activation");

    /// <summary>
    /// A null value leaves the name alone, and the parameters are not written.
    /// </summary>
    public void LogEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters) =>
        Log(FormattableString.Invariant($"event {name} {valueToSum}"));

    private static void Log(string message) => Debugger.Log(LogTag.Social, "logged only: " + message);
}

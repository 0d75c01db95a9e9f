namespace Tikklo.Game;

/// <summary>The desktop's attribution service: it writes events to the log, and knows neither ids nor campaigns.</summary>
public sealed class LoggedAttribution : IAttributionService
{
    public string? DeviceId => null;

    public InstallAttribution? Attribution => null;

    public void Start(string appToken, bool sandbox) => Log("started for " + (sandbox ? "the sandbox" : "production"));

    public void RequestAdvertisingId(Action<string?> answer) => NextFrame.Run(() => answer(null));

    public void Track(AttributionEvent trackedEvent) => Log("event " + trackedEvent.Token);

    private static void Log(string message) => Debugger.Log(LogTag.Attribution, "logged only: " + message);
}

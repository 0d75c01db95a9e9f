using System.Collections.Concurrent;

namespace Tikklo.Game;

/// <summary>Collects every line of the log from the moment that it exists, and shows them over the game on request.</summary>
public sealed partial class DebuggerLog : SceneSingleton<DebuggerLog>
{
    public const int SmallestFont = 15;
    public const int LargestFont = 40;

    private const int CallersShown = 3;

    /// <summary>Lines come from any thread; everything else here belongs to the main one.</summary>
    private readonly ConcurrentQueue<LogInfo> incoming = [];
    private readonly List<LogInfo> m_logEntries = [];

    /// <summary>The one level that is listed; none lists them all.</summary>
    private LogLevel? filter;

    public bool m_IsVisible
    {
        get => window.Active;
        set
        {
            window.SetActive(value);
            Relist();
        }
    }

    public int fontSize { get; private set; } = 26;

    public IEnumerable<LogInfo> curLog => m_logEntries.Where(IsListed);

    protected override void OnCreate()
    {
        window = Node.Add(ConsoleWindow());
        StageLog.Written += Receive;
    }

    protected override void OnUpdate()
    {
        while (incoming.TryDequeue(out var entry))
        {
            m_logEntries.Add(entry);
            if (m_IsVisible && IsListed(entry))
            {
                AddLine(entry);
            }
        }
    }

    protected override void OnDestroy() => StageLog.Written -= Receive;

    /// <summary>Who wrote the line, leaving out the log's own methods.</summary>
    private static string Callers() => string.Join('\n', new System.Diagnostics.StackTrace().GetFrames()
        .Select(frame => frame.GetMethod())
        .Where(method => method?.DeclaringType?.Name is not (null or nameof(DebuggerLog) or nameof(StageLog) or nameof(Debugger)))
        .Where(method => !method!.Name.Contains('<') && !method.DeclaringType!.Name.Contains('<'))
        .Take(CallersShown)
        .Select(method => $"at {method!.DeclaringType!.Name}: {method.Name}"));

    private void Receive(LogLevel level, string message) => incoming.Enqueue(new LogInfo(level, $"{message}\n{Callers()}"));

    private bool IsListed(LogInfo entry) => filter is null || entry.type == filter;

    private void Clear()
    {
        m_logEntries.Clear();
        Relist();
    }

    private void ChangeFontSize(int change)
    {
        fontSize = Math.Clamp(fontSize + change, SmallestFont, LargestFont);
        Relist();
    }

    private void ToggleFilter(LogLevel level)
    {
        filter = filter == level ? null : level;
        Relist();
    }

    /// <summary>A line of the log, followed by its callers.</summary>
    public sealed record LogInfo(LogLevel type, string desc);
}

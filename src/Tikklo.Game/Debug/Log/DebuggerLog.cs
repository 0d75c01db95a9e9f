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
    private readonly List<LogInfo> m_logLog = [];
    private readonly List<LogInfo> m_logWarning = [];
    private readonly List<LogInfo> m_logError = [];

    public DebuggerLog() => curLog = m_logEntries;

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

    /// <summary>The list on show: all entries, or those of one level.</summary>
    public IReadOnlyList<LogInfo> curLog { get; private set; }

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
            ListOf(entry.type).Add(entry);
            if (m_IsVisible && (curLog == m_logEntries || curLog == ListOf(entry.type)))
            {
                AddLine(entry);
            }
        }
    }

    protected override void OnDestroy() => StageLog.Written -= Receive;

    /// <summary>Who wrote the line, leaving out the log's own methods and those that the compiler made.</summary>
    private static string Callers() => string.Join('\n', new System.Diagnostics.StackTrace().GetFrames()
        .Select(frame => frame.GetMethod())
        .Where(method => method?.DeclaringType?.Name is not (null or nameof(DebuggerLog) or nameof(StageLog) or nameof(Debugger)))
        .Select(method => $"at {method!.DeclaringType!.Name}: {method.Name}")
        .Where(caller => !caller.Contains('<'))
        .Take(CallersShown));

    private void Receive(LogLevel level, string message) => incoming.Enqueue(new LogInfo(level, $"{message}\n{Callers()}"));

    private List<LogInfo> ListOf(LogLevel level) => level switch
    {
        LogLevel.Info => m_logLog,
        LogLevel.Warning => m_logWarning,
        _ => m_logError,
    };

    private void Clear()
    {
        m_logEntries.Clear();
        m_logLog.Clear();
        m_logWarning.Clear();
        m_logError.Clear();
        Relist();
    }

    private void ChangeFontSize(int change)
    {
        fontSize = Math.Clamp(fontSize + change, SmallestFont, LargestFont);
        Relist();
    }

    private void ToggleFilter(LogLevel level)
    {
        curLog = curLog == ListOf(level) ? m_logEntries : ListOf(level);
        Relist();
    }

    /// <summary>A line of the log, followed by its callers.</summary>
    public sealed record LogInfo(LogLevel type, string desc);
}

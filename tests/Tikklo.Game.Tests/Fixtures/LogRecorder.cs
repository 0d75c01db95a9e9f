namespace Tikklo.Game.Tests;

/// <summary>Every line written while it lasts, whoever hosts the game, the information lines of all tags included.</summary>
internal sealed class LogRecorder : IDisposable
{
    private readonly Lock gate = new();
    private readonly List<(LogLevel Level, string Text)> lines = [];

    public LogRecorder() => StageLog.Written += Remember;

    public List<string> Lines => At(LogLevel.Info, LogLevel.Warning, LogLevel.Error);

    public List<string> Warnings => At(LogLevel.Warning);

    public void Dispose() => StageLog.Written -= Remember;

    private List<string> At(params LogLevel[] levels)
    {
        lock (gate)
        {
            return [.. lines.Where(line => levels.Contains(line.Level)).Select(line => line.Text)];
        }
    }

    private void Remember(LogLevel level, string text)
    {
        lock (gate)
        {
            lines.Add((level, text));
        }
    }
}

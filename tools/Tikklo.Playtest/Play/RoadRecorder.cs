namespace Tikklo.Playtest;

/// <summary>Writes down a player's road: "see WORDS" for each window that the log announces, and "tap SECONDS X Y" for each tap.</summary>
/// <remarks>The seconds are counted from the line before, and the point is in canvas units from the top left corner.</remarks>
internal sealed class RoadRecorder : IDisposable
{
    private readonly StreamWriter road;
    private TimeSpan lastLine;

    public RoadRecorder(Player player, string file)
    {
        road = File.CreateText(file);
        player.Tapping += point => Write($"tap {(Clock.Uptime - lastLine).TotalSeconds:0.0} {point.X:0} {Screen.Height - point.Y:0}");
        StageLog.Written += OnLogged;
    }

    public void Dispose()
    {
        StageLog.Written -= OnLogged;
        road.Dispose();
    }

    private void OnLogged(LogLevel level, string message)
    {
        if (message.StartsWith(GameViewController.OpeningLogPrefix, StringComparison.Ordinal))
        {
            Write($"see {message}");
        }
    }

    private void Write(FormattableString line)
    {
        road.WriteLine(FormattableString.Invariant(line));
        lastLine = Clock.Uptime;
    }
}

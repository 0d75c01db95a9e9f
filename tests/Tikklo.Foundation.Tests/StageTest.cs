namespace Tikklo.Foundation.Tests;

/// <summary>The base of tests that need a running stage; it collects every line that is logged.</summary>
public abstract class StageTest : IDisposable
{
    private readonly string dataFolder = Directory.CreateTempSubdirectory().FullName;

    protected StageTest()
    {
        StaticState.ResetAll();
        Host = new HeadlessHost(dataFolder);
        StageLog.Written += Collect;
    }

    protected HeadlessHost Host { get; private set; }

    protected List<string> Logged { get; } = [];

    public void Dispose()
    {
        StageLog.Written -= Collect;
        Host.Dispose();
        Directory.Delete(dataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Closes the game and starts it again on the same data.</summary>
    protected void Restart()
    {
        Host.Dispose();
        Host = new HeadlessHost(dataFolder);
    }

    protected string InDataFolder(string path) => Path.Combine(dataFolder, path);

    private void Collect(LogLevel level, string message) => Logged.Add(message);
}

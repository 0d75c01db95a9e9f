namespace Tikklo.Desktop;

/// <summary>The folder of the saves, the preferences and the log, held so that no second copy of the game writes to it.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string Variable = "TIKKLO_DATA_DIR";
    private const string LockName = "game.lock";

    // How each system says that another process holds a file.
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnMacOS = 35;
    private const int SharingViolationOnWindows = unchecked((int)0x80070020);

    private readonly FileStream? held;

    /// <summary>Claims a folder. The system frees the lock however the process ends, so a crash never leaves it stuck.</summary>
    public DataFolder(string path)
    {
        Location = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Location);
            held = new FileStream(Path.Combine(Location, LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException fault) when (fault.HResult is WouldBlockOnLinux or WouldBlockOnMacOS or SharingViolationOnWindows)
        {
            throw new StartException($"The game is already running with the saves in {Location}.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Word Tikklo: Progress cannot be saved in {Location}: {fault.Message}");
        }
    }

    public string Location { get; }

    public static DataFolder Claim() => new(Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } chosen ? chosen : Usual());

    public void Dispose() => held?.Dispose();

    private static string Usual() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "WordTikklo");
}

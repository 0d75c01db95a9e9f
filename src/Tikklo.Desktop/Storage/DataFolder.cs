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
    /// <remarks>
    /// A folder that takes no new file goes without the lock, since no copy can write to it; the game then tells the player that
    /// progress can't be saved. A lock that is there but can't be held turns the copy away, as one that another copy holds does.
    /// </remarks>
    /// <exception cref="StartException">Another copy holds the lock, or it can't be held.</exception>
    public DataFolder(string path)
    {
        Location = Path.GetFullPath(path);
        string lockFile = Path.Combine(Location, LockName);
        try
        {
            Directory.CreateDirectory(Location);
            SaveFile.RefuseOtherKinds(lockFile);
            held = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException fault) when (fault.HResult is WouldBlockOnLinux or WouldBlockOnMacOS or SharingViolationOnWindows)
        {
            throw new StartException($"The game is already running with the saves in {Location}.");
        }
        catch (Exception fault) when ((fault is IOException or UnauthorizedAccessException) && (File.Exists(lockFile) || Directory.Exists(lockFile)))
        {
            string wrong = Directory.Exists(lockFile) ? "it is a folder"
                : fault is SaveFile.NotAFileException ? fault.Message
                : $"it can't be opened: {fault.Message.TrimEnd('.')}";
            throw new StartException(
                $"The game can't hold {LockName} in {Location}, which keeps a second copy off the same saves: {wrong}. Remove it, and start the game again.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Word Tikklo: Nothing can be written in {Location}: {fault.Message}");
        }
    }

    public string Location { get; }

    public static DataFolder Claim() => new(Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } chosen ? chosen : Usual());

    public void Dispose() => held?.Dispose();

    private static string Usual() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "WordTikklo");
}

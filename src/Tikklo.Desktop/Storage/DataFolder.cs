namespace Tikklo.Desktop;

/// <summary>The folder of the saves, the preferences and the log, held so that no second copy of the game writes to it.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string Variable = "TIKKLO_DATA_DIR";

    private readonly SavesLock held;

    /// <summary>Claims a folder. The system frees the lock however the process ends, so a crash never leaves it stuck.</summary>
    /// <remarks>
    /// A folder that can't be made goes without the lock for now, and the game takes it before its first write, or writes nothing
    /// when another copy has it by then; the game then tells the player that progress can't be saved. A lock that is there but
    /// can't be held turns the copy away, as one that another copy holds does.
    /// </remarks>
    /// <exception cref="StartException">Another copy holds the lock, or it can't be held.</exception>
    public DataFolder(string path)
    {
        Location = Path.GetFullPath(path);
        string lockFile = Path.Combine(Location, SavesLock.FileName);
        try
        {
            Directory.CreateDirectory(Location);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Word Tikklo: Nothing can be written in {Location}: {fault.Message}");
        }

        try
        {
            held = new SavesLock(Location);
        }
        catch (HeldElsewhereException)
        {
            throw new StartException($"The game is already running with the saves in {Location}.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            string wrong = Directory.Exists(lockFile) ? "it is a folder"
                : fault is SaveFile.NotAFileException ? fault.Message
                : $"it can't be opened: {fault.Message.TrimEnd('.')}";
            throw new StartException(
                $"The game can't hold {SavesLock.FileName} in {Location}, which keeps a second copy off the same saves: {wrong}. Remove it, and start the game again.");
        }
    }

    public string Location { get; }

    /// <summary>What keeps a second copy off the saves.</summary>
    public SavesLock Lock => held;

    public static DataFolder Claim() => new(Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } chosen ? chosen : Usual());

    public void Dispose() => held.Dispose();

    private static string Usual() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "WordTikklo");
}

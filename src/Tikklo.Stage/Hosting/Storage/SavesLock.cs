using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tikklo.Stage;

/// <summary>Keeps the saves to one copy of the game, which holds it from its start, or from its first write, until it ends.</summary>
/// <remarks>
/// It holds the folder itself, which no delete of a file in it can free, and a read-only folder can be held too; and it holds
/// <see cref="FileName"/> in it, as earlier copies of the game did. The system lets go of both however the game ends.
/// </remarks>
public sealed partial class SavesLock : IDisposable
{
    public const string FileName = "game.lock";

    // How each system says that another process holds a file.
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnMacOS = 35;
    private const int SharingViolationOnWindows = unchecked((int)0x80070020);

    // flock's, and the flag that keeps a program that the game starts, such as a browser, from holding the folder after it.
    private const int Exclusive = 2;
    private const int NoWait = 4;

    private readonly string folder;
    private SafeFileHandle? heldFolder;
    private FileStream? heldFile;

    /// <summary>Takes what can be taken now: nothing while the folder is not there, and no file where it takes none.</summary>
    /// <exception cref="HeldElsewhereException">Another copy holds the saves.</exception>
    /// <exception cref="IOException">The lock is there and can't be held: it is a folder, or no file, or another user's.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, as the system words it.</exception>
    public SavesLock(string folder)
    {
        this.folder = Path.GetFullPath(folder);
        Take();
        Current ??= this;
    }

    /// <summary>The lock of this run's saves, the first one claimed, which every write of them asks for first; none where nothing claimed the folder.</summary>
    public static SavesLock? Current { get; private set; }

    /// <summary>Whether the saves are this copy's to write: it holds the folder, or, where folders can't be held, the lock file.</summary>
    public bool IsHeld => CanHoldFolders ? heldFolder is not null : heldFile is not null;

    private static bool CanHoldFolders => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    private string LockFile => Path.Combine(folder, FileName);

    /// <summary>Takes the lock where it was not yet held, before anything is written; throws when the saves are not this copy's.</summary>
    /// <exception cref="HeldElsewhereException">Another copy took them first.</exception>
    /// <exception cref="IOException">Nothing can be held, so nothing is written.</exception>
    public void BeforeWriting()
    {
        if (IsHeld && heldFile is not null)
        {
            return;
        }

        try
        {
            Take();
        }
        catch (Exception fault) when (fault is not HeldElsewhereException && (fault is IOException or UnauthorizedAccessException) && IsHeld)
        {
            // The folder is held, which is all that keeps a second copy away; the file is for copies that hold only that.
        }

        if (!IsHeld)
        {
            throw new IOException($"The game can't hold {FileName} in {folder}.");
        }
    }

    public void Dispose()
    {
        heldFile?.Dispose();
        heldFolder?.Dispose();
        (heldFile, heldFolder) = (null, null);
        if (Current == this)
        {
            Current = null;
        }
    }

    private void Take()
    {
        if (heldFolder is null && CanHoldFolders && Directory.Exists(folder))
        {
            heldFolder = HoldFolder();
        }

        if (heldFile is null)
        {
            heldFile = HoldFile();
        }
    }

    private SafeFileHandle? HoldFolder()
    {
        int descriptor = open(folder, OperatingSystem.IsLinux() ? 0x80000 : 0x1000000, 0);
        if (descriptor < 0)
        {
            return null;
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (flock(descriptor, Exclusive | NoWait) == 0)
        {
            return handle;
        }

        int error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error is WouldBlockOnLinux or WouldBlockOnMacOS ? throw new HeldElsewhereException(folder) : null;
    }

    /// <summary>The lock file, held; null where the folder takes no new file.</summary>
    private FileStream? HoldFile()
    {
        try
        {
            // A pipe in its place would hold the start up.
            SaveFile.RefuseOtherKinds(LockFile);
            return new FileStream(LockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException fault) when (fault.HResult is WouldBlockOnLinux or WouldBlockOnMacOS or SharingViolationOnWindows)
        {
            throw new HeldElsewhereException(folder);
        }
        catch (Exception fault) when ((fault is IOException or UnauthorizedAccessException) && !File.Exists(LockFile) && !Directory.Exists(LockFile))
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int flock(int descriptor, int operation);
}

/// <summary>Another copy of the game holds the saves, and this one may not write them.</summary>
public sealed class HeldElsewhereException(string folder) : IOException($"Another copy of the game holds the saves in {folder}.")
{
    public string Folder { get; } = folder;
}

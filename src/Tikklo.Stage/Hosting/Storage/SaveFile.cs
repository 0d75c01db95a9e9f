using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tikklo.Stage;

/// <summary>
/// Opens a file of the saves only when it is a plain file. A named pipe would stop the start for as long as nothing writes to it,
/// and a device such as /dev/zero never ends; so the kind is checked before the file is opened, it is opened without waiting,
/// and the kind is checked again on what was opened, in case the file was swapped in between.
/// </summary>
public static partial class SaveFile
{
    /// <summary>A size that no play makes: a file of the saves that is larger is damaged, and is not read.</summary>
    public const int LargestSize = 16 << 20;

    private const int KindMask = 0xF000;
    private const int PlainFile = 0x8000;
    private const int Folder = 0x4000;
    private const int Pipe = 0x1000;
    private const int Socket = 0xC000;

    private static bool IsChecked => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>The bytes of the file; null when it holds more than <paramref name="limit"/> of them, which are then not read.</summary>
    /// <exception cref="IOException">It is not a plain file, or it can't be read; <see cref="NotAFileException"/> for the first.</exception>
    /// <exception cref="UnauthorizedAccessException">The system refuses to open it.</exception>
    public static byte[]? Read(string path, int limit = LargestSize)
    {
        using var handle = OpenForReading(path);
        using var bytes = new MemoryStream();
        byte[] buffer = new byte[1 << 16];
        long offset = 0;

        try
        {
            // Files of the system may say that they are empty and yet give bytes, so the end is where reading ends.
            for (int read; (read = RandomAccess.Read(handle, buffer, offset)) > 0; offset += read)
            {
                if (offset + read > limit)
                {
                    return null;
                }

                bytes.Write(buffer, 0, read);
            }
        }
        catch (IOException fault) when (!fault.Message.Contains(path, StringComparison.Ordinal))
        {
            // What was opened has no name of its own to give.
            throw new IOException($"{fault.Message.TrimEnd('.', ' ')} : '{path}'", fault);
        }

        return bytes.ToArray();
    }

    /// <summary>The size of the file, which must be a plain one.</summary>
    /// <exception cref="IOException">It is not a plain file, or it can't be read.</exception>
    public static long LengthOf(string path)
    {
        using var handle = OpenForReading(path);
        return RandomAccess.GetLength(handle);
    }

    /// <summary>Throws when something other than a plain file stands at the path; nothing there, or a plain file, passes.</summary>
    /// <exception cref="NotAFileException">It is a named pipe, a device or a socket, or a link to one.</exception>
    public static void RefuseOtherKinds(string path)
    {
        if (IsChecked && KindAt(path) is int kind and not PlainFile and not 0)
        {
            throw new NotAFileException(path, kind);
        }
    }

    /// <summary>Opens the file to read it, without waiting on a pipe, and only when it is a plain file.</summary>
    public static SafeFileHandle OpenForReading(string path) => Open(path, ReadOnly);

    /// <summary>Opens or creates the file to read and write it, without waiting on a pipe, and only when it is a plain file.</summary>
    public static SafeFileHandle OpenOrCreate(string path) => Open(path, ReadWrite | Create);

    private static SafeFileHandle Open(string path, int flags)
    {
        if (!IsChecked)
        {
            return File.OpenHandle(path, (flags & Create) != 0 ? FileMode.OpenOrCreate : FileMode.Open, (flags & ReadWrite) != 0 ? FileAccess.ReadWrite : FileAccess.Read, FileShare.ReadWrite);
        }

        RefuseOtherKinds(path);
        int descriptor = open(path, flags | NoWait | CloseOnExec, 0b110_110_110);
        if (descriptor < 0)
        {
            throw FaultOf(path, Marshal.GetLastPInvokeError());
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        int kind = KindOf(handle);
        if (kind != PlainFile)
        {
            handle.Dispose();
            throw new NotAFileException(path, kind);
        }

        return handle;
    }

    /// <summary>The kind of what the path leads to, following links; 0 when there is nothing.</summary>
    private static int KindAt(string path)
    {
        var status = new byte[256];
        int result = OperatingSystem.IsLinux() ? statx(AtWorkingFolder, path, 0, WantedKind, status)
            : RuntimeInformation.ProcessArchitecture == Architecture.X64 ? statIntel(path, status) : stat(path, status);
        if (result != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error is NoEntry or NotAFolder ? 0 : throw FaultOf(path, error);
        }

        return KindIn(status);
    }

    private static int KindOf(SafeFileHandle handle)
    {
        var status = new byte[256];
        int descriptor = (int)handle.DangerousGetHandle();
        int result = OperatingSystem.IsLinux() ? statx(descriptor, "", EmptyPath, WantedKind, status)
            : RuntimeInformation.ProcessArchitecture == Architecture.X64 ? fstatIntel(descriptor, status) : fstat(descriptor, status);
        return result == 0 ? KindIn(status) : throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
    }

    /// <summary>The kind bits of the mode: at byte 28 of what Linux gives, and at byte 4 of what macOS gives.</summary>
    private static int KindIn(byte[] status) => (OperatingSystem.IsLinux() ? BitConverter.ToUInt16(status, 28) : BitConverter.ToUInt16(status, 4)) & KindMask;

    private static Exception FaultOf(string path, int error)
    {
        string reason = $"{Marshal.GetPInvokeErrorMessage(error)}: '{path}'";
        return error switch
        {
            NoEntry => new FileNotFoundException(reason, path),
            Denied => new UnauthorizedAccessException(reason),
            _ => new IOException(reason),
        };
    }

    /// <summary>A file of the saves that is a pipe, a device or a socket, worded for the player with its name.</summary>
    public sealed class NotAFileException(string path, int kind) : IOException(Describe(path, kind))
    {
        private static string Describe(string path, int kind)
        {
            string what = kind switch
            {
                Pipe => "a named pipe",
                Folder => "a folder",
                Socket => "a socket",
                _ => "a device",
            };
            string name = Path.GetFileName(path);
            return new FileInfo(path).LinkTarget is { } target ? $"{name} is a link to {target}, which is {what}, not a file" : $"{name} is {what}, not a file";
        }
    }

    // The numbers of the calls below, on Linux and macOS alike unless marked.
    private const int ReadOnly = 0;
    private const int ReadWrite = 2;
    private const int NoEntry = 2;
    private const int Denied = 13;
    private const int NotAFolder = 20;
    private const int AtWorkingFolder = -100;
    private const int EmptyPath = 0x1000;
    private const uint WantedKind = 0x1 | 0x200;

    private static int Create => OperatingSystem.IsLinux() ? 0x40 : 0x200;

    private static int NoWait => OperatingSystem.IsLinux() ? 0x800 : 0x4;

    private static int CloseOnExec => OperatingSystem.IsLinux() ? 0x80000 : 0x1000000;

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int statx(int folder, string path, int flags, uint mask, [Out] byte[] status);

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int stat(string path, [Out] byte[] status);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int fstat(int descriptor, [Out] byte[] status);

    [LibraryImport("libc", EntryPoint = "stat$INODE64", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int statIntel(string path, [Out] byte[] status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int fstatIntel(int descriptor, [Out] byte[] status);
}

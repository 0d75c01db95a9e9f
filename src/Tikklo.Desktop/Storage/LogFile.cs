using System.Text;

namespace Tikklo.Desktop;

/// <summary>A log that cannot fill the disk: when it is full it becomes the previous log, and a new one begins.</summary>
internal sealed class LogFile(string folder, int maxBytes = 512 * 1024) : IDisposable
{
    private readonly Lock gate = new();
    private readonly string path = Path.Combine(folder, "game.log");
    private FileStream? file;

    public void Write(LogLevel level, string message)
    {
        string line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level.ToString().ToUpperInvariant()} {message}";
        byte[] bytes = Encoding.UTF8.GetBytes(line + Environment.NewLine);
        lock (gate)
        {
            try
            {
                Append(bytes.AsSpan(0, Math.Min(bytes.Length, maxBytes)));
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // A full or read-only folder must not stop the game, and the console is the only place left to say it.
                if (level != LogLevel.Info)
                {
                    Console.Error.WriteLine(line);
                }
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private void Append(ReadOnlySpan<byte> bytes)
    {
        file ??= Open();
        if (file.Length + bytes.Length > maxBytes)
        {
            Dispose();
            File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
            file = Open();
        }

        file.Write(bytes);
    }

    /// <summary>Unbuffered, since the lines that matter most are the last before a crash.</summary>
    /// <remarks>A pipe in its place would hold the game up until something read it, and is no log.</remarks>
    private FileStream Open()
    {
        SaveFile.RefuseOtherKinds(path);
        return new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}

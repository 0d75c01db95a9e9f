using System.Globalization;
using System.Text.Json;

namespace Tikklo.Stage;

/// <summary>The save store: text records by key. Every change is on disk when the call returns.</summary>
/// <remarks>A change that can't be written is logged and answers false, and goes out with the next one that can.</remarks>
public static class Store
{
    public const string FileName = "store.json";

    /// <summary>The file that the last completed write replaced, which the store falls back on.</summary>
    public const string PreviousFileName = FileName + ".previous";

    /// <summary>Texts that were taken out of the store's way, one JSON line each, with their key, the time and why.</summary>
    public const string SetAsideFileName = FileName + ".set-aside";

    /// <summary>The size that <see cref="SetAsideFileName"/> keeps to, unless its newest text alone is longer.</summary>
    public const int SetAsideBytes = 4 << 20;

    private static KeyValueFile? file;
    private static string folder = "";

    private static KeyValueFile Records => file ?? throw new InvalidOperationException("The stage has not been started.");

    public static bool Contains(string key) => Records.Get(key) is not null;

    public static IReadOnlyList<string> Keys => [.. Records.Keys];

    public static string? Read(string key) => Records.Get(key);

    /// <summary>
    /// The text that the store's file holds where that is not whole and the file before holds another; null for any other.
    /// <see cref="Read"/> then gives the copy before, or nothing, until the text is vouched for.
    /// </summary>
    public static string? ReadDoubted(string key) => Records.GetDoubted(key);

    /// <summary>How the key's text in the store's file is damaged, where its own checksum or the file shows it; null otherwise.</summary>
    /// <remarks><see cref="ReadDoubted"/> gives that text, and no reader can vouch for it.</remarks>
    public static string? DamageOf(string key) => Records.DamageOf(key);

    /// <summary>Whether the store's file, or the one before where that is all there is, was not whole when it was read.</summary>
    public static bool IsDamaged => Records.IsDamaged;

    /// <summary>Whether the key's text stands in the store only because the file before holds it, and the damaged file doesn't.</summary>
    public static bool IsTakenFromPrevious(string key) => Records.IsTakenFromBackup(key);

    /// <summary>Takes the doubted text of the key as good, since its reader finds it whole; the next write keeps it.</summary>
    public static void Vouch(string key) => Records.Vouch(key);

    /// <summary>The lines that the store logs when it sets a file aside, or reads one that is not whole text by text.</summary>
    /// <remarks>Each is a composite format, whose holes stand for the file and what is wrong with it.</remarks>
    public static IReadOnlyList<string> RecoveryMessages { get; } = [KeyValueFile.DoubtedMessage];

    /// <summary>Why the saves can't be written, as the system says it; null while nothing has stood in the way.</summary>
    /// <remarks>Found when the store is opened, or by the first write that fails; it lasts until the game is started again.</remarks>
    public static string? WriteTrouble { get; private set; }

    /// <summary>What stands in the way of the saves, while <see cref="WriteTrouble"/> says that something does.</summary>
    public static WriteTroubleKind TroubleKind { get; private set; }

    /// <summary>The folder of the saves, as a player would look for it.</summary>
    public static string Folder => Path.GetFullPath(folder);

    /// <summary>The text as the file before the last save held it; null when that file has none or can't be read.</summary>
    public static string? ReadPrevious(string key) => Records.GetFromBackup(key);

    /// <summary>The texts of the key in the copies of damaged files that earlier starts set aside, newest first, each with its copy's name.</summary>
    /// <remarks>Given only while neither the store's file nor the one before it is whole.</remarks>
    public static IReadOnlyList<(string File, string Text)> ReadKeptCopies(string key) => [.. Records.GetFromKeptCopies(key)];

    /// <summary>Puts back a text that was read from the file before the last save, for the next write to take along.</summary>
    /// <remarks>That write leaves the file before it as it is, since it still holds a good copy of the text.</remarks>
    public static void PutBack(string key, string text) => Records.PutBack(key, text);

    /// <summary>Keeps the file before the last save, while the key's text differs from its copy there, until it is released.</summary>
    /// <remarks>For a text that is not yet known to be good: the copy before may be the only good one.</remarks>
    public static void HoldPrevious(string key) => Records.HoldBackupFor(key);

    public static void ReleasePrevious(string key) => Records.ReleaseBackupFor(key);

    /// <summary>Adds a text to <see cref="SetAsideFileName"/>, beside the store; false, and logged, when that can't be written.</summary>
    /// <remarks>
    /// The file keeps to <see cref="SetAsideBytes"/>: the newest text is kept whole, and the oldest ones make way for it, which is
    /// logged.
    /// </remarks>
    public static bool SetAside(string key, string text, string reason)
    {
        string file = Path.Combine(folder, SetAsideFileName);
        try
        {
            Directory.CreateDirectory(folder);
            SavesLock.Current?.BeforeWriting();
            byte[] line = SetAsideLine(key, text, reason);
            long kept = File.Exists(file) ? SaveFile.LengthOf(file) : 0;
            if (kept + line.Length <= SetAsideBytes)
            {
                using var stream = new FileStream(file, FileMode.Append, FileAccess.Write);
                if (kept > 0 && !EndsALine(file))
                {
                    // A crash cut the last text short: it stays as it is, and this one starts on a line of its own.
                    stream.WriteByte((byte)'\n');
                }

                stream.Write(line);
                stream.Flush(flushToDisk: true);
            }
            else
            {
                MakeWayInSetAside(file, line);
            }

            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            StageLog.Error($"The text of {key} can't be set aside: {fault.Message}");
            return false;
        }
    }

    public static bool Write(string key, string value) => Write([new(key, value)]);

    /// <summary>Writes several records at once: after a crash either all of them are there, or none.</summary>
    public static bool Write(IEnumerable<KeyValuePair<string, string>> records)
    {
        foreach (var (key, value) in records)
        {
            Records.Set(key, value);
        }

        return Records.Save();
    }

    /// <summary>Sets a text for the next write to take along.</summary>
    public static void Keep(string key, string text) => Records.Set(key, text);

    /// <summary>Drops the text; the drop goes out with the next write.</summary>
    public static void Forget(string key) => Records.Remove(key);

    public static void Delete(string key)
    {
        Records.Remove(key);
        Records.Save();
    }

    public static void DeleteAll()
    {
        Records.Clear();
        Records.Save();
    }

    private static byte[] SetAsideLine(string key, string text, string reason)
    {
        using var line = new MemoryStream();
        using (var writer = new Utf8JsonWriter(line))
        {
            writer.WriteStartObject();
            writer.WriteString("time", Clock.UtcNow.ToString("O", CultureInfo.InvariantCulture));
            writer.WriteString("key", key);
            writer.WriteString("reason", reason);
            writer.WriteString("text", text);
            writer.WriteEndObject();
        }

        line.WriteByte((byte)'\n');
        return line.ToArray();
    }

    /// <summary>Rewrites the set-aside file with the new line and as many of the newest old ones as fit beside it.</summary>
    private static void MakeWayInSetAside(string file, byte[] line)
    {
        byte[]? held = File.Exists(file) ? SaveFile.Read(file) : [];
        if (held is null)
        {
            StageLog.Warning($"{SetAsideFileName} has grown past {SaveFile.LargestSize >> 20} MB, which it never does, and begins anew.");
        }

        var old = SplitLines(held ?? []);
        long room = SetAsideBytes - line.Length;
        int firstKept = old.Count;
        while (firstKept > 0 && room >= old[firstKept - 1].Length)
        {
            room -= old[--firstKept].Length;
        }

        string draft = file + ".new";
        try
        {
            using (var stream = File.Create(draft))
            {
                foreach (var kept in old.Skip(firstKept))
                {
                    stream.Write(kept.Span);
                    if (kept.Span[^1] != (byte)'\n')
                    {
                        stream.WriteByte((byte)'\n');
                    }
                }

                stream.Write(line);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, file, overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            KeyValueFile.DeleteDraft(draft);
            throw;
        }

        if (firstKept > 0)
        {
            StageLog.Warning(
                $"{SetAsideFileName} keeps to {SetAsideBytes >> 20} MB, and drops its {firstKept} oldest texts for a newer one: "
                + string.Join(", ", old.Take(firstKept).Select(Describe)) + ".");
        }
    }

    private static bool EndsALine(string file)
    {
        using var stream = new FileStream(SaveFile.OpenForReading(file), FileAccess.Read);
        stream.Seek(-1, SeekOrigin.End);
        return stream.ReadByte() == '\n';
    }

    private static List<ReadOnlyMemory<byte>> SplitLines(byte[] bytes)
    {
        var lines = new List<ReadOnlyMemory<byte>>();
        for (int start = 0; start < bytes.Length;)
        {
            int end = Array.IndexOf(bytes, (byte)'\n', start);
            end = end < 0 ? bytes.Length : end + 1;
            lines.Add(bytes.AsMemory(start, end - start));
            start = end;
        }

        return lines;
    }

    /// <summary>A dropped line as the log names it: its key and time, and its size.</summary>
    private static string Describe(ReadOnlyMemory<byte> line)
    {
        try
        {
            using var entry = JsonDocument.Parse(line);
            var root = entry.RootElement;
            return $"{root.GetProperty("key").GetString()} of {root.GetProperty("time").GetString()} ({line.Length} bytes)";
        }
        catch (Exception fault) when (fault is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return $"an unreadable line ({line.Length} bytes)";
        }
    }

    /// <exception cref="UnreadableFileException">The system refuses to read the store; nothing of it is touched.</exception>
    internal static void Open(string dataFolder)
    {
        folder = dataFolder;
        file = null;
        WriteTrouble = null;
        file = new KeyValueFile(Path.Combine(dataFolder, FileName));
        if (WriteTrouble is null && FindWriteTrouble() is { } fault)
        {
            NoteWriteTrouble(fault);
        }
    }

    internal static void NoteWriteTrouble(Exception fault)
    {
        // That another copy has taken the saves is news even after a folder that took nothing, which it has since become.
        if (WriteTrouble is null || (fault is HeldElsewhereException && TroubleKind != WriteTroubleKind.AnotherCopy))
        {
            WriteTrouble = fault.Message;
            TroubleKind = fault is HeldElsewhereException ? WriteTroubleKind.AnotherCopy
                : Directory.Exists(Path.Combine(folder, FileName)) ? WriteTroubleKind.StoreIsAFolder
                : WriteTroubleKind.Folder;
        }
    }

    /// <summary>Why nothing could be written beside the store, found by writing a file there and taking it away again.</summary>
    /// <remarks>A full disk often still takes an empty file; its first write that fails tells of it.</remarks>
    private static Exception? FindWriteTrouble()
    {
        string store = Path.Combine(folder, FileName);
        if (Directory.Exists(store))
        {
            return new IOException($"{FileName} is a folder.");
        }

        try
        {
            Directory.CreateDirectory(folder);
            SavesLock.Current?.BeforeWriting();
            using (new FileStream(Path.Combine(folder, FileName + ".probe"), FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }

            return null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            StageLog.Error($"Nothing can be written in {Folder}: {fault.Message}");
            return fault;
        }
    }
}

/// <summary>What keeps the saves from being written.</summary>
public enum WriteTroubleKind
{
    /// <summary>The folder takes nothing: it is read-only, on a full disk, or under a parent that can't be written.</summary>
    Folder,

    /// <summary>A folder named as the store stands in its way.</summary>
    StoreIsAFolder,

    /// <summary>Another copy of the game holds the saves.</summary>
    AnotherCopy,
}

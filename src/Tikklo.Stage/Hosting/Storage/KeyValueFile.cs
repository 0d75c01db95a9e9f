using System.Text;
using System.Text.Json;

namespace Tikklo.Stage;

/// <summary>Texts by key in one JSON file that survives a crash at any moment of a write.</summary>
/// <remarks>The file is replaced atomically, and the one that it replaces is kept to fall back on.</remarks>
internal sealed class KeyValueFile
{
    /// <summary>The last entry, which finds damage that leaves the JSON whole. A file written by hand may leave it out.</summary>
    private const string ChecksumKey = "#checksum";

    private readonly string path;
    private readonly OrderedDictionary<string, string> entries;
    private bool hasUnsavedChanges;
    private bool isFailing;
    private OrderedDictionary<string, string>? backup;

    /// <summary>The entries as the file on disk holds them; null while there is no readable file.</summary>
    private OrderedDictionary<string, string>? written;

    /// <summary>Keys whose texts nobody has vouched for yet, so the file before may hold their only good copies.</summary>
    private readonly HashSet<string> unvouched = [];

    /// <summary>Keys whose texts were put back from the file before, in place of the ones on disk that are damaged.</summary>
    private readonly HashSet<string> putBack = [];

    public KeyValueFile(string path)
    {
        this.path = path;
        written = Load(path);
        entries = written is null ? Load(BackupPath) ?? [] : new(written);
    }

    private string BackupPath => path + ".previous";

    public IEnumerable<string> Keys => entries.Keys;

    public string? Get(string key) => entries.GetValueOrDefault(key);

    /// <summary>The value in the file that the last completed save replaced; null when that has none or can't be read.</summary>
    public string? GetFromBackup(string key) => (backup ??= Load(BackupPath) ?? []).GetValueOrDefault(key);

    /// <summary>Sets a value that was taken from the file before; the next save keeps it there too, in place of the one on disk.</summary>
    public void PutBack(string key, string value)
    {
        Set(key, value);
        putBack.Add(key);
    }

    /// <summary>Until it is released, each save leaves the key's copy in the file before as it is, and the other keys go on.</summary>
    public void HoldBackupFor(string key) => unvouched.Add(key);

    public void ReleaseBackupFor(string key) => unvouched.Remove(key);

    public void Set(string key, string value)
    {
        hasUnsavedChanges |= Get(key) != value;
        entries[key] = value;
    }

    public void Remove(string key) => hasUnsavedChanges |= entries.Remove(key);

    public void Clear()
    {
        hasUnsavedChanges |= entries.Count > 0;
        entries.Clear();
    }

    /// <summary>False when the file can't be written: what was on disk is then untouched, and the changes stay pending.</summary>
    public bool Save()
    {
        if (!hasUnsavedChanges)
        {
            return true;
        }

        try
        {
            ReplaceFile();
            hasUnsavedChanges = isFailing = false;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // Saving is tried again and again while the disk stays full, and one line says it all.
            if (!isFailing)
            {
                StageLog.Error($"The file {Path.GetFileName(path)} can't be written; its changes are kept until it can: {fault.Message}");
            }

            isFailing = true;
        }

        return !isFailing;
    }

    private static OrderedDictionary<string, string>? Load(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            return Parse(File.ReadAllBytes(file));
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or ArgumentException || IsDiskFault(fault))
        {
            StageLog.Error($"The file {Path.GetFileName(file)} can't be read and is set aside: {fault.Message}");
            SetAside(file);
            return null;
        }
    }

    private static OrderedDictionary<string, string> Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        var stored = new OrderedDictionary<string, string>(
            document.RootElement.EnumerateObject().Select(entry => KeyValuePair.Create(entry.Name, entry.Value.GetString() ?? "")));
        return stored.Remove(ChecksumKey, out string? checksum) && checksum != ChecksumOf(stored)
            ? throw new JsonException("Its checksum is wrong.")
            : stored;
    }

    private static string ChecksumOf(OrderedDictionary<string, string> texts)
    {
        var checksum = new Checksum();
        foreach (var (key, value) in texts)
        {
            checksum.Add(Encoding.UTF8.GetBytes($"{key}={value}\n"));
        }

        return checksum.ToString();
    }

    private static void SetAside(string file)
    {
        try
        {
            File.Move(file, Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name)));
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            StageLog.Error($"The file {Path.GetFileName(file)} can't be set aside: {fault.Message}");
        }
    }

    private static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    private void ReplaceFile()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string draft = WriteDraft(path, entries, Step);
        if (File.Exists(path))
        {
            List<string> held = written is null ? [] :
            [
                .. unvouched.Union(putBack).Where(key => GetFromBackup(key) is { } kept && written.GetValueOrDefault(key) != kept),
            ];
            if (held.Count == 0)
            {
                // Between these two moves there is only the backup, which is then the last completed save.
                File.Move(path, BackupPath, overwrite: true);
                backup = null;
            }
            else
            {
                // The last completed save becomes the one before, except for the texts that only the old one has good.
                var previous = new OrderedDictionary<string, string>(written!);
                foreach (string key in held)
                {
                    previous[key] = GetFromBackup(key)!;
                }

                File.Move(WriteDraft(BackupPath, previous), BackupPath, overwrite: true);
                backup = previous;
            }

            Step(WriteStep.OldSetBack);
        }

        File.Move(draft, path, overwrite: true);
        written = new(entries);
        putBack.Clear();
        Step(WriteStep.Replaced);
    }

    private void Step(WriteStep step) => WriteSteps.Heard?.Invoke(Path.GetFileName(path), step);

    /// <summary>Writes the texts beside the file, and gives the name of what is to be moved over it.</summary>
    /// <param name="step">Hears how far the draft has come, where a watcher cares.</param>
    private static string WriteDraft(string file, OrderedDictionary<string, string> texts, Action<WriteStep>? step = null)
    {
        string draft = file + ".new";
        using (var stream = File.Create(draft))
        {
            step?.Invoke(WriteStep.DraftBegun);
            WriteEntries(stream, texts);
            stream.Flush(flushToDisk: true);
        }

        step?.Invoke(WriteStep.DraftWritten);
        return draft;
    }

    private static void WriteEntries(Stream stream, OrderedDictionary<string, string> texts)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in texts)
        {
            writer.WriteString(key, value);
        }

        writer.WriteString(ChecksumKey, ChecksumOf(texts));
        writer.WriteEndObject();
    }
}

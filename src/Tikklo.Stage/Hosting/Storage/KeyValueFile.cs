using System.Text.Json;

namespace Tikklo.Stage;

/// <summary>Texts by key in one JSON file that survives a crash at any moment of a write.</summary>
/// <remarks>The file is replaced atomically, and the one that it replaces is kept to fall back on.</remarks>
internal sealed class KeyValueFile
{
    private readonly string path;
    private readonly Dictionary<string, string> entries;

    public KeyValueFile(string path)
    {
        this.path = path;
        entries = Load(path) ?? Load(BackupPath) ?? [];
    }

    public bool HasUnsavedChanges { get; private set; }

    private string BackupPath => path + ".previous";

    public string? Get(string key) => entries.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        HasUnsavedChanges |= Get(key) != value;
        entries[key] = value;
    }

    public void Remove(string key) => HasUnsavedChanges |= entries.Remove(key);

    public void Clear()
    {
        HasUnsavedChanges |= entries.Count > 0;
        entries.Clear();
    }

    /// <exception cref="IOException">The file could not be written; what was on disk is untouched, and the changes stay pending.</exception>
    public void Save()
    {
        if (!HasUnsavedChanges)
        {
            return;
        }

        try
        {
            ReplaceFile();
            HasUnsavedChanges = false;
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }

    private static Dictionary<string, string>? Load(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? "");
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or ArgumentException || IsDiskFault(fault))
        {
            StageLog.Error($"The file {Path.GetFileName(file)} can't be read and is set aside: {fault.Message}");
            SetAside(file);
            return null;
        }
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
        string draft = path + ".new";
        using (var stream = File.Create(draft))
        {
            WriteEntries(stream);
            stream.Flush(flushToDisk: true);
        }

        // Between these two moves there is only the backup, which is then the last completed save.
        if (File.Exists(path))
        {
            File.Move(path, BackupPath, overwrite: true);
        }

        File.Move(draft, path);
    }

    private void WriteEntries(Stream stream)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in entries)
        {
            writer.WriteString(key, value);
        }

        writer.WriteEndObject();
    }
}

using System.Globalization;
using System.Text.Json;

namespace Tikklo.Stage;

/// <summary>The save store: text records by key. Every change is on disk when the call returns.</summary>
/// <remarks>A change that can't be written is logged and answers false, and goes out with the next one that can.</remarks>
public static class Store
{
    public const string FileName = "store.json";

    /// <summary>Texts that were taken out of the store's way, one JSON line each, with their key, the time and why.</summary>
    public const string SetAsideFileName = FileName + ".set-aside";

    private static KeyValueFile? file;
    private static string folder = "";

    private static KeyValueFile Records => file ?? throw new InvalidOperationException("The stage has not been started.");

    public static bool Contains(string key) => Records.Get(key) is not null;

    public static IReadOnlyList<string> Keys => [.. Records.Keys];

    public static string? Read(string key) => Records.Get(key);

    /// <summary>The text as the file before the last save held it; null when that file has none or can't be read.</summary>
    public static string? ReadPrevious(string key) => Records.GetFromBackup(key);

    /// <summary>Puts back a text that was read from the file before the last save, for the next write to take along.</summary>
    /// <remarks>That write leaves the file before it as it is, since it still holds a good copy of the text.</remarks>
    public static void PutBack(string key, string text) => Records.PutBack(key, text);

    /// <summary>Keeps the file before the last save, while the key's text differs from its copy there, until it is released.</summary>
    /// <remarks>For a text that is not yet known to be good: the copy before may be the only good one.</remarks>
    public static void HoldPrevious(string key) => Records.HoldBackupFor(key);

    public static void ReleasePrevious(string key) => Records.ReleaseBackupFor(key);

    /// <summary>Adds a text to <see cref="SetAsideFileName"/>, beside the store; false, and logged, when that can't be written.</summary>
    public static bool SetAside(string key, string text, string reason)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using var stream = new FileStream(Path.Combine(folder, SetAsideFileName), FileMode.Append, FileAccess.Write);
            using (var writer = new Utf8JsonWriter(stream))
            {
                writer.WriteStartObject();
                writer.WriteString("time", Clock.UtcNow.ToString("O", CultureInfo.InvariantCulture));
                writer.WriteString("key", key);
                writer.WriteString("reason", reason);
                writer.WriteString("text", text);
                writer.WriteEndObject();
            }

            stream.WriteByte((byte)'\n');
            stream.Flush(flushToDisk: true);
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

    internal static void Open(string dataFolder)
    {
        folder = dataFolder;
        file = new KeyValueFile(Path.Combine(dataFolder, FileName));
    }
}

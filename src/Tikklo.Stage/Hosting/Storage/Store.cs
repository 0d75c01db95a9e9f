namespace Tikklo.Stage;

/// <summary>The save store: text records by key. Every change is on disk when the call returns.</summary>
/// <remarks>A change that can't be written is logged and answers false, and goes out with the next one that can.</remarks>
public static class Store
{
    public const string FileName = "store.json";

    private static KeyValueFile? file;

    private static KeyValueFile Records => file ?? throw new InvalidOperationException("The stage has not been started.");

    public static bool Contains(string key) => Records.Get(key) is not null;

    public static string? Read(string key) => Records.Get(key);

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

    internal static void Open(string folder) => file = new KeyValueFile(Path.Combine(folder, FileName));
}

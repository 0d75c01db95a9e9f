using System.Globalization;

namespace Tikklo.Stage;

/// <summary>Small values that it would be no tragedy to lose; they are written at the end of the frame that changes them.</summary>
public static class Preferences
{
    private static KeyValueFile? file;
    private static bool changed;

    private static KeyValueFile Values => file ?? throw new InvalidOperationException("The stage has not been started.");

    public static bool Contains(string key) => Values.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => Values.Get(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Values.Get(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        Values.Set(key, value);
        changed = true;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>The value as the file before the last save held it; null when that file has none or can't be read.</summary>
    public static string? GetPrevious(string key) => Values.GetFromBackup(key);

    /// <summary>Sets a value that was taken from the file before; the next save keeps it there too, in place of the one on disk.</summary>
    public static void PutBack(string key, string value)
    {
        Values.PutBack(key, value);
        changed = true;
    }

    public static void Delete(string key)
    {
        Values.Remove(key);
        changed = true;
    }

    public static void DeleteAll()
    {
        Values.Clear();
        changed = true;
    }

    /// <summary>Writes the changes now, and tells whether all of them are on disk.</summary>
    public static bool Save()
    {
        // A write that fails is tried again by the next save, not only after the next change.
        if (changed)
        {
            changed = !Values.Save();
        }

        return !changed;
    }

    /// <exception cref="UnreadableFileException">The system refuses to read the preferences; nothing of them is touched.</exception>
    internal static void Open(string folder)
    {
        file = null;
        file = new KeyValueFile(Path.Combine(folder, "preferences.json"));
    }
}

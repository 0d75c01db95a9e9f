using System.Text.Json.Nodes;

namespace Tikklo.Game.Tests;

/// <summary>The save store's files changed from outside, as another program would, so that no write of the game's turns
/// one into the save before.</summary>
internal static class StoreFiles
{
    /// <summary>
    /// Sets a record's text in the files, or takes it out of them with null; the files are left without a checksum, and the record
    /// without its own, as a program that knows nothing of them leaves them.
    /// </summary>
    public static void SetOnDisk(string folder, string key, string? text, params string[] files)
    {
        foreach (string name in files)
        {
            string file = Path.Combine(folder, name);
            var entries = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
            entries.Remove("#checksum");
            entries.Remove(key);
            entries.Remove("#sum:" + key);
            if (text is not null)
            {
                entries[key] = text;
            }

            File.WriteAllText(file, entries.ToJsonString());
        }
    }
}

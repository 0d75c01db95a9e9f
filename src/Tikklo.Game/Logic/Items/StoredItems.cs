using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tikklo.Game;

/// <summary>Checks the maps of items in a stored record: ids that the game doesn't know are dropped, and no count is negative.</summary>
internal static class StoredItems
{
    private static readonly JsonSerializerSettings AsWritten = new() { DateParseHandling = DateParseHandling.None };

    /// <summary>Reads a record after dropping the unknown ids from the named maps of items, which a reader would refuse outright.</summary>
    public static TRecord? Parse<TRecord>(string recordContent, Action<string> mended, params string[] maps)
    {
        if (JsonConvert.DeserializeObject<JToken>(recordContent, AsWritten) is JObject record)
        {
            foreach (string map in maps)
            {
                DropUnknownIds(record[map] as JObject, map, mended);
            }

            recordContent = record.ToString(Formatting.None);
        }

        return ToolJson.DeserializeObject<TRecord>(recordContent);
    }

    /// <summary>The counts of the map, none below 0; null gives an empty map.</summary>
    public static Dictionary<ItemId, int> NotNegative(Dictionary<ItemId, int>? counts, string map, Action<string> mended)
    {
        counts ??= [];
        foreach (var (itemId, count) in counts.Where(entry => entry.Value < 0).ToList())
        {
            counts[itemId] = 0;
            mended($"{map} {itemId} {count} is 0");
        }

        return counts;
    }

    /// <summary>The sum, held at the largest count instead of wrapping, and never below 0.</summary>
    public static int Add(int count, int more) => (int)Math.Clamp((long)count + more, 0, int.MaxValue);

    private static void DropUnknownIds(JObject? map, string name, Action<string> mended)
    {
        foreach (var entry in map?.Properties().ToList() ?? [])
        {
            if (!Enum.TryParse(entry.Name, out ItemId itemId) || !Enum.IsDefined(itemId))
            {
                entry.Remove();
                mended($"{name} drops the unknown item {entry.Name}");
            }
        }
    }
}

using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tikklo.Game;

/// <summary>Checks the maps of items in a stored record: ids that the game doesn't know are dropped.</summary>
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

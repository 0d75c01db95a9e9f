using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tikklo.Foundation;

/// <summary>Turns the game's records into JSON and back.</summary>
public static class ToolJson
{
    private const int PrettyIndent = 4;

    private static readonly JsonSerializerSettings jsonSerializerSettings = new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = new RecordTypeBinder(),
    };

    private static readonly JsonSerializerSettings FieldsOnly = new() { ContractResolver = new FieldContractResolver() };

    /// <summary>Writes public fields and properties, with "$type" wherever a value is not of its declared type.</summary>
    public static string SerializeObject(object? o) => JsonConvert.SerializeObject(o, jsonSerializerSettings);

    /// <summary>Reads a record; an empty text gives nothing, and one that does not fit throws a <see cref="JsonException"/>.</summary>
    public static T? DeserializeObject<T>(string? data) => JsonConvert.DeserializeObject<T>(data ?? "", jsonSerializerSettings);

    /// <summary>Writes public fields only: no properties, dictionaries or type names.</summary>
    public static string classToJson<T>(T p_object) => JsonConvert.SerializeObject(p_object, FieldsOnly);

    /// <summary>Reads public fields only: no properties, dictionaries or type names.</summary>
    public static T? JsonToClass<T>(string? p_strJson) => JsonConvert.DeserializeObject<T>(p_strJson ?? "", FieldsOnly);

    public static T[] JsonToClasses<T>(string? p_strJson) => JsonToClass<T[]>(p_strJson) ?? [];

    public static string Convert2PrettyPrint(string str)
    {
        var asWritten = new JsonSerializerSettings { DateParseHandling = DateParseHandling.None };
        if (JsonConvert.DeserializeObject<JToken>(str, asWritten) is not { Type: not JTokenType.Null } tree)
        {
            return str;
        }

        using var text = new StringWriter(CultureInfo.InvariantCulture) { NewLine = "\n" };
        using var writer = new JsonTextWriter(text) { Formatting = Formatting.Indented, Indentation = PrettyIndent };
        tree.WriteTo(writer);
        return text.ToString();
    }
}

using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tikklo.Game;

/// <summary>Reads and logs the JSON that web services send.</summary>
internal static class WireJson
{
    private const string Mask = "***";

    // "content" is here because, as a text, it may hold any of the others.
    private static readonly string[] SecretKeys = ["session", "sessionId", "clientConfig", "content"];

    /// <summary>Throws a <see cref="JsonException"/> unless the text is whole JSON of the wanted kind.</summary>
    public static T Parse<T>(string text)
        where T : JToken
    {
        // A text that looks like a date must stay the text it is.
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        return JToken.ReadFrom(reader) is T parsed && !reader.Read()
            ? parsed
            : throw new JsonReaderException($"The text is no {typeof(T).Name}.");
    }

    /// <summary>The JSON text without the session id and the configuration overlay, which holds keys.</summary>
    public static string ForLog(JObject? message)
    {
        if (message is null)
        {
            return "";
        }

        var copy = (JObject)message.DeepClone();
        foreach (JProperty property in copy.Descendants().OfType<JProperty>().Where(IsSecret).ToList())
        {
            property.Value = Mask;
        }

        return copy.ToString();
    }

    private static bool IsSecret(JProperty property) =>
        SecretKeys.Contains(property.Name) && property is not { Name: "content", Value: JObject };
}

using Newtonsoft.Json.Linq;

namespace Tikklo.Game;

/// <summary>An A/B test that the game service has put the install in.</summary>
public sealed record NBTestConfigFromServer(int instanceId, int groupId, int versionCode)
{
    private static readonly string[] GroupLetters = ["a", "b", "c", "d"];

    /// <summary>The tests that a reply lists; an unknown group counts as the first.</summary>
    public static List<NBTestConfigFromServer> ReadAll(JObject? reply) =>
        GameLogicServerController.CheckResponseData(reply) && reply["nbList"] is JArray tests
            ? [.. tests.OfType<JObject>().Select(Read)]
            : [];

    private static NBTestConfigFromServer Read(JObject test) =>
        new((int?)test["i"] ?? 0, Math.Max(Array.IndexOf(GroupLetters, (string?)test["g"]), 0), (int?)test["v"] ?? 0);
}

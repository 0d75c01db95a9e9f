/*
 * Keeps the whole configuration as one JSON object, keyed by feature name and then by property
 * name. LoadABConfig decrypts and parses the deployed file, RewriteValueByNetTinyConfig changes
 * that object in place, and the getters pick the player's variant and convert it at each read.
 * Init has to run before reads that depend on the player's group, since the default group is used
 * until then. The overlay only touches features already loaded, so the deployed file has to come
 * first.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tikklo.Game;

/// <summary>The feature configuration: every tunable value of the game, with its A/B variants and the service's overlay.</summary>
public static class DictFeatureMgr
{
    private const string ResourcePath = "Configs/FeatureConfig/FeatureConfigPure";

    // Variants are matched against this code whichever version is installed.
    private const int VariantVersionCode = 100;

    private static JObject abConfig = [];
    private static GameCtrl? gameCtrl;

    /// <summary>
    /// After a reset the configuration is empty, so the next LoadDictData reads the file again, and
    /// the overlay has to be laid anew.
    /// </summary>
    static DictFeatureMgr() => StaticState.OnReset(() => (abConfig, gameCtrl) = ([], null));

    public static void Init(GameCtrl gameController) => gameCtrl = gameController;

    /// <summary>Loads the deployed file unless that has been done.</summary>
    public static void LoadDictData()
    {
        // An empty object counts as not loaded, so after a failed load each GetValueByKey call
        // tries again and logs again.
        if (!abConfig.HasValues)
        {
            LoadABConfig();
        }
    }

    public static void LoadABConfig()
    {
        // Load assigns only after a successful parse, so a failure at any step leaves the previous
        // configuration in place. A success replaces it whole, including values laid over it.
        try
        {
            var cipherText = Resources.LoadBytes(ResourcePath) ?? throw new FileNotFoundException(ResourcePath);
            var plainText = EncryptUtility.DecryptDataByAES(cipherText, CommonConst.PRIVATE_LEVEL_DATA_KEY_ENCRYPT);
            Load(Encoding.UTF8.GetString(plainText));
        }
        catch (Exception exception)
        {
            Debugger.LogDError("exception in LoadABConfig. " + exception);
        }
    }

    /// <summary>Reads a string, int, float, bool or <see cref="JObject"/>; a missing or unfit one logs and gives the default.</summary>
    public static T? GetValueByKey<T>(FeatureName feature, FeatureProName featurePro)
    {
        LoadDictData();
        // The enum member's name is the JSON key, so renaming a member changes what is looked up.
        if (abConfig[feature.ToString()] is not { } featureNode)
        {
            Debugger.LogDError("GetValueByKey error key is not exist :" + feature);
            return default;
        }

        if (GetValueByGroup(featureNode, featurePro.ToString()) is not { } node)
        {
            Debugger.LogDError($"GetValueByKey error key is not exist :{feature}-{featurePro}");
            return default;
        }

        // The result can be ignored because a failed conversion leaves the default in value.
        TryConvert(node, feature, featurePro, out T? value);
        return value;
    }

    /// <summary>
    /// Reads only what is already loaded, so LoadDictData has to have run. Elements that don't
    /// convert are logged and left out while the rest keep their order: [1, "x", 3] read as int
    /// gives 1 and 3.
    /// </summary>
    public static List<T> GetValueListByKey<T>(FeatureName feature, FeatureProName featurePro)
    {
        List<T> values = [];
        if (abConfig[feature.ToString()] is { } featureNode && GetValueByGroup(featureNode, featurePro.ToString()) is JArray array)
        {
            foreach (var element in array)
            {
                if (TryConvert(element, feature, featurePro, out T? value) && value is not null)
                {
                    values.Add(value);
                }
            }
        }

        if (values.Count == 0)
        {
            Debugger.LogDWarning($"error in GetValueListByKey At least one must be supported name:{feature}, pro:{featurePro}");
        }

        return values;
    }

    /// <summary>A property of a feature in the player's variant, or null.</summary>
    public static JToken? GetValueByGroup(JToken jsonNode, string key)
    {
        var properties = jsonNode as JObject;
        // For the key Code, the rule is read from Code.AB_Config and the variant from Code.B.
        // Without a rule object the plain key is used, and a player in variant B also falls back
        // to it when Code.B is missing.
        string variantKey = properties?[key + ".AB_Config"] is JObject rule && IsInVariantB(rule) ? key + ".B" : key;
        var value = properties?[variantKey] ?? properties?[key];
        if (value is null)
        {
            Debugger.LogDError("GetValueByGround error key is not exist userGroup:" + variantKey);
        }

        return value;
    }

    /// <summary>Lays the service's values over the deployed ones; it can't add features or properties. Throws when given no JSON.</summary>
    public static void RewriteValueByNetTinyConfig(string? strContentNet)
    {
        if (string.IsNullOrEmpty(strContentNet))
        {
            return;
        }

        // The overlay can carry service keys and the debug code, so its text stays out of the log.
        string summary = $"({strContentNet.Length} characters)";
        Debugger.LogDInfo("rewriteValueByNetTinyConfig: " + summary);
        if (ParseObject(strContentNet) is not { } overlay)
        {
            Debugger.LogDError("parse tiny net abconfig failed , strJson: " + summary);
            return;
        }

        foreach (var feature in overlay.Properties().Where(feature => abConfig.ContainsKey(feature.Name)))
        {
            Overlay(feature);
        }
    }

    public static bool IsNewUserForFeature_ShuffleByRvAds() => false;

    public static bool IsAllowClueSwitchTeach() => true;

    /// <summary>Puts the given values in place of the deployed ones.</summary>
    internal static void Load(string json) => abConfig = ParseObject(json) ?? throw new FormatException("The text is no JSON object.");

    /// <summary>
    /// A non-empty object is merged by property, while an empty object or any other value replaces
    /// the whole feature. Variant keys count as separate properties: laying {"A": 3, "C": 4} over
    /// {"A": 1, "A.B": 2} gives {"A": 3, "A.B": 2}, so variant B still reads 2.
    /// </summary>
    private static void Overlay(JProperty feature)
    {
        if (feature.Value is not JObject { HasValues: true } values)
        {
            abConfig[feature.Name] = feature.Value;
        }
        else if (abConfig[feature.Name] is JObject local)
        {
            foreach (var property in values.Properties().Where(property => local.ContainsKey(property.Name)))
            {
                // Json.NET copies a token that already has a parent, so the overlay isn't altered
                // while it is being enumerated.
                local[property.Name] = property.Value;
            }
        }
    }

    private static bool IsInVariantB(JObject rule)
    {
        string group = (gameCtrl?.GetGroupId() ?? GameCtrl.DefaultGroupId).ToString(CultureInfo.InvariantCulture);
        bool isInGroup = rule["Group.B"]?.ToString().Contains(group, StringComparison.Ordinal) ?? false;
        // A match in Install_Ver.B is enough whatever the group, while a match in Install_Ver.A
        // only cancels membership by group. A missing range matches nothing, so without both
        // ranges the group alone decides.
        return (isInGroup && !Covers(rule["Install_Ver.A"])) || Covers(rule["Install_Ver.B"]);

        static bool Covers(JToken? ranges) => ranges is not null && ToolApplication.IsVersionInRange(VariantVersionCode, ranges.ToString());
    }

    private static bool TryConvert<T>(JToken node, FeatureName feature, FeatureProName featurePro, out T? value)
    {
        value = default;
        if (!IsSupported(typeof(T)))
        {
            Debugger.LogDError($"GetValueByKey error only type of \"string\" \"int\" \"bool\" \"float\" is support {feature}-{featurePro}");
            return false;
        }

        try
        {
            // A JObject is handed out as the stored node itself, so a caller that changes it
            // changes the configuration.
            value = node is T itself ? itself : node.ToObject<T>();
            return true;
        }
        catch (Exception exception)
        {
            // The exception's message would quote the value.
            Debugger.LogDError($"error in GetValueByKey. {feature}-{featurePro} is no {typeof(T).Name}: {exception.GetType().Name}");
            return false;
        }
    }

    /// <summary>
    /// The types are compared exactly, so long, double and int? are refused.
    /// </summary>
    private static bool IsSupported(Type type) =>
        type == typeof(string) || type == typeof(int) || type == typeof(float) || type == typeof(bool) || type == typeof(JObject);

    private static JObject? ParseObject(string json)
    {
        // Json.NET would otherwise turn strings that look like dates into date values, and reading
        // them back as text could change their form.
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        // An array or a bare value gives null, but malformed JSON throws, so callers have to
        // expect both.
        return JToken.ReadFrom(reader) as JObject;
    }
}

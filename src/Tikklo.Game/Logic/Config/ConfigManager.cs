/*
 * Ties each table name to a row type and turns the JSON under one folder into lists. The getters
 * only choose the name and the type; GetConfigData loads the text, parses it and drops empty rows.
 * No list is kept, so a caller may change its own without affecting another's. Nothing is caught
 * here, so a parsing exception reaches the caller.
 */
namespace Tikklo.Game;

/// <summary>Reads the data tables; every call parses its file anew, so callers keep what they need.</summary>
public static class ConfigManager
{
    /// <summary>
    /// The closing slash is needed because the table name is appended directly, as in
    /// Configs/Data/ShopConfig.
    /// </summary>
    public const string CONFIG_PATH = "Configs/Data/";

    public const string GuideConfigName = "GuideConfig";
    public const string ShopConfigName = "ShopConfig";
    public const string TextConfigName = "TextConfig";
    public const string ThemeConfigName = "ThemeConfig";
    public const string UIAnimConfigName = "UIAnimConfig";
    public const string UIGameViewConfigName = "GameViewConfig";
    public const string SoundConfigName = "SoundConfig";
    public const string DailyRewardConfigName = "DailyRewardConfig";
    public const string LevelRewardConfigName = "LevelRewardConfig";

    public static List<GuideConfig> GetGuideData() => GetConfigData<GuideConfig>(GuideConfigName);

    public static List<ShopConfig> GetShopData() => GetConfigData<ShopConfig>(ShopConfigName);

    public static List<TextConfig> GetTextData() => GetConfigData<TextConfig>(TextConfigName);

    public static List<ThemeConfig> GetThemeData() => GetConfigData<ThemeConfig>(ThemeConfigName);

    public static List<UIAnimConfig> GetAnimData() => GetConfigData<UIAnimConfig>(UIAnimConfigName);

    public static List<GameViewConfig> GetGameViewData() => GetConfigData<GameViewConfig>(UIGameViewConfigName);

    public static List<SoundConfig> GetSoundConfigData() => GetConfigData<SoundConfig>(SoundConfigName);

    public static List<DailyRewardConfig> GetDailyRewardData() => GetConfigData<DailyRewardConfig>(DailyRewardConfigName);

    public static List<LevelRewardConfig> GetLevelRewardConfigData() => GetConfigData<LevelRewardConfig>(LevelRewardConfigName);

    /// <summary>The rows of a table in file order, none of them null; a missing table has no rows.</summary>
    public static List<T> GetConfigData<T>(string configPath)
    {
        var text = ToolFile.loadText(CONFIG_PATH + configPath);
        if (string.IsNullOrEmpty(text))
        {
            return [];
        }

        // A file whose whole text is the JSON word null parses to no list, and that becomes an
        // empty one too.
        var rows = ToolJson.DeserializeObject<List<T>>(text) ?? [];
        // Callers can then read the fields of each row unchecked: [a, null, b] becomes [a, b].
        rows.RemoveAll(row => row is null);
        return rows;
    }
}

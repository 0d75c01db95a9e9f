/*
 * Builds the looks from the theme config at the first lookup and serves them by theme id
 * afterwards.
 */
namespace Tikklo.Game;

/// <summary>Gives the screens the look of each theme.</summary>
public sealed class ThemeUIConfigMgr : Singleton<ThemeUIConfigMgr>
{
    private readonly Dictionary<int, ThemeUIConfig> themeUIConfigDictionary = [];

    public void LoadDictData()
    {
        foreach (var row in ConfigManager.GetThemeData().Where(row => row.ThemeId >= 1))
        {
            // The first row of a repeated id wins, and loading again keeps the looks already
            // built.
            themeUIConfigDictionary.TryAdd(row.ThemeId, new ThemeUIConfig(row));
        }
    }

    public ThemeUIConfig? GetThemeUIConfig(int themeID)
    {
        if (themeUIConfigDictionary.Count == 0)
        {
            LoadDictData();
        }

        if (!themeUIConfigDictionary.TryGetValue(themeID, out var look))
        {
            // An unknown id is logged and yields null, which callers must handle.
            Debugger.LogDError("error in GetThemeUIConfig");
        }

        return look;
    }
}

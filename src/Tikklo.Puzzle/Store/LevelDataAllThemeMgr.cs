using Newtonsoft.Json;

namespace Tikklo.Puzzle;

/// <summary>The theme of every main level, known without opening the level files; its size is the number of main levels.</summary>
public sealed class LevelDataAllThemeMgr : Singleton<LevelDataAllThemeMgr>
{
    public const string TablePath = "Configs/MainLevelData/level_theme";

    private Dictionary<int, DictLevelTheme> levelThemeDictionary = [];

    /// <summary>Turns a stored theme name into the one that is shown; the game plugs in its localisation here.</summary>
    public Func<string, string> NameTransform { get; set; } = name => name;

    public void LoadDictData()
    {
        if (ReadTable() is { Count: > 0 } rows)
        {
            levelThemeDictionary = rows.OfType<DictLevelTheme>().DistinctBy(row => row.id).ToDictionary(row => row.id);
        }
        else
        {
            Debugger.LogDError("error in LevelDataAllThemeMgr LoadConfig");
        }

        Debugger.LogD($"LevelDataAllThemeMgr LoadConfig success, data count: {levelThemeDictionary.Count}");
    }

    public string GetThemeName(int levelID) => levelThemeDictionary.TryGetValue(levelID, out var row) ? NameTransform(row.theme) : "";

    public int GetTotalLevelCount() => levelThemeDictionary.Count;

    private static List<DictLevelTheme?>? ReadTable()
    {
        try
        {
            return ToolJson.DeserializeObject<List<DictLevelTheme?>>(ToolFile.loadText(TablePath) ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

namespace Tikklo.Game;

/// <summary>Reads the words that count as bonus words; a missing resource has none.</summary>
public static class BonusWordList
{
    /// <summary>From a table with a header line; a word counts only when a second column follows it.</summary>
    public static HashSet<string> FromCsv(string path) =>
        [.. ToolFile.ReadCsvFromResources(path).Where(row => row.Length > 1).Select(row => row[0])];

    public static HashSet<string> FromJson(string path) =>
        [.. ToolJson.JsonToClass<BonusConfigDataList>(ToolFile.loadText(path))?.dataList ?? []];
}

/// <summary>The JSON form of the word list.</summary>
public sealed class BonusConfigDataList
{
    public List<string>? dataList;
}

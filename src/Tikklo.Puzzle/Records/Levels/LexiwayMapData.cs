namespace Tikklo.Puzzle;

/// <summary>A map template: the layered arrangement of cells on which a level lays its cards.</summary>
public sealed class LexiwayMapData
{
    public int mapId;
    public string des = "";
    public List<LexiwayMapCellPos> cellList = [];

    public LexiwayMapCellPos? GetCellPosData(int cellPosId)
    {
        var cell = cellList.Find(cell => cell.Id == cellPosId);
        if (cell is null)
        {
            Debugger.LogDError("error In LexiwayMapCellPos...");
        }

        return cell;
    }

    public void LoadCellList(string text)
    {
        cellList.Clear();
        foreach (var entry in text.Split(LevelText.firstSplite))
        {
            if (entry.Length == 0)
            {
                Debugger.LogDError("error in LoadCellList...");
                continue;
            }

            var cell = new LexiwayMapCellPos();
            cell.LoadWithCellInfo(entry);
            cellList.Add(cell);
        }
    }

    public string GetStrContent() => $"{mapId},{string.Join(LevelText.firstSplite, cellList.Select(cell => cell.GetStrContent()))}";

    /// <summary>A template that shares this one's list of cells.</summary>
    public LexiwayMapData ThinClone() => new() { mapId = mapId, cellList = cellList };
}

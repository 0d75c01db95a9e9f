namespace Tikklo.Puzzle;

/// <summary>The place of one card on a map: its layer and the first of the two by two grid squares that it occupies.</summary>
public sealed class LexiwayMapCellPos
{
    public int Id;

    /// <summary>The layer; 1 lies on top.</summary>
    public int lay;

    /// <summary>The start row.</summary>
    public int sr;

    /// <summary>The start column.</summary>
    public int sc;

    public void LoadWithCellInfo(string cellInfo)
    {
        if (cellInfo.Count(letter => letter == LevelText.secondSplite) != 3)
        {
            Debugger.LogDError("error in LoadWithCellInfo...");
            return;
        }

        var numbers = LevelText.Numbers(cellInfo);
        (Id, lay, sr, sc) = (numbers[0], numbers[1], numbers[2], numbers[3]);
    }

    public string GetStrContent() => LevelText.Entry(Id, lay, sr, sc);

    public LexiwayMapCellPos Clone() => (LexiwayMapCellPos)MemberwiseClone();
}

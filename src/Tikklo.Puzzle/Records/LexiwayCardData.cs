namespace Tikklo.Puzzle;

/// <summary>One card: a piece of an answer, lying on the map cell whose id it bears.</summary>
public sealed class LexiwayCardData
{
    public int ID;
    public string Info = "";
    public LexiwayMapCellPos cellPosData = new();
    public LexiwayCardState ShowState;
    public bool CardHintState;
    public int CardHintTargetAnswerId;
    public bool ChooseState;

    public LexiwayCardData Clone()
    {
        var copy = (LexiwayCardData)MemberwiseClone();
        copy.cellPosData = cellPosData.Clone();
        return copy;
    }
}

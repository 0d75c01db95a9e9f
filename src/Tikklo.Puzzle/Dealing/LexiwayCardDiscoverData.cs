namespace Tikklo.Puzzle;

/// <summary>The placement of one piece of an answer; a placement that is only planned has no real cell yet.</summary>
internal sealed class LexiwayCardDiscoverData
{
    public int AnswerID;
    public int SplitIndex;
    public LexiwayMapCellPos cellPos = new();
}

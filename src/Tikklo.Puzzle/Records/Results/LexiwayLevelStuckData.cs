namespace Tikklo.Puzzle;

/// <summary>How many orders of finding a level's answers reach its end, and which ones leave the player stuck.</summary>
public sealed class LexiwayLevelStuckData
{
    public int SuccessfulTimes;
    public int FailedTimes;
    public List<string> AnswersInPath = [];
    public List<string> FailedPaths = [];

    public void Clear()
    {
        SuccessfulTimes = 0;
        FailedTimes = 0;
        AnswersInPath.Clear();
        FailedPaths.Clear();
    }
}

namespace Tikklo.Puzzle;

/// <summary>One answer word, its pieces and how far the player has got with it.</summary>
public sealed class LexiwayAnswerData
{
    public int ID;
    public string Info = "";
    public List<string> SpliteArray = [];
    public LexiwayAnswerState ShowState;

    /// <summary>The indexes of the pieces that the running deal has already written on cards.</summary>
    public List<int> ShowSplitIndexs = [];

    /// <summary>How many leading letters the letter hint has revealed; always whole pieces.</summary>
    public int HintLetterCount;

    public int UnDiscoverNumber() => SpliteArray.Count - ShowSplitIndexs.Count;

    public List<int> UnDiscoverPosIndexs() => [.. Enumerable.Range(0, SpliteArray.Count).Where(index => !ShowSplitIndexs.Contains(index))];

    public void SetShowStateForDiscover()
    {
        if (ShowState == LexiwayAnswerState.Wait && UnDiscoverNumber() <= 0)
        {
            ShowState = LexiwayAnswerState.Show;
        }
    }

    public LexiwayAnswerData Clone()
    {
        var copy = (LexiwayAnswerData)MemberwiseClone();
        copy.SpliteArray = [.. SpliteArray];
        copy.ShowSplitIndexs = [.. ShowSplitIndexs];
        return copy;
    }
}

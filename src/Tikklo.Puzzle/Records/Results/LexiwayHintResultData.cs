namespace Tikklo.Puzzle;

/// <summary>The outcome of a letter hint; cards and pieces are given only when it finished the word.</summary>
public sealed class LexiwayHintResultData
{
    public int AnswerId;
    public string TargetAnswerInfo = "";

    /// <summary>The positions of the letters that this hint revealed; empty when there was nothing to reveal.</summary>
    public List<int> LetterIndexes = [];

    public bool FinishWord;
    public List<int> ChooseCardIds = [];
    public List<string> SpliteInfos = [];
    public LexiwayAnswerData? answerDataBeforeFinish;
}

namespace Tikklo.Puzzle;

/// <summary>The outcome of a card hint.</summary>
public sealed class LexiwayCardHintResultData
{
    /// <summary>The last card that was marked.</summary>
    public int CardId;

    /// <summary>False when the hint could only mark the same answer again.</summary>
    public bool isNewAnswer = true;

    public string TargetAnswerInfo = "";
    public bool FinishWord;
    public List<int> ChooseCardIds = [];
    public List<string> SpliteInfos = [];
}

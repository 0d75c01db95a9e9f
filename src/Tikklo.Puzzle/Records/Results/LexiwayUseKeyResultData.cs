namespace Tikklo.Puzzle;

/// <summary>The outcome of a tap.</summary>
public sealed class LexiwayUseKeyResultData
{
    public LexiwayUseKeyResult state;

    /// <summary>The selection after the tap, before it was collected or dropped.</summary>
    public List<int> ChooseCardIds = [];

    public List<string> SpliteInfos = [];
    public LexiwayAnswerData? answerDataBeforeFinish;
}

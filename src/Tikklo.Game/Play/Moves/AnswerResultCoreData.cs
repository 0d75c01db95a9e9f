namespace Tikklo.Game;

/// <summary>What the engine said about one move.</summary>
public sealed class AnswerResultCoreData
{
    public AnswerResult answerResult;

    /// <summary>The selection after the move, in the order of the taps.</summary>
    public List<int> cardIDs = [];

    public LexiwayAnswerData? answerDataBeforeFinish;
}

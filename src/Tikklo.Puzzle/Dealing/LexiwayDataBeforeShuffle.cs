namespace Tikklo.Puzzle;

/// <summary>The board as it was before a shuffle, kept to fall back on.</summary>
internal sealed class LexiwayDataBeforeShuffle
{
    public readonly List<LexiwayCardData> cards = [];
    public readonly List<LexiwayAnswerData> answers = [];
    public readonly List<int> showAnswerIDs = [];

    public void Clear()
    {
        cards.Clear();
        answers.Clear();
        showAnswerIDs.Clear();
    }
}

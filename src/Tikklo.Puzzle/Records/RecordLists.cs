namespace Tikklo.Puzzle;

/// <summary>Deep copies of lists of cards and answers.</summary>
internal static class RecordLists
{
    public static List<LexiwayCardData> Copies(this List<LexiwayCardData> cards) => cards.ConvertAll(card => card.Clone());

    public static List<LexiwayAnswerData> Copies(this List<LexiwayAnswerData> answers) => answers.ConvertAll(answer => answer.Clone());
}

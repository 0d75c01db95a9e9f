/*
 * Carries the theme, cards and answers of a board as deep copies, so changes to a snapshot and to
 * its source lists don't reach each other.
 */
namespace Tikklo.Puzzle;

/// <summary>A snapshot of the board that shares nothing with the engine.</summary>
public sealed class LexiwayGameData
{
    public string ThemeInfo = "";
    public int FinishLevelBalls = 999;
    public List<LexiwayCardData> Cards = [];
    public List<LexiwayAnswerData> Answers = [];
    public List<int> InitMapShowIndex = [];

    /// <summary>
    /// FinishLevelBalls becomes the number of pieces in all answers: two answers of 2 and 3 pieces
    /// give 5. InitMapShowIndex stays empty here.
    /// </summary>
    public static LexiwayGameData Create(string tempTheme, List<LexiwayCardData> tempBalls, List<LexiwayAnswerData> tempAnswers) => new()
    {
        ThemeInfo = tempTheme,
        FinishLevelBalls = tempAnswers.Sum(answer => answer.SpliteArray.Count),
        Cards = tempBalls.Copies(),
        Answers = tempAnswers.Copies(),
    };

    public LexiwayGameData Clone() => new()
    {
        ThemeInfo = ThemeInfo,
        FinishLevelBalls = FinishLevelBalls,
        Cards = Cards.Copies(),
        Answers = Answers.Copies(),
        InitMapShowIndex = [.. InitMapShowIndex],
    };
}

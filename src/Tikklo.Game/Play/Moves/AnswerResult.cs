namespace Tikklo.Game;

/// <summary>What a move made of the selection.</summary>
public enum AnswerResult
{
    None = 0,
    Correct = 1,
    EmptyString = 2,
    WaitForMore = 3,
    TooLong = 4,
    NotAWord = 5,
}

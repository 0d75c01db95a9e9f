namespace Tikklo.Game;

/// <summary>The things that are counted during a level.</summary>
public enum GameLogPropDataEnum
{
    LetterHint = 22,
    Shuffle = 27,
    CardHint = 29,
    BonusWord = 31,
    Combo = 32,
    Score = 33,
}

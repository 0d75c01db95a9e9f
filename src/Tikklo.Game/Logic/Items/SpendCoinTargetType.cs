namespace Tikklo.Game;

/// <summary>What coins were spent on.</summary>
public enum SpendCoinTargetType
{
    None = 0,
    Shuffle = 1,
    LetterHint = 2,
    CardHint = 3,
    Theme = 10,
    Music = 20,
}

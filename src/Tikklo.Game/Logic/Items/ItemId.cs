namespace Tikklo.Game;

/// <summary>Items and currencies; reward texts and analytics use the numbers, saves the member names.</summary>
public enum ItemId
{
    None = 0,
    GoldID = 101,
    Shuffle = 201,
    LetterHint = 202,
    CardHint = 203,
    Clue = 204,
    Score = 301,
    Combo = 302,
    BonusWord = Score,

    /// <summary>Removal of interstitial ads that was bought.</summary>
    NoAds = 401,

    /// <summary>Removal of interstitial ads that was given.</summary>
    SendNoAds = 402,
    TopLevel = 403,

    /// <summary>A theme in a reward list; the count is the theme's id.</summary>
    ThemeItem = 501,
}

namespace Tikklo.Game;

/// <summary>The topics of the help window.</summary>
public enum HelpContentType
{
    None = 0,
    HowToPlay = 10,
    BonusWord = 20,
    DailyPuzzle = 30,
    InnerPeace = 40,
}

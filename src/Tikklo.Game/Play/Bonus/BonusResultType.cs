namespace Tikklo.Game;

/// <summary>Whether a selection is a bonus word, and whether this level has seen it before.</summary>
public enum BonusResultType
{
    None = 0,
    Repeat = 10,
    NewBonus = 20,
}

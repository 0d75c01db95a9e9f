namespace Tikklo.Puzzle;

/// <summary>Whether a card is covered, shown or collected.</summary>
public enum LexiwayCardState
{
    Hide = 0,
    Show = 1,
    Finish = 2,
}

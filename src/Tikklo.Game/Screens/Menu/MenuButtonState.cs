namespace Tikklo.Game;

/// <summary>What a switch of the menu shows: off, on, or not available.</summary>
public enum MenuButtonState
{
    Close = 0,
    Open = 1,
    DoNothing = 2,
}

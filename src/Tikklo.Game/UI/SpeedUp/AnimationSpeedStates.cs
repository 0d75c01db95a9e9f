namespace Tikklo.Game;

/// <summary>How often the player has tapped through a long sequence.</summary>
public enum AnimationSpeedLogicState
{
    Disable = 0,
    ActiveBeforeClick = 1,
    ClickOnce = 2,
    ClickTwice = 3,
}

/// <summary>Whether the tip about skipping is due.</summary>
public enum AnimationSpeedViewState
{
    Disable = 0,
    ActiveBeforeShow = 1,
    Show = 2,
}

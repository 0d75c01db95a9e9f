namespace Tikklo.Game;

/// <summary>What the player does to close a tutorial step.</summary>
public enum GuideCloseType
{
    ClickBall = 0,
    Play = 1,
    CloseButton = 2,
    AllHide = 3,
    PlayAndOtherClose = 4,
    PlayAndButtonClose = 5,
    CloseButtonAndOtherClose = 6,
}

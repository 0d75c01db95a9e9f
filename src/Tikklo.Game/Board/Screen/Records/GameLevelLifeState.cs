namespace Tikklo.Game;

/// <summary>How far the level on the play screen has come.</summary>
public enum GameLevelLifeState
{
    Empty = 0,
    WaitingForDownToBottom = 1,
    WaitForDropOver = 2,
    InGame = 3,
    InGameComplete = 4,
}

namespace Tikklo.Game;

/// <summary>How a level was passed.</summary>
public enum LevelEndType
{
    pass = 1,
    passOnReplay = 2,
}

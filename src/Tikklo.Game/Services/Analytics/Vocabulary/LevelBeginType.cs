namespace Tikklo.Game;

/// <summary>How a level came to be in play.</summary>
public enum LevelBeginType
{
    start = 1,
    restart = 2,
    mContinue = 3,
    appResume = 4,
}

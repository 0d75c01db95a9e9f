namespace Tikklo.Game;

/// <summary>The points of the level in play.</summary>
public sealed class ScoreLevelCache
{
    public int Score;

    /// <summary>The level was passed, so the points go in with the next banking.</summary>
    public bool CleanCache;
}

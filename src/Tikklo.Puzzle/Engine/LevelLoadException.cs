namespace Tikklo.Puzzle;

/// <summary>A level's strings or its map are faulty, so that no board can be built from them.</summary>
public sealed class LevelLoadException(int levelId, string reason, Exception? cause = null)
    : Exception($"Level {levelId} can't be loaded: {reason}", cause);

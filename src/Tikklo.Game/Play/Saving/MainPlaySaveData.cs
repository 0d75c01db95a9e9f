namespace Tikklo.Game;

/// <summary>The frontier level as the player left it, and the word that a reminder may tease.</summary>
public sealed class MainPlaySaveData
{
    public int Version;
    public LevelSaveData topLevelData = new();
    public string nextHintWord = "";
    public string nextHintSubword = "";
}

/// <summary>A saved board with its counters.</summary>
public sealed class LevelSaveData
{
    public string? levelInfo;
    public LevelGameLogData gameLogData = new();
}

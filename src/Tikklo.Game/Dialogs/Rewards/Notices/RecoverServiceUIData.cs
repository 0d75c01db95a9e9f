namespace Tikklo.Game;

/// <summary>How an attempt to recover purchases went.</summary>
public enum RecoverState
{
    SUCCESS = 0,
    INVALID = 1,
    NetERROE = 2,
}

/// <summary>What a recovery of purchases has brought back.</summary>
public sealed class RecoverServiceUIData
{
    public RecoverState state;
    public string LastCollectTimeInfo = "";
    public int coinCount;
    public int hintCount;
    public int telescopeCount;
    public int levelCount;
    public int noadsCount;
}

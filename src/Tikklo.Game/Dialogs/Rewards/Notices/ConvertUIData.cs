namespace Tikklo.Game;

/// <summary>An exchange of the player's shuffles for coins.</summary>
public sealed class ConvertUIData
{
    public int ConvertFromCount;
    public int ConvertToCount;
    public Action? AddCoinAction;

    /// <summary>Without it, nothing is exchanged.</summary>
    public Action<Node, int, Action?>? FlyCoinAction;
    public Action? ConvertAllShuffleAction;
}

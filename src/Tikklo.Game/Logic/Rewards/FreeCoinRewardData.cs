namespace Tikklo.Game;

/// <summary>What the play screen's free-coin offer pays.</summary>
public sealed class FreeCoinRewardData
{
    public ItemId itemType;
    public int count;
}

namespace Tikklo.Game;

/// <summary>A reward that has been granted and waits to be collected.</summary>
public sealed class ClaimUIData
{
    public ItemGotSourceType ClaimSourceType = ItemGotSourceType.level_reward;
    public bool showNextTime;
    public DateTime NextTime = Clock.Now;
    public List<ItemData> RewardItems = [];
    public Action? ClaimClickCallBack;
    public Action? ViewCloseCallBack;

    /// <summary>Flies so many coins from a node to the top bar, and then calls back.</summary>
    public Action<Node, int, Action?>? FlyCoinAction;
}

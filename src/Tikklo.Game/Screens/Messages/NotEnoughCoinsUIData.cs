namespace Tikklo.Game;

/// <summary>The two ways to more coins.</summary>
public sealed class NotEnoughCoinsUIData
{
    public Action? WatchVideoCallback;
    public Action? ClickShopCallback;

    /// <summary>The coins that a video gives.</summary>
    public int RewardNumber;
    public RVAdsSourceType CommonRvAdsSourceType;
}

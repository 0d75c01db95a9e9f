namespace Tikklo.Game;

/// <summary>An offer of coins for watching a video.</summary>
public sealed class FreeCoinsUIData
{
    public int CoinCount;
    public RVAdsSourceType sourceType;

    /// <summary>Set by the window: where the coins fly from.</summary>
    public Node? flyCoinTransform;
    public Action<FreeCoinsUIData>? clickWatchAd;
    public Action<Node, int, Action?>? FlyCoinAction;

    /// <summary>Run when the window closes itself.</summary>
    public Action? closeViewAction;
}

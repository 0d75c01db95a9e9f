namespace Tikklo.Game;

/// <summary>The buttons and the coin counter along the top of the screen.</summary>
public sealed partial class TopBar : Component
{
    public static TopBar? GetTopBar(
        Action shop, Action menu, Action dictionary, Action calendar, Action chapter, Action back, Func<int> coins, Func<bool> hasMessage) => null;

    public void ChangeType(AppUIBaseData record) { }

    public void RefreshData() { }

    public void EnableClick(bool enable) { }

    public void OnHit(int cur, int count, int addCoin) { }

    public void ShowAddCoinTip(int addCoin) { }

    public Node? GetCoinTransform() => null;

    public void SetWindowCanvas(int layer) { }

    public void SetCanvasOrder(int order) { }

    public int GetCanvasOrder() => 0;

    public void SetMostLayer(int layer) { }

    public void CleanTheme(bool isClean) { }

    public void CloseBackView() { }
}

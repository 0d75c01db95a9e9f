namespace Tikklo.Game;

/// <summary>Flies coins to the coin counter.</summary>
public sealed class FlyCoinMgr : Component
{
    public static FlyCoinMgr Instance => AppUIMgr.Instance.FlyCoinPoint.GetOrAttach<FlyCoinMgr>();

    public void SetCanvasOrder(int baseCanvasOrder, int topbarCanvasOrder) { }
}

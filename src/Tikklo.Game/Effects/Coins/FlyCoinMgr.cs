namespace Tikklo.Game;

/// <summary>Flies coins to the coin counter, and tells the caller of each arrival so that it can count them up.</summary>
public sealed class FlyCoinMgr : Component
{
    private FlyCoinItem? flyCoinItem;
    private int canvasOrder;
    private int topbarCanvasOrder;

    public static FlyCoinMgr Instance => AppUIMgr.Instance.FlyCoinPoint.GetOrAttach<FlyCoinMgr>();

    /// <param name="finish">Told how many coins have arrived, and of how many.</param>
    public void FlyCoins(Node? startPoint, Node? endPoint, Action<int, int>? finish)
    {
        if (startPoint.Exists() && endPoint.Exists())
        {
            FlyCoins(startPoint.WorldPosition, endPoint, finish);
        }
        else
        {
            finish?.Invoke(FlyCoinItem.FLY_COIN_COUNT, FlyCoinItem.FLY_COIN_COUNT);
        }
    }

    public void FlyCoins(Vector2 startWorldPosition, Node endPoint, Action<int, int>? finish)
    {
        SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_common_coin_fly);
        flyCoinItem = this.Add(FlyCoinItem.Build());
        flyCoinItem.SetCanvas(canvasOrder, topbarCanvasOrder);
        flyCoinItem.Fly(startWorldPosition, endPoint, (arrived, total) =>
        {
            if (arrived == total)
            {
                GameViewController.Instance.CleanTempPropertyDic();
            }

            finish?.Invoke(arrived, total);
        });
    }

    public void SetCanvasOrder(int baseCanvasOrder, int topbarCanvasOrder)
    {
        (canvasOrder, this.topbarCanvasOrder) = (baseCanvasOrder, topbarCanvasOrder);
        flyCoinItem?.SetCanvas(baseCanvasOrder, topbarCanvasOrder);
    }
}

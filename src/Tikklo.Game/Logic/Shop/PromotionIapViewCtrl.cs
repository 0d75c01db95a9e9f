/*
 * Queues product keys announced by an event and passes them, oldest first, to a purchase action
 * supplied by the main scene. Until ProcessPromotionIap has delivered that action, keys only wait;
 * CheckNeedProcessPromotionIap tells whether there are any. Later requests start a purchase
 * directly while the main scene is current.
 */
namespace Tikklo.Game;

/// <summary>Holds purchases started on the store's own product page until the main scene can carry them out.</summary>
public sealed class PromotionIapViewCtrl : IEventObserver
{
    private readonly Queue<string> waitingKeys = [];
    /// <summary>
    /// Null until the first valid ProcessPromotionIap call, then kept so that later events can buy
    /// without another call.
    /// </summary>
    private PromotionIAPUIData? uiData;
    private GameCtrl gameController = null!;

    public void Init(GameCtrl gameController)
    {
        this.gameController = gameController;
        GameMain.Event.RegisterObserver(this);
    }

    public IList<string> ListEventInterests() => [MessageEventName.MessageName_WillPurchaseProduct];

    public void HandleEvent(EventData e)
    {
        if (e.Body is string iapKey)
        {
            WillPurchaseProduct(iapKey);
        }
    }

    public bool CheckNeedProcessPromotionIap() => waitingKeys.Count > 0;

    /// <summary>
    /// Starts one purchase per call; further keys stay queued.
    /// </summary>
    public void ProcessPromotionIap(PromotionIAPUIData? uiData)
    {
        if (uiData is null)
        {
            Debugger.LogDError("error in ProcessPromotionIap");
            return;
        }

        this.uiData = uiData;
        PurchaseNext(uiData);
    }

    /// <summary>
    /// The outcome is only logged; a failed purchase is not queued again.
    /// </summary>
    private static void OnPromotionIapResult(bool result, string iapKey) =>
        Debugger.LogDInfoFormat("OnPromotionIapResult result:{0}, iapKey:{1}", result, iapKey);

    private void WillPurchaseProduct(string iapKey)
    {
        // A request that arrives during another purchase is dropped, not queued.
        if (gameController.FocusLoseType == FocusLoseType.Iap)
        {
            Debugger.Log(LogTag.Iap, "iap WillPurchaseProduct another iap requenst is processing... ignore this time");
            return;
        }

        // Queued even when it can be bought at once, so that keys already waiting go first.
        waitingKeys.Enqueue(iapKey);
        if (uiData is not null && GameMain.Scene.CurrentScene?.SceneType == (int)AppSceneType.MAIN)
        {
            PurchaseNext(uiData);
        }
        else
        {
            Debugger.Log(LogTag.Iap, "iap WillPurchaseProduct in very early scene");
        }
    }

    private void PurchaseNext(PromotionIAPUIData buyer)
    {
        if (waitingKeys.TryDequeue(out string? iapKey))
        {
            buyer.OnPurchaseAction?.Invoke(iapKey, PurchaseLocationType.PromotionInAppStore, OnPromotionIapResult);
        }
    }
}

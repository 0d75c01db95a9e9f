namespace Tikklo.Game;

/// <summary>The Apple channel's store, which cannot tell a lasting product that was just bought from one that was restored.</summary>
public sealed class SDKApple(IStoreService service) : StoreWrapper(service, "AppleAppStore", "APPLE---> ")
{
    /// <summary>How long restored products may trail the store's word that the restore is over.</summary>
    private const float RestoreGraceSeconds = 3;

    protected override bool RetriesFailedStart => false;

    public override DistChannel GetCurrentSDKType() => DistChannel.Apple;

    protected override SDKProductType? RegisteredKind(SDKProductType kind) =>
        kind == SDKProductType.eProductType_Subscription ? null : kind;

    protected override SDKPurchaseResult SuccessResult(StoreProduct product) =>
        product.IsLasting ? SDKPurchaseResult.ePurchaseResult_RestoreSuccess : base.SuccessResult(product);

    protected override SDKPurchaseResult FailureResult(StoreProduct product) =>
        product.IsLasting ? SDKPurchaseResult.ePurchaseResult_RestoreFailure : base.FailureResult(product);

    protected override void OnNothingRestoredYet(Action giveUp) => TimeUtil.WaitForSeconds(RestoreGraceSeconds, giveUp, 1);
}

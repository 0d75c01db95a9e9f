/*
 * Sets StoreWrapper's channel choices for Google: a failed start is retried at the next request.
 */
namespace Tikklo.Game;

/// <summary>The Google channel's store, which sells everything lasting as a subscription.</summary>
public sealed class SDKGoogle(IStoreService service) : StoreWrapper(service, "GooglePlay", "GOOGLE---> ")
{
    protected override bool RetriesFailedStart => true;

    public override DistChannel GetCurrentSDKType() => DistChannel.Google;

    protected override SDKProductType? RegisteredKind(SDKProductType kind) =>
        kind == SDKProductType.eProductType_Normal ? kind : SDKProductType.eProductType_Subscription;

    /// <summary>
    /// No late deliveries are awaited, so the restore ends at once with
    /// ePurchaseResult_RestoreFailure.
    /// </summary>
    protected override void OnNothingRestoredYet(Action giveUp) => giveUp();
}

/*
 * Ties one product to two buttons on behalf of its subclasses. AddOffer must run first, while the
 * window is built, since it makes the buttons that Offer later gives a price and a purchase
 * handler.
 */
namespace Tikklo.Game;

/// <summary>A dialog that offers one product, by its price button or by its picture, and closes once that is bought.</summary>
public abstract class OfferWindow : DialogWindow
{
    private NormalButtonTextController buyBtn = null!;
    private EventButtonController transparentBtn = null!;

    protected void AddOffer(Node body, Node picture)
    {
        transparentBtn = Kit.Button<EventButtonController>(picture, UIAnimConfigEnum.Panel_Down).Named("Offer");
        body.Add(transparentBtn.Anchored(Anchor.Top).At(0, -210));
        buyBtn = body.Add(Kit.MainButton("Offer_Buy").Anchored(Anchor.Bottom).At(0, 100));
    }

    protected void Offer(ShopItemData? product, Action<string, PurchaseLocationType, Action<bool, string>>? purchase)
    {
        if (product is null)
        {
            return;
        }

        buyBtn.RefreshText(product.DisplayPrice);
        buyBtn.Init(Purchase);
        transparentBtn.Init(Purchase, clickAudioState: false);

        void Purchase() => purchase?.Invoke(product.productKey, PurchaseLocationType.RecommendPop, (isBought, _) =>
        {
            // The answer can arrive after the window has gone, hence the check of IsActive. A
            // purchase that fails leaves the window open for another try.
            if (isBought && IsActive)
            {
                CloseView();
            }
        });
    }
}

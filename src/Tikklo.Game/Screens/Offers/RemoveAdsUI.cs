/*
 * Passes the product and the purchase callback of its record to OfferWindow, which wires the two
 * buttons that AddOffer made in Build.
 */
namespace Tikklo.Game;

/// <summary>Offers the product that removes the adverts.</summary>
public sealed class RemoveAdsUI : OfferWindow
{
    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        // Null fails this test as well as a record of another type; both are logged and leave the
        // buttons without a handler.
        if (data is RemoveAdsUIData uiData)
        {
            Offer(uiData.shopItemData, uiData.OnPurchaseAction);
        }
        else
        {
            Debugger.LogDError("error in RemoveAdsUI, on InitExternalData");
        }
    }

    [Template("UIPrefabs/RemoveAdsUI")]
    private static RemoveAdsUI Build() => Kit.Dialog<RemoveAdsUI>("RemoveAds_Title", 720, (ui, body) =>
    {
        ui.AddOffer(body, Kit.Prize("shop_noads", 200));
        body.Add(Kit.Text("RemoveAds_Heading", TextStyles.Heading).Sized(560, 56).At(0, -28));
        body.Add(Kit.Text("RemoveAds_Content", TextStyles.Body).Sized(540, 100).At(0, -114));
    });
}
